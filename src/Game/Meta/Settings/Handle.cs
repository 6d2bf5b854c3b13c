using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui.Elements.Toggle;

/// <summary>The part of a <see cref="SliderToggle"/> that can be dragged.</summary>
public sealed class Handle : UiComponent, IDragHandler
{
    public Command Released { get; } = new();

    /// <summary>Carries the pointer's movement since the last step.</summary>
    public Command<Vector2> Dragged { get; } = new();

    public void OnDrag(PointerEvent pointer) => Dragged.Execute(pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => Released.Execute();
}
