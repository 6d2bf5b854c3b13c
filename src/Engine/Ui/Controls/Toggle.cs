/*
 * Keeps a flag and the mark's visibility in step, and raises Changed only when IsOn really
 * changes.
 */
namespace Splinter.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(SceneObject mark) : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        mark.SetActive(isOn);
    }

    /// <summary>
    /// Setting IsOn to its initial false returns early, so this is what first hides the mark.
    /// </summary>
    protected override void OnEnable() => mark.SetActive(_isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
