using Splinter.Engine.Physics;

namespace Splinter.Game.Tests;

/// <summary>The real application, and short names for the sawmill's parts.</summary>
public abstract class SawmillTest : IDisposable
{
    private GameHost? _game;
    private TempFolder? _folder;

    protected static CSaw Saw => (CSaw)M.World.Saw;
    protected static CTruck Truck => (CTruck)M.World.Truck;
    protected static IEnumerable<int> Levels => M.World.Sliced.Select(timber => timber.Level);
    protected static string? SavedTimbers => Prefs.GetString(ProgressData.Key);

    protected GameHost Game => _game ?? throw new InvalidOperationException("The test has not started a game.");

    public void Dispose()
    {
        _game?.Dispose();
        _folder?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ReactiveProperty<int> Bought(ShopType upgrade) => M.Data.ButtonBuy.Data[upgrade];

    protected static Vector3 MiddleOf(ObjectInTruck piece) => piece.SceneObject.TransformPoint(piece.SceneObject.Get<Collider>().Center);

    /// <summary>Runs until the saved timbers are on the table.</summary>
    /// <param name="timbers">The saved record: counts by level.</param>
    /// <param name="owed">The saved record of what is owed.</param>
    protected void Start(string? timbers = null, int? sawLevel = null, int? level = null, string? owed = null)
    {
        _game?.Dispose();
        _game = new GameHost(new HostOptions { DataFolder = _folder?.Path });
        GameHost.Save(level: level, sawLevel: sawLevel);
        if (timbers is not null)
            Prefs.SetString(ProgressData.Key, timbers);
        if (owed is not null)
            Prefs.SetString(OwedRewards.Key, owed);
        Game.Start();

        // An interstitial would stop the sawmill until someone closed it.
        M.World.NoAdsService.IsPurchasing.Value = true;
        Game.Until(() => M.World.Sliced.Count == M.Data.Progress.Data.Values.Sum());
    }

    /// <summary>Quits, and starts a game that keeps its save for the next such start.</summary>
    /// <param name="timbers">Replaces the saved table, as in <see cref="Start"/>.</param>
    protected void StartFromDisk(string? timbers = null)
    {
        _folder ??= new TempFolder();
        Start(timbers);
    }

    protected void FinishCycle()
    {
        var isOver = false;
        Saw.CycleCompleted.Take(1).Subscribe(_ => isOver = true);
        Game.Until(() => isOver, seconds: 90);
    }
}
