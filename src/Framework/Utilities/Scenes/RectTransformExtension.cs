/*
 * Places, sizes and compares rectangles of the user interface. The corner setters go through
 * PlaceCorner, which turns the wanted corner position into a pivot position, and the size setters
 * go through Resize. The overlap tests and GetWorldRect convert corners with ToWorld, which drops
 * the depth, so they compare in the world's XY plane.
 */
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

/// <summary>Layout arithmetic. Positions are local, and sizes are those of the unscaled rectangle.</summary>
public static class RectTransformExtension
{
    public static void ResetToDefaultScale(this RectObject rect) => rect.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this RectObject rect, Vector2 position) => rect.Pivot = rect.AnchorMin = rect.AnchorMax = position;

    public static Vector2 GetSize(this RectObject rect) => rect.Rect.Size;

    public static float GetWidth(this RectObject rect) => rect.Rect.Width;

    public static float GetHeight(this RectObject rect) => rect.Rect.Height;

    /// <summary>
    /// Keeps the local Z, so moving the rectangle does not change its depth.
    /// </summary>
    public static void SetPositionOfPivot(this RectObject rect, Vector2 position) => rect.LocalPosition = new Vector3(position, rect.LocalPosition.Z);

    public static void SetLeftBottomPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Align.BottomLeft, position);

    public static void SetLeftTopPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Align.TopLeft, position);

    public static void SetRightBottomPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Align.BottomRight, position);

    public static void SetRightTopPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Align.TopRight, position);

    /// <summary>Grows or shrinks the rectangle around its pivot.</summary>
    public static void SetSize(this RectObject rect, Vector2 size) => rect.Resize(size);

    public static void SetWidth(this RectObject rect, float width) => rect.Resize(new Vector2(width, rect.GetHeight()));

    public static void SetHeight(this RectObject rect, float height) => rect.Resize(new Vector2(rect.GetWidth(), height));

    /// <inheritdoc cref="Rect.Overlaps"/>
    public static bool CheckOverlap(this RectObject source, RectObject target) => AtWorldCorner(source).Overlaps(AtWorldCorner(target));

    /// <summary>
    /// Tests a 1 by 1 rectangle that starts at the source's position. That position is the pivot,
    /// so it matches the centre only when the pivot is in the middle.
    /// </summary>
    public static bool CheckCenterOverlap(this RectObject source, RectObject target) =>
        new Rect(source.Position.X, source.Position.Y, 1, 1).Overlaps(AtWorldCorner(target));

    /// <summary>
    /// The scale stretches the world rectangle from its minimum corner, not from its centre.
    /// Corners (10, 20) and (110, 70) with scale (0.5, 2) give (10, 20) and (60, 120).
    /// </summary>
    public static Rect GetWorldRect(this RectObject rect, Vector2 scale)
    {
        var (min, max) = (ToWorld(rect, rect.Rect.Min), ToWorld(rect, rect.Rect.Max));
        return Rect.FromCorners(min, min + (max - min) * scale);
    }

    /// <summary>
    /// The pivot lies away from the corner by the difference of their fractions times the size. For
    /// a 200 by 100 rectangle with pivot (0.5, 0.5), putting the corner at fraction (0, 0) on (10,
    /// 20) moves the pivot to (110, 70).
    /// </summary>
    private static void PlaceCorner(RectObject rect, Align corner, Vector2 position) =>
        rect.SetPositionOfPivot(position + (rect.Pivot - corner.ToPoint()) * rect.Rect.Size);

    /// <summary>
    /// Only the corner is converted; width and height stay local. The overlap tests therefore
    /// ignore scale in the sizes, whereas GetWorldRect converts both corners and includes it.
    /// </summary>
    private static Rect AtWorldCorner(RectObject rect)
    {
        var corner = ToWorld(rect, rect.Rect.Min);
        return rect.Rect with { X = corner.X, Y = corner.Y };
    }

    private static Vector2 ToWorld(RectObject rect, Vector2 local) => rect.TransformPoint(new Vector3(local, 0)).AsVector2();
}

public static class UiExtension
{
    public static void SetAlpha(this Image image, float value) => image.Alpha = value;
}
