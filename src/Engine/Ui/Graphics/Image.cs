namespace Splinter.Engine.Ui;

/// <summary>How an image grows as its fill amount goes from 0 to 1. The two turns start at the top.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite stretched over the rectangle, in nine slices if it has them; without a sprite, a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Makes the object's image catch the pointer, adding an invisible one when it has none.</summary>
    internal static Image CatcherOn(SceneObject owner) => (owner.Find<Image>() ?? owner.Add(new Image { Color = Color.Clear })).Catching();
}
