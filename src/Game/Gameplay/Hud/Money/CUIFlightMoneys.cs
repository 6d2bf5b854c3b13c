namespace Corvid.Splinter.Components;

/// <summary>The coins that burst out and fly to the money counter when a reward is paid.</summary>
public sealed class CUIFlightMoneys(IReadOnlyList<SceneObject> moneys) : EntityComponent<CUIFlightMoneys>
{
    public IReadOnlyList<SceneObject> Moneys => moneys;

    /// <summary>The number of points on a ring.</summary>
    public int CountCycles { get; set; }

    public Command FlightMoneyAnimation { get; } = new();

    /// <summary>The flights of the latest burst, one for each coin.</summary>
    public List<Sequence> FlightMoneySequences { get; } = [];

    public void DeactivateMoney()
    {
        foreach (var coin in moneys)
            coin.SetActive(false);
    }

    protected override void OnComponentCreation()
    {
        CountCycles = moneys.Count / 2;
        DeactivateMoney();
    }
}
