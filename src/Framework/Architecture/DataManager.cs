using System.Globalization;
using System.Text.Json;
using R3;

namespace Corvid.Modules.Architecture;

/// <summary>A manager that keeps its state in the preferences. The stored forms here are the save format: do not change them.</summary>
public abstract class DataManager<T> : Manager<T> where T : DataManager<T>
{
    private const string NoDate = "-1";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public int GetIntFromPrefs(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public float GetFloatFromPrefs(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    /// <summary>Stored as 1 or 0, and true for any integer but 0.</summary>
    public bool GetBoolFromPrefs(string key, bool defaultValue) => Prefs.Get(SavedKey.Flag(key, defaultValue));

    public string GetStringFromPrefs(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    /// <summary>The game stores only local times, whose encoding has its top bit set: another number is reported and reads as the default.</summary>
    public DateTime GetDateTimeFromPrefs(string key, DateTime defaultValue)
    {
        var text = Prefs.GetString(key, NoDate);
        try
        {
            if (text == NoDate)
                return defaultValue;
            return long.Parse(text, CultureInfo.InvariantCulture) is < 0 and var encoded ? DateTime.FromBinary(encoded) : Damaged("date", key, defaultValue);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return Damaged("date", key, defaultValue);
        }
    }

    public TValue GetSerializedFromPrefs<TValue>(string key, TValue defaultValue)
    {
        if (!Prefs.HasKey(key))
            return defaultValue;

        try
        {
            return JsonSerializer.Deserialize<TValue>(Prefs.GetString(key), Json) ?? Damaged("serializable", key, defaultValue);
        }
        catch (JsonException)
        {
            return Damaged("serializable", key, defaultValue);
        }
    }

    public void SetIntToPrefs(string key, int value) => Prefs.SetInt(key, value);

    public void SetFloatToPrefs(string key, float value) => Prefs.SetFloat(key, value);

    public void SetBoolToPrefs(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public void SetStringToPrefs(string key, string value) => Prefs.SetString(key, value);

    public void SetDateTimeToPrefs(string key, DateTime value) => Prefs.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    public void SetSerializableToPrefs(string key, object? value) => Prefs.SetString(key, JsonSerializer.Serialize(value, Json));

    /// <summary>Loads the property from the key, writes it back at once, and again on every change.</summary>
    public void BindIntRP(ReactiveProperty<int> property, string key, int defaultValue, bool saveOnChange = false) =>
        Bind(property, key, GetIntFromPrefs(key, defaultValue), SetIntToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindFloatRP(ReactiveProperty<float> property, string key, float defaultValue, bool saveOnChange = false) =>
        Bind(property, key, GetFloatFromPrefs(key, defaultValue), SetFloatToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindBoolRP(ReactiveProperty<bool> property, string key, bool defaultValue, bool saveOnChange = false) =>
        Bind(property, key, GetBoolFromPrefs(key, defaultValue), SetBoolToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindStringRP(ReactiveProperty<string> property, string key, string defaultValue, bool saveOnChange = false) =>
        Bind(property, key, GetStringFromPrefs(key, defaultValue), SetStringToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindDateTimeRP(ReactiveProperty<DateTime> property, string key, DateTime defaultValue, bool saveOnChange = false) =>
        Bind(property, key, GetDateTimeFromPrefs(key, defaultValue), SetDateTimeToPrefs, saveOnChange);

    public void SaveData() => Prefs.Flush();

    /// <summary>Deletes every preference of the application, not only this manager's.</summary>
    public void ResetData() => Prefs.DeleteAll();

    private static TValue Damaged<TValue>(string kind, string key, TValue defaultValue)
    {
        Prefs.KeepCopy();
        Log.Error($"[DataManager]: couldn't get correct data for {kind} from key \"{key}\"");
        return defaultValue;
    }

    private void Bind<TValue>(ReactiveProperty<TValue> property, string key, TValue stored, Action<string, TValue> write, bool saveOnChange)
    {
        property.Value = stored;
        property.Subscribe(value =>
        {
            write(key, value);
            if (saveOnChange)
                SaveData();
        }).AddTo(LifetimeDisposables);
    }
}
