namespace Corvid.Splinter.Rewards;

/// <summary>Where a reward is earned. Each owes at most one at a time.</summary>
public enum RewardSource : byte
{
    Level,
    BonusLevel,
    Gift,
    Wheel,
    OfflineIncome,
    Task,

    /// <summary>A truck that reached its target owes its bars and level until the level is stored.</summary>
    FullTruck,

    /// <summary>
    /// Running merges owe their timbers: as many of each level as <see cref="OwedReward.Timbers"/> holds, or, in saves of earlier
    /// versions, <see cref="OwedReward.Level"/>, as many as <see cref="OwedReward.Currency"/>.
    /// </summary>
    Merge,
}

/// <summary>A reward earned and not credited yet.</summary>
/// <param name="Money">The plain amount while the player may still choose, the multiplied one once a video has granted it.</param>
/// <param name="IsGranted">Nothing is left to choose: the next launch pays it as it stands, and never offers it again.</param>
/// <param name="Level">The level that a level's reward or a full truck is for.</param>
/// <param name="City">Whose bonus currency is paid: a bonus level's or a wheel's prize.</param>
/// <param name="Currency">That much bonus currency; null while a bonus level is still being played.</param>
/// <param name="Prize">What a spin of the wheel won.</param>
/// <param name="Timbers">How many timbers of each level running merges will yield.</param>
public sealed record OwedReward(
    long Money,
    bool IsGranted = false,
    int Level = 0,
    CityType City = CityType.None,
    int? Currency = null,
    RouletteRewardType? Prize = null,
    Dictionary<int, int>? Timbers = null);

/// <summary>
/// What the game owes the player, saved in the frame that earns a reward and cleared in the frame that credits it, so that
/// an end of the game in between costs nothing and pays nothing twice.
/// </summary>
public sealed class OwedRewards
{
    public const string Key = "RewardsOwed";

    private Dictionary<RewardSource, OwedReward> _owed = [];

    /// <summary>True once what was granted before the last launch ended is paid; the pop-ups of rewards left unclaimed wait for it.</summary>
    public ReactiveProperty<bool> IsGrantedPaid { get; } = new();

    public IReadOnlyDictionary<RewardSource, OwedReward> All => _owed;

    /// <param name="level">The stored level. Saves of earlier versions owe a level's reward and a bonus level under keys of their own.</param>
    public void Load(int level)
    {
        _owed = Prefs.Get(SavedKeys.RewardsOwed) ?? [];
        if (Prefs.HasKey(SavedKeys.LevelRewardDue.Name))
        {
            if (Prefs.Get(SavedKeys.LevelRewardDue) == level)
                _owed.TryAdd(RewardSource.Level, new OwedReward(0, Level: level));
            Prefs.DeleteKey(SavedKeys.LevelRewardDue.Name);
            Save();
        }

        if (Prefs.HasKey(SavedKeys.BonusLevelDue.Name))
        {
            if (Prefs.Get(SavedKeys.BonusLevelDue) is { } bonus)
                _owed.TryAdd(RewardSource.BonusLevel, new OwedReward(0, City: bonus.City, Currency: bonus.Pieces));
            Prefs.DeleteKey(SavedKeys.BonusLevelDue.Name);
            Save();
        }
    }

    public OwedReward? Get(RewardSource source) => _owed.GetValueOrDefault(source);

    /// <summary>Replaces what the source owed before.</summary>
    public void Owe(RewardSource source, OwedReward reward)
    {
        _owed[source] = reward;
        Save();
    }

    /// <summary>Puts an amount up for the player's choice, keeping what else the source owes.</summary>
    public void Offer(RewardSource source, long money) => Owe(source, (Get(source) ?? new OwedReward(0)) with { Money = money, IsGranted = false });

    /// <summary>A video has granted the multiplied amount: from this frame on it is owed whatever becomes of the pop-up.</summary>
    public void Grant(RewardSource source, long money) => Owe(source, (Get(source) ?? new OwedReward(0)) with { Money = money, IsGranted = true });

    /// <summary>Credits money and clears the source's due in one frame, so that one flush saves both.</summary>
    public void Pay(RewardSource source, long money)
    {
        M.Data.MoneyData.Earn(money);
        Clear(source);
    }

    /// <summary>Call it in the frame that credits what the source owed.</summary>
    public void Clear(RewardSource source)
    {
        if (_owed.Remove(source))
            Save();
    }

    internal static bool IsSound(RewardSource source, OwedReward reward) =>
        Enum.IsDefined(source) && reward.Money >= 0 && reward.Level is >= 0 and <= SavedKey.MaxCount && Enum.IsDefined(reward.City)
        && reward.Currency is null or (>= 0 and <= SavedKey.MaxCount) && (reward.Prize is null || Enum.IsDefined(reward.Prize.Value))
        && (reward.Timbers ?? []).All(timbers => timbers is { Key: >= 0 and <= SavedKey.MaxCount, Value: >= 0 and <= SavedKey.MaxCount });

    private void Save()
    {
        if (_owed.Count > 0)
        {
            SavedValues.Write(SavedKeys.RewardsOwed, new Dictionary<RewardSource, OwedReward>(_owed));
            return;
        }

        Prefs.DeleteKey(Key);
        Prefs.Flush();
    }
}
