namespace Corvid.Splinter.Utils.Data;

/// <summary>How many timbers of each level lie on the table. An entry stays when its count falls to 0.</summary>
public sealed class ProgressData
{
    public const string Key = "ProgressData";

    public Dictionary<int, int> Data { get; private set; } = [];

    /// <summary>The levels that running merges will yield. They are saved with the rest, so that quitting in mid-merge loses nothing.</summary>
    public List<int> Merging { get; } = [];

    /// <summary>The save had a table, but none of its timbers could be read.</summary>
    public bool IsLost { get; private set; }

    public void Load()
    {
        Data = Prefs.Get(SavedKeys.Timbers) ?? [];
        IsLost = Prefs.WasLost(SavedKeys.Timbers) || Prefs.HasKey(Key) && Data.Values.Sum() == 0;
    }

    public void Save()
    {
        var counts = new Dictionary<int, int>(Data);
        foreach (var level in Merging)
            counts[level] = counts.GetValueOrDefault(level) + 1;
        SavedValues.Write(SavedKeys.Timbers, counts);
    }
}
