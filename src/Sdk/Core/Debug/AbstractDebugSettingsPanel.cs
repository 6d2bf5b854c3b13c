namespace HalcyonSDK;

/// <summary>A section of the debug panel's settings page.</summary>
public abstract class AbstractDebugSettingsPanel : Component
{
    private const int UnmaskedLength = 4;

    /// <summary>Fills the section from the settings.</summary>
    public abstract void Initialize();

    /// <summary>How a key, a secret or a token is shown: all but its last four characters hidden.</summary>
    protected static string Mask(string key) => key[Math.Max(0, key.Length - UnmaskedLength)..].PadLeft(key.Length, '*');
}

/// <summary>Shows a switch as one of two objects.</summary>
public sealed class BoolData(SceneObject activeElement, SceneObject inActiveElement) : Component
{
    public bool IsActive => activeElement.ActiveSelf;

    public void Initialize(bool value)
    {
        activeElement.SetActive(value);
        inActiveElement.SetActive(!value);
    }
}
