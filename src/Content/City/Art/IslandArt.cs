/*
 * Models an island from one outline formula. Reach gives the smooth distance to the shore, Coast
 * adds bays to it, and Body stacks turf, two cliff bands and a beach on the resulting line. Ground
 * and Props dress that body with a theme's own models at places that the town plan supplies, while
 * Wild covers a plain body with clouds, rocks and pines. Other sea art builds on the same Coast,
 * Reach and SeaLevel, so a change here moves surf, shallows and bridges too.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>An island, whose turf is at y = 0: dressed for its city, or wild and under cloud while it is locked.</summary>
internal static class IslandArt
{
    public const float SeaLevel = -2.6f;
    public const float HalfWidth = 14;
    public const float HalfDepth = 18.5f;

    private const int CoastPoints = 44;

    /// <summary>2 would be an ellipse; more fills out the corners.</summary>
    private const float Squareness = 2.6f;

    private static readonly Land Barren = new(0x9DB0C2, Color.White, 0x8492A6, 0x717F96, 0xBFCBD2);

    /// <summary>
    /// Six clouds hover at heights of 1.6 and 2.6 in turn; of the nine things on the ground,
    /// numbers 0, 3 and 6 are rocks and the rest pines.
    /// </summary>
    public static Mesh Wild { get; } = new(() =>
    [
        Model.Many(6, i => Trim.Cloud(i).Scaled(Noise.Range(1.15f, 1.5f, i)).At(Around(i * 60 + 25, 0.55f, 1.6f + i % 2))),
        Model.Many(9, i => (i % 3 == 0 ? Scenery.Rock(0x8795A8, i).Scaled(1.5f) : Scenery.Pine(0x7490A6).Scaled(0.7f)).At(Around(i * 40, 0.84f, 0))),
        Body(Coast(seed: 1), Barren),
    ]);

    /// <summary>The distance from the middle to the coast in a direction.</summary>
    public static float Reach(Vector2 direction)
    {
        // Solves |x/14|^2.6 + |y/18.5|^2.6 = 1 along the direction: straight along x gives 14,
        // along y 18.5, and the diagonal about 17, where an ellipse would give 15.8. The direction
        // may have any length but zero, which has no normal and yields NaN.
        var way = Vector2.Abs(Vector2.Normalize(direction));
        return MathF.Pow(MathF.Pow(way.X / HalfWidth, Squareness) + MathF.Pow(way.Y / HalfDepth, Squareness), -1 / Squareness);
    }

    /// <param name="seed">Varies the bays.</param>
    /// <param name="offshore">How far out from the cliff the line runs.</param>
    public static Vector2[] Coast(int seed, float offshore = 0) => Outline.Polar(CoastPoints, i =>
    {
        // Whole numbers of waves, 5 and 9, let the line close without a jump. Together they shift
        // it by at most 0.58; the factor below is 0 at 90 and 270 degrees and reaches 1 about 19
        // degrees to either side.
        var angle = MathF.Tau * i / CoastPoints;
        var bay = 0.32f * MathF.Sin(5 * angle + seed * 2) + 0.26f * MathF.Sin(9 * angle + seed);

        // The bays die away towards the jetty.
        return Reach(Outline.Direction(360f * i / CoastPoints)) + offshore + bay * Maths.Clamp01(3 * MathF.Abs(MathF.Cos(angle)));
    });

    /// <summary>Listed from the top layer down, so that each pixel is shaded once.</summary>
    public static Model Ground(CityTheme theme, TownPlan plan)
    {
        // The paving is laid twice: the kerb is 0.2 wider and lies 0.015 lower, so only its rim
        // shows around the path.
        var (land, specks) = (theme.Land, plan.OpenSpots(room: 0.25f, spacing: 1.9f, seed: 5));
        return
        [
            Model.Many(specks.Count, i => theme.Speck(i).Turned(y: i * 47).At(specks[i].X, 0.04f, specks[i].Y)),
            Paving(plan, land.Path, kerb: 0).At(y: 0.06f),
            Paving(plan, Color.Lerp(land.Path, land.Turf, 0.5f).Darker(0.12f), kerb: 0.2f).At(y: 0.045f),
            theme.Pattern(),
            Body(theme.Coast, land),
        ];
    }

    public static Model Props(CityTheme theme, TownPlan plan)
    {
        // Every fourth spot gets a shrub even where a tree would hide nothing. The seven rocks
        // stand just outside the smooth shore, from 118 degrees in steps of 47, which leaves 40 to
        // 118 degrees free.
        var spots = plan.OpenSpots(room: 0.85f, spacing: 2.9f, seed: 1);
        return
        [
            theme.Centrepiece().At(TownPlan.Square.X, 0, TownPlan.Square.Y),
            Model.Many(spots.Count, i => (plan.WouldHide(spots[i]) || i % 4 == 3 ? theme.Shrub(i) : theme.Tree(i))
                .Scaled(Noise.Range(0.85f, 1.1f, i)).At(spots[i].X, 0, spots[i].Y)),
            Jetty().At(TownPlan.Harbour.X, 0, TownPlan.Harbour.Y),
            Model.Many(7, i =>
                Scenery.Rock(theme.Land.LowerCliff.Lighter(0.15f), i).Scaled(Noise.Range(0.6f, 1, i, 2)).At(Around(i * 47 + 118, 1.09f, SeaLevel))),
        ];
    }

    private static Vector3 Around(float degrees, float shareOfReach, float y)
    {
        // A share of 1 is the shore without its bays. The plan's Y becomes the scene's Z.
        var way = Outline.Direction(degrees);
        way *= Reach(way) * shareOfReach;
        return new Vector3(way.X, y, way.Y);
    }

    /// <summary>
    /// The upper cliff starts at -0.45, above the turf's cut at -0.6, so no gap opens. Its foot
    /// widens to 0.985 + 0.015 = 1, the scale at which the lower cliff begins.
    /// </summary>
    private static Model Body(Vector2[] coast, Land land) =>
    [
        Prism(coast, 0.7f, land.Turf, 0.22f).At(y: -0.7f).Where(at => at.Y > -0.6f),
        Cliff(coast, land.UpperCliff, -1.55f, -0.45f, 0.985f),
        Cliff(coast, land.LowerCliff, SeaLevel, -1.55f, 1),
        Patch(Coast(seed: 3, offshore: 1.45f), land.Beach).At(y: SeaLevel + 0.2f),
    ];

    /// <summary>A band of facets, each a shade of its own, that leans out towards its foot.</summary>
    private static Model Cliff(Vector2[] coast, Color color, float bottom, float top, float scale) => Prism(coast, top - bottom, color)
        .Where(at => at.Y > 0.01f && at.Y < top - bottom - 0.01f)
        .Warped(at => at * new Vector3(at.Y < 0.01f ? scale + 0.015f : scale) with { Y = 1 })
        .Faceted()
        .Painted(at => color.Darker(Noise.Offset(at).X * 0.035f + 0.035f))
        .At(y: bottom);

    /// <summary>
    /// The kerb widens a disc's radius once but a path's width twice, once for each side.
    /// </summary>
    private static Model Paving(TownPlan plan, Color color, float kerb) =>
    [
        Disc(TownPlan.SquareRadius + kerb, color, 20).At(TownPlan.Square.X, 0, TownPlan.Square.Y),
        .. plan.Plots.Select(plot => Disc(Plot.Radius * plot.Scale + kerb, color, 24).At(plot.X, 0, plot.Z)),
        .. plan.PathEnds.Select(end => Tile(TownPlan.PathWidth + 2 * kerb, Vector2.Distance(end, TownPlan.Square), color).Between(TownPlan.Square, end)),
    ];

    /// <summary>
    /// Five steps descend from the turf while moving out, then five planks run level at -1.8. The
    /// posts rise from the sea to -1.1, half a unit above the deck.
    /// </summary>
    private static Model Jetty() =>
    [
        Model.Many(5, i => Box(2.1f, 0.25f, 0.6f, Scenery.Plank.Darker(i % 2 * 0.08f)).At(0, -0.15f - i * 0.34f, 0.5f + i * 0.55f)),
        Model.Many(5, i => Box(2.9f, 0.2f, 0.56f, Scenery.Plank.Darker(i % 2 * 0.08f)).At(0, -1.8f, 3.2f + i * 0.62f)),
        Cylinder(0.2f, 1.5f, Scenery.Bark, 6).Row(2, z: 2.4f).At(1.45f, SeaLevel, 4.5f).MirroredX(),
    ];
}
