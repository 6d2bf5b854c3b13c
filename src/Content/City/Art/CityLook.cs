using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

internal readonly record struct Plot(float X, float Z, float Scale)
{
    public SceneObject Place(SceneObject building) => building.At(X, 0, Z).Scaled(Scale);
}

internal sealed record BuildingLook(string Name, float Height, Plot Plot, Mesh Mesh);

internal sealed record CityLook(Mesh Ground, Mesh Props, IReadOnlyList<BuildingLook> Buildings)
{
    private static readonly CityLook[] Looks = [.. new[] { 4, 5, 5, 5, 6, 6, 6, 7 }.Select(count => new CityLook(
        new(() => Cylinder(14, 2, 0x8CCB5E, 24).At(y: -2)),
        new(() => Scenery.Pine(0x3E9B55)),
        [.. Enumerable.Range(0, count).Select(i => new BuildingLook("House", 6, new(i % 2 * 12 - 6, 9 - i * 3, 1), new(() => Box(4, 3, 4, 0xFFF4DE).Staged(0) + Roof(5, 2, 5, 0xEE5A43).At(y: 3).Staged(1))))]))];

    public static CityLook Of(CityType city) => Looks[(int)city];
}

internal static class SiteArt
{
    public static readonly Mesh Plot = new(() => Box(5, 0.1f, 5, 0xE3C08A));
    public static readonly Mesh Scaffold = Plot;
}

internal static class IslandArt
{
    public const float SeaLevel = -2;
    public static readonly Mesh Wild = new(() => Cylinder(14, 2, 0xA9B4BE, 24).At(y: -2));
}

internal sealed class SeaArt
{
    private static readonly Mesh Water = new(() => Tile(300, 300, 0x4FC3EE).At(y: IslandArt.SeaLevel));

    public Vector3[] Islands { get; } = [new(-12, 0, 40), new(13, 0, 11), new(-13, 0, -19), new(14, 0, -50)];

    public static SeaArt Of(CityMapType map) => new();

    public void Build(SceneObject map) => map.Child("Sea", new MeshRenderer(Water) { IsStatic = true, CastsShadow = false });
}
