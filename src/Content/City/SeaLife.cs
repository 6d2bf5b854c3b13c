/*
 * Builds the sea of a map under one marker at sea level, so the heights given here are measured
 * from the water. Waves, surf and whale are moved by Motion lambdas that work out the whole pose
 * from the elapsed time and keep no state between frames. Boats differ: each frame CCityWaypoints
 * moves them on from where they are.
 */
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>Sets a map's sea in motion: drifting waves, surf, boats and a whale.</summary>
internal static class SeaLife
{
    private const int PointsOfARound = 12;
    private const float RoundRadius = 6.5f;

    private static readonly Material Water = new() { Glow = 1, RimColor = Color.Clear };

    public static void Build(SceneObject map, SeaArt art)
    {
        var sea = map.Marker("Sea", y: IslandArt.SeaLevel);
        // The layer's index shifts its phase, so the layers do not sway in step. Each swings 1.6
        // units sideways in about 10.5 seconds and 0.4 in depth at twice that rate.
        foreach (var (phase, layer) in art.Waves.Index())
        {
            var waves = sea.Child("Waves", Flat(layer));
            waves.Add(new Motion(time => waves.At(1.6f * MathF.Sin(time * 0.6f + phase * 2.5f), 0, 0.4f * MathF.Cos(time * 1.2f + phase))));
        }

        sea.Child("Shallows", Flat(art.Shallows));
        sea.Child("Sights", CityLayout.Still(art.Sights));

        foreach (var island in art.Islands)
        {
            var surf = sea.Child("Surf", Flat(SeaArt.Surf)).At(island.X, 0.13f, island.Z);
            // The scale runs from 0.984 to 1.016. The island's z is the phase, so islands at
            // different depths pulse at different moments.
            surf.Add(new Motion(time => surf.Scaled(1 + 0.016f * MathF.Sin(time * 1.5f + island.Z))));
        }

        // Turning the round turns its waypoints and boat together, so boats start at different
        // bearings: a middle at z 10 gives 90 degrees.
        foreach (var middle in art.Rounds)
            Sail(sea.Marker("Round", middle.X, 0, middle.Z).Turned(y: middle.Z * 9), art.Boat);

        var whale = sea.Child("Whale", new MeshRenderer(SeaArt.Whale, Material.Glossy), Spout());
        // Sine and cosine keep the roll a quarter turn ahead of the height: 4 degrees while rising
        // through the middle, none at the top.
        whale.Add(new Motion(time => whale.At(art.WhaleSpot.X, 0.25f * MathF.Sin(time), art.WhaleSpot.Z).Turned(z: 4 * MathF.Cos(time))));
    }

    private static MeshRenderer Flat(Mesh mesh) => new(mesh, Water) { IsStatic = true, CastsShadow = false };

    private static void Sail(SceneObject round, Mesh hull)
    {
        // The boat starts on the circle of waypoints, in the coordinates of the round.
        var boat = round.Child("Boat", new MeshRenderer(hull)).At(RoundRadius);
        SceneObject[] points = [.. Outline.Circle(RoundRadius, PointsOfARound).Select(point => round.Marker("Waypoint", point.X, 0, point.Y))];
        var route = round.Add(new CCityWaypoints { Waypoints = points, Speed = 1.3f, RotSpeed = 1, Distance = 2.5f });

        // No waypoint has this index, so the boat never arrives.
        round.Add(new Motion(_ => route.MoveToWaypoints(boat, index: -1)));
    }

    private static ParticleSystem Spout() => new()
    {
        Rate = 14,
        Offset = new(0.6f, 1.4f, 0),
        Spread = 16,
        Speed = (6, 7.5f),
        Gravity = 11,
        Lifetime = (0.9f, 1.1f),
        Size = (0.35f, 0.6f),
        Colors = [Color.White, 0xCDF1FF],
    };
}
