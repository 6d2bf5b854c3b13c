namespace Corvid.Splinter.Utils.Data;

/// <summary>How many timbers of each level lie on the table. An entry stays when its count falls to 0.</summary>
public sealed class ProgressData
{
    public const string Key = "ProgressData";

    /// <summary>Twice what the table holds: a larger count is damage, and placing it would bury the sawmill.</summary>
    private const int MaxTimbers = 64;

    public Dictionary<int, int> Data { get; private set; } = [];

    /// <summary>The levels that running merges will yield. They are saved with the rest, so that quitting in mid-merge loses nothing.</summary>
    public List<int> Merging { get; } = [];

    /// <summary>The save had a table, but none of its timbers could be read.</summary>
    public bool IsLost { get; private set; }

    public void Load()
    {
        var (room, wasStored) = (MaxTimbers, Prefs.HasKey(Key));
        Data = SavedValues.ReadMap<int, int>(Key, Fits) ?? [];
        IsLost = wasStored && room == MaxTimbers;

        bool Fits(int level, int count)
        {
            if (level is < 1 or > SlicedConst.MAX_MERGE_LEVEL || count < 0 || count > room)
                return false;

            room -= count;
            return true;
        }
    }

    public void Save()
    {
        var counts = new Dictionary<int, int>(Data);
        foreach (var level in Merging)
            counts[level] = counts.GetValueOrDefault(level) + 1;
        SavedValues.Write(Key, counts);
    }
}
