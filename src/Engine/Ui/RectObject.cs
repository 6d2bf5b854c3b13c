namespace Splinter.Engine.Ui;

/// <summary>
/// A scene object with a rectangle that hangs on anchors in its parent's rectangle, or in the screen when it has no parent.
/// Every change shows at once in its own position and size and in those of its children.
/// </summary>
public sealed class RectObject(string name) : SceneObject(name)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);
    private bool _isPlacing;
    private bool _wasMovedWithoutParent;

    /// <summary>The lower-left anchor, from (0, 0) to (1, 1) across the parent.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that its position names and that it turns and scales about, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix.Flattened());

    private Rect ParentRect => Parent is null ? new Rect(0, 0, Screen.Width, Screen.Height) : (Parent as RectObject)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>Gives the rectangle this size whatever its anchors; the pivot stays where it is.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - AnchorSpan;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    protected override void OnLocalPositionChanged()
    {
        if (_isPlacing)
            return;

        _anchoredPosition = LocalPosition.AsVector2() - AnchorPoint;
        _wasMovedWithoutParent = Parent is null;
    }

    protected override void OnParentChanged()
    {
        // A fresh copy that was given a position keeps that position; any other keeps its distance from the anchors.
        if (_wasMovedWithoutParent)
            OnLocalPositionChanged();
        Place();
    }

    protected override void OnChildrenChanged() => Find<LayoutGroup>()?.SetDirty();

    private void Change(ref Vector2 field, Vector2 value)
    {
        field = value;
        _wasMovedWithoutParent = false;
        Place();
    }

    private void Place()
    {
        _isPlacing = true;
        LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z);
        _isPlacing = false;

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectObject)?.Place();
        for (var i = 0; i < Components.Count; i++)
            (Components[i] as UiComponent)?.OnResized();
        Parent?.Find<LayoutGroup>()?.SetDirty();
    }
}

/// <summary>A component that sits on a <see cref="Ui.RectObject"/>.</summary>
public abstract class UiComponent : Component
{
    public RectObject RectObject =>
        SceneObject as RectObject ?? throw new InvalidOperationException($"{GetType().Name} needs a rectangle, and {SceneObject} has none.");

    internal virtual void OnResized() { }
}
