/*
 * Builds the scene of one city as a tree: a root that carries the CCity, one child per building,
 * and two signs that follow IsCityBuilt. Build pairs looks with balance numbers, and Building
 * turns each pair into a plot with a blueprint, a site with the whole mesh, and a progress marker.
 * Finished puts the same meshes on the same plots without those components, which is how the map
 * shows a completed island.
 */
using Splinter.Content.Ui;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The city that the player is building. Its island belongs to the map.</summary>
internal static class CityLayout
{
    private const float BlueprintScale = 0.62f;
    /// <summary>
    /// Caps the height of a progress marker: a mesh 5 high gets its marker at 6, while one 9 high
    /// gets 8.6 instead of 10.
    /// </summary>
    private const float HighestMarker = 8.6f;

    private static readonly Material Plaster = new() { Glow = 0.35f, RimColor = Color.White.WithAlpha(0.3f) };

    public static SceneObject Build(CityType type, CityBalance balance, SeaArt sea)
    {
        var root = new SceneObject($"{Theme.CityName(type)}City");
        var look = CityLook.Of(type);
        // Zip pairs looks and numbers by position and stops at the shorter list, so both must keep
        // the same order and length.
        var city = root.Add(new CCity
        {
            CityType = type,
            Camera = CityViews.City(root, sea),
            BuildSpeed = balance.BuildSpeed,
            CityBuildings = [.. look.Buildings.Zip(balance.Buildings, (building, numbers) => Building(root, building, numbers))],
        });

        CityMarkers.Building(Motion.ShownWhile(root, "Unfinished", () => !city.IsCityBuilt), type);
        CityMarkers.Finished(Motion.ShownWhile(root, "Finished", () => city.IsCityBuilt), type);
        return root;
    }

    /// <summary>A city that the player has left behind: its buildings whole, and nothing to drive them.</summary>
    public static void Finished(SceneObject parent, CityType type)
    {
        foreach (var look in CityLook.Of(type).Buildings)
            look.Plot.Place(parent.Child(look.Name, Still(look.Mesh, Material.Glossy)));
    }

    public static MeshRenderer Still(Mesh mesh, params Material[] materials) => new(mesh, materials) { IsStatic = true };

    private static CCityBuilding Building(SceneObject city, BuildingLook look, BuildingBalance numbers)
    {
        var root = look.Plot.Place(city.Child(look.Name));
        var plot = root.Child("Plot", Still(SiteArt.Plan));
        plot.Child("Blueprint", Still(look.Blueprint, Plaster)).At(y: 0.2f).Scaled(BlueprintScale);
        var site = root.Child("Site");
        var building = root.Add(new CCityBuilding
        {
            SkinnedMesh = site.Add(Still(look.Mesh, Material.Glossy)),
            Visual = root.Add(new CCityVisual(plot, site)),
            BuildingProgress = CityMarkers.Progress(root.Marker("Marker", y: MathF.Min(look.Mesh.Bounds.Max.Y + 1, HighestMarker))),
            To = root.Marker("To", y: 2),
            MaxBar = numbers.Bars,
            Money = numbers.Money,
        });
        // The condition reads the building, so this has to follow its creation. The works hang
        // from the site and therefore also vanish whenever the site is inactive.
        Motion.ShownWhile(site, "Works", () => !building.IsBuildFinished.Value).Add(Still(SiteArt.Works));
        return building;
    }
}
