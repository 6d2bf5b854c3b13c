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

    internal override void Draw(UiMesh mesh)
    {
        var rect = RectObject.Rect;
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (PreserveAspect && Sprite is not null)
        {
            var half = Sprite.Size * MathF.Min(rect.Width / Sprite.Width, rect.Height / Sprite.Height) / 2;
            rect = Rect.FromCorners(rect.Center - half, rect.Center + half);
        }

        if (FillAmount < 1 && Fill is FillMethod.Clockwise or FillMethod.CounterClockwise)
            mesh.AddSector(rect, mesh.Rasterise(Sprite, rect.Size), Fill == FillMethod.Clockwise ? FillAmount : -FillAmount, Color);
        else if (Sprite is null || Sprite.Slices == default || PreserveAspect)
            mesh.AddClipped(rect, Filled(rect, FillAmount), mesh.Rasterise(Sprite, rect.Size), Color);
        else
            mesh.AddSliced(Filled(rect, MathF.Max(FillAmount, CapShare(rect, Sprite.Slices))), Filled(rect, FillAmount), Sprite, Color);
    }

    /// <summary>A sliced bar keeps both its end caps as it fills, so it is never shorter than this share of the rectangle.</summary>
    private float CapShare(Rect rect, Insets slices)
    {
        var share = slices.Total * UiMesh.BorderScale(rect, slices) / rect.Size;
        return Fill is FillMethod.LeftToRight or FillMethod.RightToLeft ? share.X : share.Y;
    }

    private Rect Filled(Rect rect, float amount) => Fill switch
    {
        FillMethod.LeftToRight => rect with { Width = rect.Width * amount },
        FillMethod.RightToLeft => rect with { X = rect.X + rect.Width * (1 - amount), Width = rect.Width * amount },
        FillMethod.BottomToTop => rect with { Height = rect.Height * amount },
        FillMethod.TopToBottom => rect with { Y = rect.Y + rect.Height * (1 - amount), Height = rect.Height * amount },
        _ => rect,
    };
}
