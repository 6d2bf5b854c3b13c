/*
 * Builds the scene of a map: the sea, a CCityMap with one area per city, and a preload of the
 * meshes. Area makes the locked, finished and dressing states of an island together, all inactive,
 * and hands them to CCityArea and CCityVisual to switch. Cities are matched to islands by index,
 * so their order decides where they stand.
 */
using Splinter.Content.Ui;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>A map: islands that zigzag up the screen, in a sea of its own.</summary>
internal static class MapLayout
{
    /// <summary>
    /// CityTemplates cuts the unlock order into chunks of this size, so the Islands of each sea
    /// must hold at least as many entries as its chunk.
    /// </summary>
    public const int CitiesPerMap = 4;

    private static readonly Material Haze = new() { Color = 0x8880A0, Glow = 0.4f };

    public static SceneObject Build(CityMapOrder order, CityType[] cities)
    {
        var root = new SceneObject($"Map{order.Current}");
        var sea = SeaArt.Of(order.Current);
        SeaLife.Build(root, sea);
        root.With(new CCityMap
        {
            CityMapOrder = order,
            Camera = CityViews.Map(root, sea),
            CityAreas = [.. cities.Select((city, i) => Area(root, city, sea, i))],
        });
        // Comes last because it collects the renderers from the finished tree.
        ModelAhead(root, cities);
        return root;
    }

    /// <summary>Models the map and its cities on another thread, so that the first visit does not have to.</summary>
    private static void ModelAhead(SceneObject map, CityType[] cities)
    {
        // The areas start inactive, so the search has to include inactive objects. Blueprints,
        // plan and works are added by hand because the city scenes use them, and those are not
        // part of this tree.
        List<Mesh> meshes =
        [
            .. map.FindAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh),
            .. cities.SelectMany(city => CityLook.Of(city).Buildings).Select(building => building.Blueprint),
            SiteArt.Plan,
            SiteArt.Works,
        ];
        // The value is discarded; reading Vertices is the work that gets queued.
        meshes.ForEach(mesh => Preloader.Add(() => _ = mesh.Vertices));
    }

    private static CCityArea Area(SceneObject map, CityType city, SeaArt sea, int index)
    {
        var root = map.Child($"{Theme.CityName(city)}Area");
        root.LocalPosition = sea.Islands[index];
        var look = CityLook.Of(city);

        var locked = root.Child("Locked", CityLayout.Still(IslandArt.Wild)).Inactive();
        // The last building's blueprint serves as the landmark, so a city needs at least one
        // building.
        locked.Child("Landmark", CityLayout.Still(look.Buildings[^1].Blueprint, Haze)).Turned(y: -15).Scaled(1.6f);
        CityMarkers.Locked(locked, city);

        var finished = root.Child("Finished").Inactive();
        CityLayout.Finished(finished, city);
        CityMarkers.Finished(finished, city);

        var dressing = root.Child("Dressing").Inactive();
        dressing.Child("Ground", new MeshRenderer(look.Ground) { IsStatic = true, CastsShadow = false });
        dressing.Child("Props", CityLayout.Still(look.Props));
        // Crossing index - 1 leads to this island, so the first has none and four islands use
        // crossings 0 to 2.
        if (index > 0)
        {
            locked.Child("Dots", CityLayout.Still(sea.Crossings[index - 1].Dots));
            dressing.Child("Bridge", CityLayout.Still(sea.Crossings[index - 1].Bridge));
        }

        return root.Add(new CCityArea { CityType = city, Visual = root.Add(new CCityVisual(locked, finished)), EnvironmentLock = dressing });
    }
}
