using Corvid.Splinter.AppCore;
using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;
using HalcyonSDK;

namespace Splinter.Soak;

/// <summary>The game broke a rule that no way of playing should break.</summary>
/// <param name="kind">Which rule, in a few words, for a series that counts the breaches of each.</param>
public sealed class SoakException(string message, string? kind = null) : Exception(message)
{
    public string Kind { get; } = kind ?? "other";
}

/// <summary>
/// Checks the books at the end of every frame, which is the only state that a save can hold. The first breach is logged as an
/// exception. What was earned before this launch entitles to nothing unless the save holds it as due, so a reward that a restart
/// pays again is a breach too.
/// </summary>
public sealed class Audit
{
    /// <summary>Time enough to put a full table back, timber by timber.</summary>
    private const double RebuildSeconds = 20;

    private Books _books = Books.Read();
    private double _tableAgreedAt = Time.Elapsed;
    private bool _isBreached;

    /// <summary>The rises of money in this frame, less one for each piece that was cut.</summary>
    private int _payouts;

    /// <summary>The rewards that were earned and wait behind a pop-up.</summary>
    private int _unclaimed;

    /// <summary>A video was watched and has bought nothing yet.</summary>
    private bool _hasVideoCredit;

    private bool _wasCharged;

    private Audit()
    {
        // What the last launch left unclaimed is owed once more, and no more than once.
        _unclaimed = (IsLevelRewardDue ? 1 : 0) + (M.Data.BonusLevelData.Due is { Pieces: not null } ? 1 : 0);
        M.Data.MoneyData.Money.Pairwise().Subscribe(money =>
        {
            _payouts += money.Current > money.Previous ? 1 : 0;
            _wasCharged |= money.Current < money.Previous;
        });
        M.World.Truck.UpdateProgress.Subscribe(_ => _payouts--);
        M.World.BonusLevel.ActivateBonusLevel.Subscribe(_ => _unclaimed++);
        HalcyonAdvertising.OnRewardedVideoAdRewarded += () => _hasVideoCredit = true;
    }

    /// <summary>True when the reward of the level just completed waits in the record.</summary>
    public static bool IsLevelRewardDue => M.Data.Owed.Get(RewardSource.Level)?.Level == M.Data.CollectorData.Data.Value;

    /// <summary>The level is in place. Nothing has been cut or paid in the first frame that this holds.</summary>
    public static bool HasLevel => AppCore.AppInitialized && M.World.HasBonusLevel;

    /// <summary>Audits the running game from the moment that its level is in place.</summary>
    public static void Start()
    {
        Audit? audit = null;
        Loop.Every(Phase.Present, () =>
        {
            if (HasLevel)
                (audit ??= new Audit()).EndFrame();
        });
    }

    private void EndFrame()
    {
        if (_isBreached)
            return;

        var now = Books.Read();
        var breach = CheckBars(now) ?? CheckMoney(now) ?? CheckTimbers(now);
        (_books, _payouts, _wasCharged, _isBreached) = (now, 0, false, breach is not null);
        if (breach is not null)
            throw new SoakException($"{breach}: {Holdings.Describe()}");
    }

    private string? CheckBars(Books now)
    {
        var earned = now.Level > _books.Level ? _books.Target : 0;
        var gained = now.Bars + now.Built - _books.Bars - _books.Built;
        return now.Bars < 0 ? "the bars are negative" : gained != earned ? $"{gained} bars came where {earned} were earned" : null;
    }

