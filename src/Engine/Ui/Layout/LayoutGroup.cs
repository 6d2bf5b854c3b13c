namespace Splinter.Engine.Ui;

/// <summary>Places the active child rectangles. After a change it does so by itself before the next drawing or hit test.</summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectObject> _items = [];
    private bool _isDirty;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>Where the children sit when they leave room.</summary>
    public Align Alignment
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    } = Align.Center;

    public float Spacing { get; init; }

    /// <summary>The axes along which the group's own rectangle takes the size of its content.</summary>
    public Axes Fit { get; init; }

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        // While this is set, the sizes changed below cannot queue the group again.
        _isDirty = true;
        _items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is RectObject { ActiveSelf: true } item)
                _items.Add(item);
        }

        var content = Measure(_items, RectObject.Rect.Size - Padding.Total);
        if (Fit != Axes.None)
            RectObject.Resize(Fit.Pick(content + Padding.Total, RectObject.Rect.Size));

        var slack = RectObject.Rect.Size - Padding.Total - content;
        Arrange(_items, new Vector2(Padding.Left, Padding.Top) + slack * AlignmentFromTopLeft, content);
        _isDirty = false;
    }

    private protected Vector2 AlignmentFromTopLeft => new(Alignment.ToPoint().X, 1 - Alignment.ToPoint().Y);

    internal void SetDirty()
    {
        if (_isDirty || !IsActiveAndEnabled)
            return;

        _isDirty = true;
        UiTree.Current.Schedule(this);
    }

    internal void RebuildIfDirty()
    {
        if (_isDirty)
            Rebuild();
    }

    internal override void OnResized() => SetDirty();

    protected override void OnEnable() => SetDirty();

    /// <summary>Sizes the items, where the layout does that, and answers the size of them all.</summary>
    private protected abstract Vector2 Measure(List<RectObject> items, Vector2 room);

    /// <summary>Places the items in a block that starts at <paramref name="corner"/>, measured right and down from the top left.</summary>
    private protected abstract void Arrange(List<RectObject> items, Vector2 corner, Vector2 content);

    private protected static void Put(RectObject item, Vector2 corner)
    {
        var size = item.Rect.Size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }

    /// <summary>Hangs the item on the top left corner at this size; a group inside it then settles its own.</summary>
    private protected static void Pin(RectObject item, Vector2 size)
    {
        var corner = Align.TopLeft.ToPoint();
        if (item.AnchorMin != corner || item.AnchorMax != corner)
            item.AnchorMin = item.AnchorMax = corner;
        item.SizeDelta = size;
        item.Find<LayoutGroup>()?.RebuildIfDirty();
    }
}
