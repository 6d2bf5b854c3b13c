using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The part of a window's height that its rewarded button takes. A window that offers no video has no gap for one.</summary>
/// <param name="window">Laid out at its full height, with what lies above the room anchored to its top.</param>
public sealed class VideoRoom(RectObject window, float height)
{
    /// <summary>Short enough to be over before the button appears.</summary>
    private const float OpenSeconds = 0.35f;

    private readonly Vector2 _fullSize = window.SizeDelta;
    private Tween? _opening;

    public void Open() => _opening ??= window.TweenSizeDelta(_fullSize, OpenSeconds).SetEase(Ease.OutCubic);

    /// <summary>Makes the room at once, for a button that will come: the window then keeps its size while it fills.</summary>
    public void Keep()
    {
        _opening?.Kill();
        _opening = null;
        window.SizeDelta = _fullSize;
    }

    public void Close()
    {
        _opening?.Kill();
        _opening = null;
        window.SizeDelta = _fullSize with { Y = _fullSize.Y - height };
    }
}