    private string? CheckMoney(Books now)
    {
        // A save may hold a debt, but play never runs into one.
        if (now.Money < Math.Min(0, _books.Money))
            return "the money fell below zero";

        _unclaimed += now.Level - _books.Level;
        // The running game moves the settlement time along too, which pays nothing.
        var isSettled = now.SettledAt != _books.SettledAt && M.Gui.TryGet<OfflineIncomeScreen>() is not null;
        var receipts = Math.Max(now.Receipts - _books.Receipts, 0) + (isSettled ? 1 : 0);
        for (; _payouts > receipts; _payouts--)
        {
            if (_unclaimed > 0)
                _unclaimed--;
            else if (!TakeVideoCredit())
                return $"{now.Money - _books.Money} was paid for nothing";
        }

        var hasBought = now.Purchases > _books.Purchases;
        return _unclaimed > HeldAsDue() ? "an earned reward is not held as due, and an end of the game would lose it"
            : _wasCharged && !hasBought ? "money was taken for nothing"
            : hasBought && !_wasCharged && !TakeVideoCredit() ? "an upgrade was not paid for"
            : null;
    }

    private string? CheckTimbers(Books now)
    {
        if (now.StoredTimbers - _books.StoredTimbers != now.BoughtTimbers - _books.BoughtTimbers)
            return "the stored timbers do not follow the purchases";

        var real = M.World.Sliced.Where(timber => timber.SceneObject.ActiveInHierarchy).Select(timber => timber.Level).Concat(M.Data.Progress.Merging);
        if (M.World.BonusLevel.IsStartBonus || real.Order().SequenceEqual(now.StoredTable))
            _tableAgreedAt = Time.Elapsed;
        return Time.Elapsed - _tableAgreedAt > RebuildSeconds ? $"the table holds [{string.Join(' ', real.Order())}], unlike the stored one" : null;
    }

    /// <summary>The rewards that the save holds as due; a bonus level that is played again is earned once more as it starts.</summary>
    private static int HeldAsDue() => (IsLevelRewardDue ? 1 : 0) + (M.Data.BonusLevelData.Due is null ? 0 : 1);

    private bool TakeVideoCredit() => Interlocked.Exchange(ref _hasVideoCredit, false);

    /// <param name="Receipts">Counts what is paid in the very frame that records it: buildings, gifts, tasks and spins.</param>
    /// <param name="SettledAt">The receipt for the offline income.</param>
    private sealed record Books(
        long Money, long Bars, long Built, int Level, int Target, long Purchases, long BoughtTimbers, long Receipts, string SettledAt)
    {
        private static (string Text, int[] Levels) _parsed = ("", []);

        public int[] StoredTable { get; } = ReadStoredTable();
        public int StoredTimbers => StoredTable.Length;

        public static Books Read()
        {
            var data = M.Data;
            var receipts = M.Config.City.Cities.Sum(FinishedBuildings) + data.GiftTimerStage.Value + data.CountSpin.Value
                + Enum.GetValues<DailyTaskType>().Sum(type => (long)data.DailyTaskProgress.Get(type));
            return new Books(
                data.MoneyData.Money.Value, data.Bar.Value, data.CityData.Data.Values.Sum(), data.CollectorData.Data.Value,
                TruckRules.Target(M.Config, data), data.ButtonBuy.Data.Values.Sum(level => level.Value),
                UpgradeShop.Level(ShopType.Add).Value - UpgradeShop.Level(ShopType.Merge).Value, receipts, Prefs.GetString(OfflineIncomeConst.Key));
        }

        private static int FinishedBuildings(CityTemplate city)
        {
            var left = M.Data.CityData.Data.GetValueOrDefault(city.CityType);
            return city.MaxBars.Count(bars => (left -= bars) >= 0);
        }

        /// <summary>The stored counts, with the timbers that running merges owe.</summary>
        private static int[] ReadStoredTable()
        {
            var text = Prefs.GetString(ProgressData.Key, "{}");
            if (text != _parsed.Text)
                _parsed = (text, [.. Holdings.Levels(text.ToDeserialize<Dictionary<int, int>>() ?? [])]);
            return M.Data.Owed.Get(RewardSource.Merge) is { } merged
                ? [.. _parsed.Levels.Concat(Holdings.Levels(merged.Timbers ?? new() { [merged.Level] = merged.Currency ?? 1 })).Order()]
                : [.. _parsed.Levels.Order()];
        }
    }
}
