using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>A theme as the scene needs it: its meshes, modelled on first use and shared by every copy of the city.</summary>
internal sealed class CityLook
{
    private static readonly Dictionary<CityType, CityLook> Looks = new()
    {
        [CityType.Gold] = new(new GoldCity()),
        [CityType.Fruit] = new(new FruitCity()),
        [CityType.Sushi] = new(new SushiCity()),
        [CityType.Gem] = new(new GemCity()),
        [CityType.Pencil] = new(new PencilCity()),
        [CityType.Minecraft] = new(new BlocksCity()),
        [CityType.Marshmallow] = new(new MarshmallowCity()),
        [CityType.Candy] = new(new CandyCity()),
    };

    private CityLook(CityTheme theme)
    {
        var plan = new TownPlan(theme.Buildings.Length);
        Ground = new Mesh(() => IslandArt.Ground(theme, plan));
        Props = new Mesh(() => IslandArt.Props(theme, plan));
        Buildings = [.. theme.Buildings.Zip(plan.Plots, (stages, plot) => new BuildingLook(stages, plot))];
    }

    public Mesh Ground { get; }
    public Mesh Props { get; }
    public IReadOnlyList<BuildingLook> Buildings { get; }

    public static CityLook Of(CityType city) => Looks[city];
}

internal sealed class BuildingLook(Func<Model[]> stages, Plot plot)
{
    private static readonly Color BlueprintInk = 0xD8F1FF;

    public string Name => stages.Method.Name;
    public Plot Plot => plot;

    /// <summary>One blend shape for each stage.</summary>
    public Mesh Mesh { get; } = new(() => Model.Of([.. stages().Select((stage, i) => stage.Staged(i))]));

    /// <summary>The building without its colours, which shows on its empty plot what is to come.</summary>
    public Mesh Blueprint { get; } = new(() => Model.Of(stages()).Shaded((_, color) => Bleached(color)));

    private static Color Bleached(Color color) => Color.Lerp(0x6DB8F5, BlueprintInk, 0.15f + 0.3f * color.R + 0.5f * color.G + 0.1f * color.B);
}
