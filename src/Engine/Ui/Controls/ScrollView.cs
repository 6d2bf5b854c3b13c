/*
 * Slides the content by its AnchoredPosition; drags, the wheel, the glide and NormalizedPosition
 * all go through MoveContent, which keeps the limits. A drag moves the content at once and leaves
 * its delta for OnLateUpdate, which turns it into the Velocity that carries on after the drag
 * ends.
 */
namespace Splinter.Engine.Ui;

/// <summary>Clips a child rectangle and lets drags and the wheel move it. Content smaller than the view rests by its pivot.</summary>
public sealed class ScrollView(RectObject content, Axes axes = Axes.Vertical) : UiComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140;
    private const float SpeedKeptPerSecond = 0.03f;
    private const float RestingSpeed = 10;

    private Vector2 _draggedThisFrame;
    private bool _isDragging;

    public RectObject Content => content;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>From (0, 0), with the content's bottom left in view, to (1, 1), with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        // The tiny divisor keeps an axis without range from giving NaN: the clamp makes it 0 or 1.
        get => Vector2.Clamp(Scrolled / Vector2.Max(Range, new Vector2(float.Epsilon)), Vector2.Zero, Vector2.One);
        set
        {
            // Range reads the content's size, so a pending layout must be settled first.
            content.Find<LayoutGroup>()?.RebuildIfDirty();
            StopMovement();
            MoveContent(Scrolled - value * Range);
        }
    }

    private Vector2 Range => content.Rect.Size - RectObject.Rect.Size;
    private Vector2 Scrolled => RectObject.Rect.Min - content.LocalPosition.AsVector2() - content.Rect.Min;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnDrag(PointerEvent pointer)
    {
        (_isDragging, _draggedThisFrame) = (true, pointer.Delta);
        MoveContent(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        StopMovement();
        MoveContent((axes == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * UnitsPerNotch);
    }

    protected override void OnCreate() => Image.CatcherOn(SceneObject);

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        // A finger held still blends in zeros, 1000 to 600 to 360, so a pause before release kills
        // the glide. A free glide keeps 3% of its speed after a second.
        if (_isDragging && Time.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / Time.RealDelta, 0.4f);
        else if (Velocity.Length() < RestingSpeed || Input.Touch?.Phase == TouchPhase.Began)
            StopMovement();
        else
            Velocity *= MathF.Pow(SpeedKeptPerSecond, Time.RealDelta);

        _draggedThisFrame = Vector2.Zero;
        // OnDrag has already moved the content. Even a zero step matters, as it restores the
        // limits after a resize.
        MoveContent(_isDragging ? Vector2.Zero : Velocity * Time.RealDelta);
    }

    private void MoveContent(Vector2 step)
    {
        // Moving the content up lowers Scrolled by as much. With a range of 300 and 250 scrolled,
        // a step of -100 asks for 350, gets 300 and moves by -50.
        var allowed = Vector2.Clamp(Scrolled - step, Vector2.Zero, Vector2.Max(Range, Vector2.Zero));
        var home = RectObject.Rect.Min + RectObject.Rect.Size * content.Pivot - content.LocalPosition.AsVector2();
        var move = Scrolled - allowed;
        move = axes.Pick(new Vector2(Range.X < 0 ? home.X : move.X, Range.Y < 0 ? home.Y : move.Y), Vector2.Zero);
        if (move != Vector2.Zero)
            content.AnchoredPosition += move;
    }
}
