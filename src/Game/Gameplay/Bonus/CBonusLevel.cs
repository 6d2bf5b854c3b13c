namespace Corvid.Splinter.Components;

public sealed class CBonusLevel : EntityComponent<CBonusLevel>, IBonusLevel
{
    /// <summary>The theme of the running or next bonus level; none when it is yet to be drawn.</summary>
    public CityType CityType { get; set; } = CityType.None;

    /// <summary>The running stage of the script.</summary>
    public BonusStage Stage { get; set; }

    public bool IsStartBonus { get; set; }

    /// <summary>The pieces in the truck when it set off. It unloads them without waiting for the pop-up that pays for them.</summary>
    public int CollectedPieces { get; set; }

    public Command ActivateBonusLevel { get; } = new();
    public Command Next { get; } = new();
    public Command FinishBonusLevel { get; } = new();

    /// <summary>The event that the running stage waits for.</summary>
    public IDisposable? Disposable { get; set; }
}
