using Corvid.Splinter.AppCore;
using HalcyonSDK;
using Splinter.Content;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

/// <summary>
/// The real application, as the desktop program starts it. Write the saved state first (<see cref="Save"/> or <see cref="Prefs"/>),
/// then call <see cref="Start"/>. The privacy window counts as accepted and the tutorials as done, unless <see cref="AsNewPlayer"/>.
/// </summary>
public class GameHost : TestHost
{
    public GameHost(HostOptions? options = null) : base(options)
    {
        Traffic.Recorded += Calls.Add;
        Prefs.SetInt(PrivacyPolicyConstants.GdprKey, 1);
        Prefs.SetInt(TutorConst.KEY_STAGE, 6);
        Prefs.SetInt(TutorConst.KEY_REMINDER, TutorConst.MAX_REMINDER_STAGE + 1);
    }

    /// <summary>Acts through the pointer, as a person would.</summary>
    public Player Player { get; } = new();

    /// <summary>Every call that would have left the machine so far.</summary>
    public List<TrafficCall> Calls { get; } = [];

    /// <summary>Forgets the tutorials, so that they run.</summary>
    public static void AsNewPlayer()
    {
        Prefs.DeleteKey(TutorConst.KEY_STAGE);
        Prefs.DeleteKey(TutorConst.KEY_REMINDER);
    }

    /// <summary>Writes the commonest parts of a save; what is left out keeps its default.</summary>
    /// <param name="timbers">The level of each timber on the table.</param>
    public static void Save(long? money = null, int? level = null, int[]? timbers = null, int? sawLevel = null)
    {
        if (money is not null)
            Prefs.SetString(MoneyData.LongKey, money.ToSerialize());
        if (level is not null)
            Prefs.SetInt(CollectorData.Key, level.Value);
        if (timbers is not null)
            Prefs.SetString(ProgressData.Key, timbers.CountBy(timber => timber).ToDictionary().ToSerialize());
        if (sawLevel is not null)
            Prefs.SetString(ButtonBuyData.Key, new Dictionary<ShopType, ReactiveProperty<int>> { [ShopType.Upgrade] = new(sawLevel.Value) }.ToSerialize());
    }

    /// <summary>Launches, and runs frames until the HUD is up and the start-up's fade has cleared.</summary>
    /// <param name="configure">Changes services, settings or <see cref="ServiceScript"/> before anything starts.</param>
    public void Start(Action? configure = null)
    {
        // The test runner puts its own context in place between a test class's constructor and its method, and would wait for the game's tasks.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        GameApplication.Launch(configure);
        Until(() => AppCore.AppInitialized && M.World.HasUIMediator);
        Seconds(0.6);
    }

    public List<TrafficCall> CallsTo(string service, string? call = null) =>
        Calls.FindAll(entry => entry.Service == service && (call is null || entry.Call == call));
}
