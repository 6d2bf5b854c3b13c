/*
 * Turns the pointer calls of the base Control into three plain events, each offered again as an
 * observable that adds its handler on subscription and removes it on disposal. The base call comes
 * first, so handlers of Pressed and Released find the hold state already changed.
 */
using R3;

namespace Splinter.Engine.Ui;

/// <summary>Clicks only while interactable; presses and releases are reported either way.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public Observable<Unit> Clicks => Observable.FromEvent(handler => Clicked += handler, handler => Clicked -= handler);
    public Observable<Unit> Presses => Observable.FromEvent(handler => Pressed += handler, handler => Pressed -= handler);
    public Observable<Unit> Releases => Observable.FromEvent(handler => Released += handler, handler => Released -= handler);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Pressed?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Released?.Invoke();
    }

    protected override void OnClick() => Clicked?.Invoke();
}
