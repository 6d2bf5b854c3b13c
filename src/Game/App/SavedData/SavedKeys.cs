using System.Globalization;
using HalcyonSDK;

namespace Corvid.Splinter.SavedData;

/// <summary>
/// Every key of the preferences that the game reads, with its kind, its default and the values that are sound. A save is
/// held to this table when the game launches, and every read goes through it. A new key is one more line here and in <see cref="All"/>.
/// </summary>
public static class SavedKeys
{
    /// <summary>The stage after the day's last gift.</summary>
    public const int LastGiftStage = 3;

    /// <summary>Twice what the table holds: a larger count is damage, and placing it would bury the sawmill.</summary>
    public const int MaxTimbers = 64;

    public static readonly SavedKey<int> RateUsClicked = Plain(SavedKey.Count("RateUsClicked"));
    public static readonly SavedKey<int> DailyTaskRefreshClicked = Plain(SavedKey.Count("DailyTaskRefreshClicked"));
    public static readonly SavedKey<bool> SoundEnabled = Plain(SavedKey.Flag("SoundEnabled", fallback: true));
    public static readonly SavedKey<bool> MusicEnabled = Plain(SavedKey.Flag("MusicEnabled", fallback: true));
    public static readonly SavedKey<bool> VibrationEnabled = Plain(SavedKey.Flag("VibrationEnabled", fallback: true));
    public static readonly SavedKey<bool> GiftTimerIsComplete = Plain(SavedKey.Flag("GiftTimerIsComplete"));
    public static readonly SavedKey<int> Bar = Plain(SavedKey.Count("Bar"));
    public static readonly SavedKey<int> TimberSpawnLevel = Plain(SavedKey.Count("TimberSpawnLevel", fallback: 1, min: 1, max: SlicedConst.MAX_MERGE_LEVEL));
    public static readonly SavedKey<DateTime?> RateUsLastShowDate = Plain(SavedKey.LocalDate("RateUsLastShowDate"));
    public static readonly SavedKey<DateTime?> GiftTimerShowDate = Plain(SavedKey.LocalDate("GiftTimerShowDate"));
    public static readonly SavedKey<DateTime?> DailyTaskShowDate = Plain(SavedKey.LocalDate("DailyTaskShowDate"));
    public static readonly SavedKey<int> GiftTimerStage = Plain(SavedKey.Count("GiftTimerStage", max: LastGiftStage));

    /// <summary>Seconds left in the gift timer's stage.</summary>
    public static readonly SavedKey<int> GiftTime = Plain(SavedKey.Count("GiftTime", max: GiftTimerConst.FifteenMinTimerDelay));

    public static readonly SavedKey<int> PassedLevelCountToday = Plain(SavedKey.Count("PassedLevelCountToday"));
    public static readonly SavedKey<DateTime?> LastLaunchDate = Plain(SavedKey.LocalDate("LastLaunchDate"));
    public static readonly SavedKey<int> FreeSpin = Plain(SavedKey.Count("FreeSpin", fallback: 1));
    public static readonly SavedKey<int> CountSpin = Plain(SavedKey.Count("CountSpin"));

    /// <summary>Where saves of earlier versions owed the reward of a level: that level, or 0. It is read into <see cref="RewardsOwed"/>.</summary>
    public static readonly SavedKey<int> LevelRewardDue = SavedKey.Count("LevelRewardDue");

    /// <summary>A signed balance: any 64-bit integer, a debt included, is read as it is; sums stop at the ends (<see cref="MoneyData.Earn"/>).</summary>
    public static readonly SavedKey<long> Money = SavedKey.Long(MoneyData.LongKey, MoneyData.DefaultValue).AsKept();

    /// <summary>Where saves kept the money while it fitted 32 bits.</summary>
    public static readonly SavedKey<int> OldMoney = SavedKey.Count(MoneyData.IntKey, MoneyData.DefaultValue, max: int.MaxValue);

    public static readonly SavedKey<int> Level = SavedKey.Count(CollectorData.Key, fallback: 1, min: 1);

    public static readonly SavedRecord<Dictionary<ShopType, ReactiveProperty<int>>> ButtonBuy =
        SavedValues.Map<ShopType, ReactiveProperty<int>>(ButtonBuyData.Key, (_, level) => level.Value is >= 1 and <= SavedKey.MaxCount);

    public static readonly SavedRecord<Dictionary<CityType, int>> Cities = SavedValues.Map<CityType, int>(CityData.Key, SavedValues.IsCityAmount);

    /// <summary>Timber levels and their counts, as many as fit on the table twice over.</summary>
    public static readonly SavedRecord<Dictionary<int, int>> Timbers = SavedValues.Map<int, int>(ProgressData.Key, FitOnTable);

    public static readonly SavedRecord<Dictionary<CityType, int>> BonusCurrency = SavedValues.Map<CityType, int>(BonusLevelData.Key, SavedValues.IsCityAmount);

    /// <summary>Where saves of earlier versions owed a bonus level. It is read into <see cref="RewardsOwed"/>.</summary>
    public static readonly SavedRecord<BonusLevelDue> BonusLevelDue =
        SavedValues.Record<BonusLevelDue>("BonusLevelDue", due => SavedValues.IsCityAmount(due.City, due.Pieces ?? 0));

