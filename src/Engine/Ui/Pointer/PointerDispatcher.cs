/*
 * Dispatch turns the wheel and touch of one frame into handler calls. Press fixes who hears the
 * rest of the gesture: it stores the press handlers of one object and a single drag handler, and
 * Move and Release speak to those, whatever lies under the pointer later. A gesture that becomes a
 * drag no longer ends in a click.
 */
namespace Splinter.Engine.Ui;

/// <summary>Turns each frame's touch and wheel into calls on the handlers under the pointer.</summary>
internal sealed class PointerDispatcher
{
    private const float DragThreshold = 16;

    private readonly List<Component> _pressed = [];
    private Component? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public void Dispatch()
    {
        if (Input.Wheel != 0)
            (UiPointer.HandlerOf<IWheelHandler>(UiPointer.HitTest(Input.PointerPosition)) as IWheelHandler)?.OnWheel(Input.Wheel);
        if (Input.Touch is not { } touch)
            return;

        var pointer = new PointerEvent(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (touch.Delta != Vector2.Zero)
            Move(pointer);

        // Comes after Move, so movement in the last frame can still make the gesture a drag and
        // rule out the click.
        if (touch.Phase == TouchPhase.Ended)
            Release(pointer);
    }

    private void Press(PointerEvent pointer)
    {
        // Both kinds are looked up separately from one hit, so a button can take the press while a
        // list above it takes the drag.
        var hit = UiPointer.HitTest(pointer.Position);
        (_dragged, _pressPosition, _isDragging) = (UiPointer.HandlerOf<IDragHandler>(hit), pointer.Position, false);
        _pressed.Clear();
        if (UiPointer.HandlerOf<IPressHandler>(hit) is { } nearest)
            _pressed.AddRange(nearest.SceneObject.Components.Where(component => component is IPressHandler && component.IsActiveAndEnabled));
        TellPressed(handler => handler.OnPointerDown(pointer));
    }

    private void Move(PointerEvent pointer)
    {
        if (_dragged is not ({ IsActiveAndEnabled: true } and IDragHandler handler))
            return;

        // Measured straight from the press: (10, 10) away is about 14 and no drag yet, (12, 12) is
        // about 17 and starts one. Coming back does not undo it.
        _isDragging |= Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold;
        if (_isDragging)
            Log.Guard(static call => call.handler.OnDrag(call.pointer), (handler, pointer));
    }

    private void Release(PointerEvent pointer)
    {
        // Looked up before the handlers hear the release, as their reaction may change what lies
        // here.
        var under = UiPointer.HandlerOf<IPressHandler>(UiPointer.HitTest(pointer.Position));
        TellPressed(handler => handler.OnPointerUp(pointer));
        if (!_isDragging && under is not null && _pressed.Contains(under))
            TellPressed(handler => handler.OnPointerClick(pointer));
        // Asks only for a living handler, so one disabled during the drag still hears its end.
        if (_isDragging && _dragged is { IsAlive: true } and IDragHandler dragged)
            dragged.OnEndDrag(pointer);
    }

    // A handler that was switched off meanwhile still hears the release, or whatever it holds would stay held.
    private void TellPressed(Action<IPressHandler> call)
    {
        foreach (var component in _pressed)
        {
            if (component.IsAlive)
                Log.Guard(call, (IPressHandler)component);
        }
    }
}
