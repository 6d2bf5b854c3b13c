namespace Splinter.Engine.Ui;

/// <summary>The pointer's position and its movement since the last frame, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A component that hears of presses on its object, or under it when nothing nearer listens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release, if that was over the pressed object and nothing was dragged.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that hears of drags that start on its object, or under it when nothing nearer listens.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
