namespace Corvid.Splinter.Utils.Data;

/// <summary>Where a reward is earned. Each owes at most one at a time.</summary>
public enum RewardSource : byte
{
    Level,
    BonusLevel,
    Gift,
    Wheel,
    OfflineIncome,
    Task,
}

/// <summary>A reward earned and not credited yet.</summary>
/// <param name="Money">The plain amount while the player may still choose, the multiplied one once a video has granted it.</param>
/// <param name="IsGranted">Nothing is left to choose: the next launch pays it as it stands, and never offers it again.</param>
/// <param name="Prize">What a spin of the wheel won; null for money alone.</param>
/// <param name="City">Whose currency a prize of bonus currency is paid in.</param>
/// <param name="Currency">That amount of bonus currency.</param>
public sealed record OwedReward(long Money, bool IsGranted = false, RouletteRewardType? Prize = null, CityType City = CityType.None, int Currency = 0);

/// <summary>
/// What the game owes the player, saved in the frame that earns a reward and cleared in the frame that credits it, so that
/// an end of the game in between costs nothing and pays nothing twice.
/// </summary>
public sealed class OwedRewards
{
    public const string Key = "RewardsOwed";

    private Dictionary<RewardSource, OwedReward> _owed = [];

    /// <summary>True once what a video granted before the last launch ended is paid; the payers of rewards left over wait for it.</summary>
    public ReactiveProperty<bool> IsSettled { get; } = new();

    public IReadOnlyDictionary<RewardSource, OwedReward> All => _owed;

    public void Load() => _owed = SavedValues.ReadMap<RewardSource, OwedReward>(Key, IsSound) ?? [];

    public OwedReward? Get(RewardSource source) => _owed.GetValueOrDefault(source);

    /// <summary>Replaces what the source owed before.</summary>
    public void Owe(RewardSource source, OwedReward reward)
    {
        _owed[source] = reward;
        Save();
    }

    /// <summary>A video has granted the multiplied amount: from this frame on it is owed whatever becomes of the pop-up.</summary>
    public void Grant(RewardSource source, long money) => Owe(source, new OwedReward(money, IsGranted: true));

    /// <summary>Credits money and clears the source's due in one frame, so that one flush saves both.</summary>
    public void Pay(RewardSource source, long money)
    {
        M.Data.MoneyData.Money.Value += money;
        Clear(source);
    }

    /// <summary>Call it in the frame that credits what the source owed.</summary>
    public void Clear(RewardSource source)
    {
        if (_owed.Remove(source))
            Save();
    }

    private static bool IsSound(RewardSource source, OwedReward reward) =>
        Enum.IsDefined(source) && reward.Money >= 0 && (reward.Prize is null || Enum.IsDefined(reward.Prize.Value))
        && Enum.IsDefined(reward.City) && reward.Currency is >= 0 and <= SavedValues.MaxCount;

    private void Save()
    {
        if (_owed.Count > 0)
        {
            SavedValues.Write(Key, _owed);
            return;
        }

        Prefs.DeleteKey(Key);
        Prefs.Flush();
    }
}
