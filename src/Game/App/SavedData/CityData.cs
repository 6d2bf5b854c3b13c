namespace Corvid.Splinter.SavedData;

/// <summary>The bars built in each unlocked city, in the order of unlocking.</summary>
public sealed class CityData
{
    public const string Key = "CityData";

    public ReactiveDictionary<CityType, int> Data { get; private set; } = new();

    /// <summary>The city unlocked last; <see cref="CityType.Gold"/> while there is none.</summary>
    public CityType Latest => Data.Keys.LastOrDefault();

    /// <summary>Records a city as unlocked, unless it already is.</summary>
    public void Unlock(CityType city)
    {
        if (Data.ContainsKey(city))
            return;

        Data.Add(city, 0);
        Save();
    }

    public void Load() => Data = new(Prefs.Get(SavedKeys.Cities) ?? []);

    /// <summary>Only for the start: those who watch the old record do not follow to the new one.</summary>
    public void Replace(Dictionary<CityType, int> cities)
    {
        Data = new(cities);
        Save();
    }

    public void Save() => SavedValues.Write(SavedKeys.Cities, new Dictionary<CityType, int>(Data));
}
