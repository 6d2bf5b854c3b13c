namespace Splinter.Engine.Ui;

/// <summary>
/// The words that interface templates are written in. A new rectangle is 100 by 100 in the middle of its parent; y is up.
/// <code>var icon = panel.Rect("Icon").Anchor(Align.TopLeft).Offset(20, -20).Size(96, 96).Image("icons/coin");</code>
/// </summary>
public static class UiBuilding
{
    /// <summary>Adds a new child rectangle with these components and answers the child.</summary>
    public static RectObject Rect(this SceneObject parent, string name, params ReadOnlySpan<Component> components) =>
        parent.Child(new RectObject(name).With(components));

    /// <summary>Pins a place of the rectangle to the same place of its parent.</summary>
    public static RectObject Anchor(this RectObject rect, Align align) => rect.Anchor(align, align);

    /// <summary>Pins the rectangle's <paramref name="pivot"/> to a place of its parent.</summary>
    public static RectObject Anchor(this RectObject rect, Align align, Align pivot)
    {
        rect.AnchorMin = rect.AnchorMax = align.ToPoint();
        rect.Pivot = pivot.ToPoint();
        return rect;
    }

    public static RectObject Size(this RectObject rect, float width, float height)
    {
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static RectObject Size(this RectObject rect, float side) => rect.Size(side, side);

    /// <summary>Sets the anchored position.</summary>
    public static RectObject Offset(this RectObject rect, float x = 0, float y = 0)
    {
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static RectObject Stretch(this RectObject rect, float margin) => rect.Stretch(margin, margin, margin, margin);

    public static RectObject Stretch(this RectObject rect, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return rect;
    }

    /// <summary>A band across the parent's whole width, less a margin at each end, at its top, centre or bottom.</summary>
    public static RectObject Band(this RectObject rect, Align align, float height, float margin = 0)
    {
        var y = align.ToPoint().Y;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, y), new Vector2(1, y), new Vector2(0.5f, y));
        return rect.Size(-2 * margin, height);
    }

    /// <summary>Adds an image of a sprite and answers the image.</summary>
    public static Image Image(this RectObject rect, string sprite, Color? tint = null) =>
        rect.Add(new Image(Sprite.Load(sprite)) { Color = tint ?? Color.White });

    /// <summary>Adds an image of one flat colour and answers the image.</summary>
    public static Image Image(this RectObject rect, Color color) => rect.Add(new Image { Color = color });

    /// <summary>Adds a plain label and answers the label.</summary>
    public static Label Label(this RectObject rect, string text, float fontSize, Color? color = null, Align alignment = Align.Center) =>
        rect.Add(new Label(text) { FontSize = fontSize, Color = color ?? Color.White, Alignment = alignment });

    /// <summary>Makes the rectangle a button, with a sprite as its face or invisible, and answers the button.</summary>
    public static Button Button(this RectObject rect, string? sprite = null)
    {
        if (sprite is not null)
            rect.Image(sprite);
        return rect.Add(new Button());
    }

    /// <summary>Lets the graphic stop the pointer, as a backdrop or the body of a dialog should.</summary>
    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }
}
