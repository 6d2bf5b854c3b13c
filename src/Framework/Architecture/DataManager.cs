using R3;

namespace Corvid.Modules.Architecture;

/// <summary>
/// A manager that keeps its state in the preferences. Every value goes through its declared <see cref="SavedKey"/>, which
/// fixes its stored form, the save format: a boolean as 1 or 0, a date-time as the text of its 64-bit encoding, "-1" for
/// none. There is no way in by a bare name.
/// </summary>
public abstract class DataManager<T> : Manager<T> where T : DataManager<T>
{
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
