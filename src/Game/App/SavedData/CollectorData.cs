namespace Corvid.Splinter.SavedData;

/// <summary>The level that the player is on: one more than the trucks completed.</summary>
public sealed class CollectorData
{
    public const string Key = "CollectorData";

    public ReactiveProperty<int> Data { get; } = new();

    /// <summary>A full truck sets off; the level rises only once it is back.</summary>
    public Command LevelComplete { get; } = new();

    public void Load() => Data.SetForced(Prefs.Get(SavedKeys.Level));

    public void Save()
    {
        Prefs.Set(SavedKeys.Level, Data.Value);
        Prefs.Flush();
    }
}