    /// <summary>The rewards earned and not credited yet, one for each source.</summary>
    public static readonly SavedRecord<Dictionary<RewardSource, OwedReward>> RewardsOwed = SavedValues.Map<RewardSource, OwedReward>(OwedRewards.Key, OwedRewards.IsSound);

    public static readonly SavedRecord<Dictionary<SkinType, Dictionary<SkinElementType, SkinState>>> Skins =
        SavedValues.Map<SkinType, Dictionary<SkinElementType, SkinState>>(ShopSkinData.Key, ShopSkinData.IsSound, ShopSkinData.Mend, ShopSkinData.Read);

    public static readonly SavedRecord<Dictionary<DailyTaskType, DailyTask>> DailyTasks =
        SavedValues.Map<DailyTaskType, DailyTask>(DailyTaskActiveData.Key, DailyTaskActiveData.IsSound);

    /// <summary>The stage of each kind of task, from 1.</summary>
    public static readonly SavedRecord<Dictionary<DailyTaskType, int>> DailyTaskStages =
        SavedValues.Map<DailyTaskType, int>(DailyTaskProgressData.Key, (_, stage) => stage is >= 1 and <= SavedKey.MaxCount);

    public static readonly SavedKey<int> TruckProgress = SavedKey.Count(TruckConst.TRUCK_PROGRESS);
    public static readonly SavedKey<int> TutorialStage = SavedKey.Count(TutorConst.KEY_STAGE, fallback: 1, min: 1);

    public static readonly SavedKey<int> TutorialReminder =
        SavedKey.Count(TutorConst.KEY_REMINDER, fallback: TutorConst.MIN_REMINDER_STAGE, min: TutorConst.MIN_REMINDER_STAGE, max: TutorConst.MAX_REMINDER_STAGE + 1);

    /// <summary>When the time away began, in UTC.</summary>
    public static readonly SavedKey<string> OfflineIncomeStart = SavedKey.Text(OfflineIncomeConst.Key, isSound: text => ParseTime(text) is not null);

    public static readonly SavedKey<int> UpMilestone = SavedKey.Count(CustomEventConst.UpKey);
    public static readonly SavedKey<int> MergeMilestone = SavedKey.Count(CustomEventConst.MergeKey, fallback: 1);
    public static readonly SavedKey<int> UpgradeMilestone = SavedKey.Count(CustomEventConst.UpgradeKey, fallback: 1);
    public static readonly SavedKey<int> IncomeMilestone = SavedKey.Count(CustomEventConst.IncomeKey, fallback: 1);
    public static readonly SavedKey<int> BonusMilestone = SavedKey.Count(CustomEventConst.BonusKey);
    public static readonly SavedKey<int> BuildMilestone = SavedKey.Count(CustomEventConst.BuildKey);
    public static readonly SavedKey<int> BuilderClickMilestone = SavedKey.Count(CustomEventConst.BuilderClickKey);

    /// <summary>What the notification centre numbered each scheduled notification, to cancel it by.</summary>
    public static readonly SavedKey<int> NotificationH14 = SavedKey.Integer(NotificationConst.IdentifierH14);

    /// <inheritdoc cref="NotificationH14"/>
    public static readonly SavedKey<int> NotificationH24 = SavedKey.Integer(NotificationConst.IdentifierH24);

    public static IReadOnlyCollection<SavedKey> All { get; } =
    [
        RateUsClicked, DailyTaskRefreshClicked, SoundEnabled, MusicEnabled, VibrationEnabled, GiftTimerIsComplete, Bar, TimberSpawnLevel,
        RateUsLastShowDate, GiftTimerShowDate, DailyTaskShowDate, GiftTimerStage, GiftTime, PassedLevelCountToday, LastLaunchDate, FreeSpin,
        CountSpin, LevelRewardDue, Money, OldMoney, Level, ButtonBuy, Cities, Timbers, BonusCurrency, BonusLevelDue, RewardsOwed, Skins, DailyTasks,
        DailyTaskStages, TruckProgress, TutorialStage, TutorialReminder, OfflineIncomeStart, UpMilestone, MergeMilestone, UpgradeMilestone,
        IncomeMilestone, BonusMilestone, BuildMilestone, BuilderClickMilestone, NotificationH14, NotificationH24, .. SavedSdkKeys.All,
    ];

    /// <summary>Reads a time of <see cref="OfflineIncomeStart"/>; null for a text that is none.</summary>
    public static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text, OfflineIncomeConst.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    /// <summary>A plain value of the game's, which loading writes back: every save holds it from then on.</summary>
    private static SavedKey<T> Plain<T>(SavedKey<T> key) => key.AsKept();

    /// <summary>The entries in their order while the table has room for them, leaving out any of an unknown level.</summary>
    private static Dictionary<int, int> FitOnTable(Dictionary<int, int> counts)
    {
        var room = MaxTimbers;
        return counts.Where(Fits).ToDictionary();

        bool Fits(KeyValuePair<int, int> entry)
        {
            if (entry.Key is < 1 or > SlicedConst.MAX_MERGE_LEVEL || entry.Value < 0 || entry.Value > room)
                return false;

            room -= entry.Value;
            return true;
        }
    }
}
