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

        foreach (var (level, count) in merged.Timbers ?? new() { [merged.Level] = merged.Currency ?? 1 })
        {
            if (level is > 1 and <= SlicedConst.MAX_MERGE_LEVEL)
            {
                Data[level] = Data.GetValueOrDefault(level) + count;
                IsLost = Prefs.WasLost(SavedKeys.Timbers);
            }
        }

        Save();
    }

    /// <summary>
    /// Saves the counts, and the results of the running merges as owed in the same frame, so that each result is counted
    /// when its own jump ends.
    /// </summary>
    public void Save()
    {
        SavedValues.Write(SavedKeys.Timbers, new Dictionary<int, int>(Data));
        if (Merging.Count == 0)
        {
            owed.Clear(RewardSource.Merge);
            return;
        }

        var timbers = Merging.CountBy(level => level).ToDictionary();
        if (owed.Get(RewardSource.Merge)?.Timbers is { } saved && saved.Count == timbers.Count && timbers.All(due => saved.GetValueOrDefault(due.Key) == due.Value))
            return;

        // Earlier versions read the first level alone.
        var (first, count) = timbers.First();
        owed.Owe(RewardSource.Merge, new OwedReward(0, Level: first, Currency: count, Timbers: timbers));
    }
}
