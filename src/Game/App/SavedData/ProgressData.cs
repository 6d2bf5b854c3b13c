namespace Corvid.Splinter.SavedData;

/// <summary>How many timbers of each level lie on the table. An entry stays when its count falls to 0.</summary>
/// <param name="owed">Where the timbers of running merges are owed.</param>
public sealed class ProgressData(OwedRewards owed)
{
    public const string Key = "ProgressData";

    public Dictionary<int, int> Data { get; private set; } = [];

    /// <summary>
    /// The levels that running merges will yield. The counts leave them out until a merge ends; what is owed holds them meanwhile,
    /// so that an end of the game in mid-merge loses nothing.
    /// </summary>
    public List<int> Merging { get; } = [];

    /// <summary>The save had a table, but none of its timbers could be read.</summary>
    public bool IsLost { get; private set; }

    public void Load()
    {
        Data = Prefs.Get(SavedKeys.Timbers) ?? [];
        IsLost = Prefs.WasLost(SavedKeys.Timbers) || Prefs.HasKey(Key) && Data.Values.Sum() == 0;
    }

    /// <summary>Puts on the table the timbers of the merges that the last launch ended in, and saves them in place of the due.</summary>
    public void TakeMerged()
    {
        if (owed.Get(RewardSource.Merge) is not { } merged)
            return;

        if (merged.Level is > 1 and <= SlicedConst.MAX_MERGE_LEVEL)
        {
            Data[merged.Level] = Data.GetValueOrDefault(merged.Level) + (merged.Currency ?? 1);
            IsLost = Prefs.WasLost(SavedKeys.Timbers);
        }

        Save();
    }

    /// <summary>
    /// Saves the counts, and the results of the running merges as owed in the same frame. The due holds one level: a merge to
    /// another level that runs at the same time, which takes two taps within half a second, is counted from its start instead.
    /// </summary>
    public void Save()
    {
        var counts = new Dictionary<int, int>(Data);
        var merge = Merging is [var first, ..] ? new OwedReward(0, Level: first, Currency: Merging.Count(level => level == first)) : null;
        foreach (var level in Merging.Where(level => level != merge?.Level))
            counts[level] = counts.GetValueOrDefault(level) + 1;
        SavedValues.Write(SavedKeys.Timbers, counts);

        if (merge is null)
            owed.Clear(RewardSource.Merge);
        else if (owed.Get(RewardSource.Merge) != merge)
            owed.Owe(RewardSource.Merge, merge);
    }
}
