using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>What the GUI manager needs of anything on its stack.</summary>
public abstract class GuiControllerBase : UICanvasGroupBase, IDisposable
{
    private static readonly Vector2 OffScreen = new(5000, 0);

    public event Action<bool>? HiddenStateChanged;

    /// <summary>When true, a closed controller is only deactivated and does not return to the pool.</summary>
    public bool DontDestroyWhenClose { get; init; }

    public DisplayMode DisplayMode { get; private set; }
    public bool IsHidden { get; private set; }

    /// <summary>Null unless it is shown as a dialog.</summary>
    public Canvas? OwnCanvas { get; private set; }

    /// <summary>Runs when the open animation has finished.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>Runs when the close animation has finished. The manager replaces it for every animated close.</summary>
    public Action? OnClose { get; set; }

    /// <summary>The manager calls it at the end of every showing.</summary>
    public virtual void Dispose() { }

    public virtual void Setup(DisplayMode displayMode)
    {
        DisplayMode = displayMode;
        if (!InOwnCanvas())
            OwnCanvas?.OverrideSorting = false;
        OwnCanvas = InOwnCanvas() ? SceneObject.EnsureComponent<Canvas>() : null;
    }

    public virtual void AnimateOpen() => OnOpen?.Invoke();

    public virtual void AnimateClose() => OnClose?.Invoke();

    /// <summary>Takes it out of sight, or brings it back, while its components run on.</summary>
    public virtual void Hide(bool hidden)
    {
        IsHidden = hidden;
        if (!IsAlive)
            return;

        if (OwnCanvas is null)
            RectObject.AnchoredPosition = hidden ? OffScreen : Vector2.Zero;
        else
            OwnCanvas.Enabled = !hidden;
        OnHide(hidden);
        HiddenStateChanged?.Invoke(hidden);
    }

    /// <returns>True when it takes the key.</returns>
    public virtual bool OnAndroidBackButton() => true;

    public virtual bool InOwnCanvas() => DisplayMode.IsDialog();

    public abstract void Close();

    protected virtual void OnHide(bool hidden) { }

    protected override void OnEnable()
    {
        // The instance may have gone back to the pool while another dialog hid it.
        IsHidden = false;
        OwnCanvas?.Enabled = true;
    }
}
