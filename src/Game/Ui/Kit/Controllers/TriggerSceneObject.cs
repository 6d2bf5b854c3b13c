/*
 * Turns each pointer callback into an event of its own, raised synchronously with the argument
 * unchanged; with no handler attached, the callback does nothing.
 */
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Relays what the pointer does on its object to the handlers that a template attaches.</summary>
public class TriggerSceneObject : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? Dragged;
    /// <summary>
    /// Raised from OnEndDrag, so it marks the end of a drag.
    /// </summary>
    public event Action<PointerEvent>? Dropped;
    /// <summary>
    /// Carries only the wheel's notches, so a handler gets no pointer event with it.
    /// </summary>
    public event Action<float>? Scrolled;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => Dropped?.Invoke(pointer);

    public void OnWheel(float notches) => Scrolled?.Invoke(notches);
}
