using R3;

namespace Corvid.Modules.Architecture;

/// <summary>
/// A manager that keeps its state in the preferences. Every value goes through a <see cref="SavedKey"/>, which fixes its
/// stored form, the save format: a boolean as 1 or 0, a date-time as the text of its 64-bit encoding, "-1" for none.
/// A read or write by name passes the same door as one by declaration: once the game has declared its keys, a name that
/// no key has, or a kind that is not its key's, is refused with a line at the call.
/// </summary>
public abstract class DataManager<T> : Manager<T> where T : DataManager<T>
{
    public int GetIntFromPrefs(string key, int defaultValue) => Prefs.Get(SavedKey.Integer(key, defaultValue));

    /// <summary>Stored as 1 or 0, and true for any integer but 0.</summary>
    public bool GetBoolFromPrefs(string key, bool defaultValue) => Prefs.Get(SavedKey.Flag(key, defaultValue));

    public string GetStringFromPrefs(string key, string defaultValue) => Prefs.Get(SavedKey.Text(key, defaultValue));

    /// <summary>The game stores only local times: "-1", or another number, reads as the default, and the other number is reported.</summary>
    public DateTime GetDateTimeFromPrefs(string key, DateTime defaultValue) => Prefs.Get(SavedKey.LocalDate(key)) ?? defaultValue;

    public void SetIntToPrefs(string key, int value) => Prefs.Set(SavedKey.Integer(key), value);

    public void SetFloatToPrefs(string key, float value) => Prefs.Set(SavedKey.Float(key), value);

    public void SetBoolToPrefs(string key, bool value) => Prefs.Set(SavedKey.Flag(key), value);

    public void SetStringToPrefs(string key, string value) => Prefs.Set(SavedKey.Text(key), value);

    public void SetDateTimeToPrefs(string key, DateTime value) => Prefs.Set(SavedKey.LocalDate(key), value);

    /// <summary>Loads the property from the key, writes it back at once, and again on every change.</summary>
    public void BindIntRP(ReactiveProperty<int> property, string key, int defaultValue, bool saveOnChange = false) =>
        Bind(property, SavedKey.Integer(key, defaultValue), saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindBoolRP(ReactiveProperty<bool> property, string key, bool defaultValue, bool saveOnChange = false) =>
        Bind(property, SavedKey.Flag(key, defaultValue), saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    public void BindDateTimeRP(ReactiveProperty<DateTime> property, string key, DateTime defaultValue, bool saveOnChange = false) =>
        Bind(property, SavedKey.LocalDate(key), defaultValue, saveOnChange);

    /// <summary>Deletes every preference of the application, not only this manager's.</summary>
    public void ResetData() => Prefs.DeleteAll();

    /// <summary>Loads the property from its declared key, writes it back at once, and again on every change.</summary>
    protected void Bind<TValue>(ReactiveProperty<TValue> property, SavedKey<TValue> key, bool saveOnChange = false)
    {
        property.Value = Prefs.Get(key);
        Follow(property, value => Prefs.Set(key, value), saveOnChange);
    }

    /// <inheritdoc cref="Bind{TValue}"/>
    /// <param name="fallback">What the property holds while the save holds no date, which may depend on the day.</param>
    protected void Bind(ReactiveProperty<DateTime> property, SavedKey<DateTime?> key, DateTime fallback, bool saveOnChange = false)
    {
        property.Value = Prefs.Get(key) ?? fallback;
        Follow(property, value => Prefs.Set(key, value), saveOnChange);
    }

    private void Follow<TValue>(ReactiveProperty<TValue> property, Action<TValue> write, bool saveOnChange) =>
        property.Subscribe(value =>
        {
            write(value);
            if (saveOnChange)
                Prefs.Flush();
        }).AddTo(LifetimeDisposables);
}
