using Splinter.Engine.Ui;

namespace Corvid.Splinter.Utils.Extensions;

/// <summary>Sizes are kept around the pivot; positions are local and leave the depth as it is.</summary>
public static class RectTransformExtension
{
    public static void SetSize(this RectObject rect, Vector2 size) => rect.Resize(size);

    public static void SetWidth(this RectObject rect, float width) => rect.SetSize(new Vector2(width, rect.GetHeight()));

    public static void SetHeight(this RectObject rect, float height) => rect.SetSize(new Vector2(rect.GetWidth(), height));

    public static Vector2 GetSize(this RectObject rect) => rect.Rect.Size;

    public static float GetWidth(this RectObject rect) => rect.GetSize().X;

    public static float GetHeight(this RectObject rect) => rect.GetSize().Y;

    public static void SetDefaultScale(this RectObject rect) => rect.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this RectObject rect, Vector2 point) => rect.Pivot = rect.AnchorMin = rect.AnchorMax = point;

    public static void SetPositionOfPivot(this RectObject rect, Vector2 position) => rect.LocalPosition = new Vector3(position, rect.LocalPosition.Z);

    public static void SetLeftBottomPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Vector2.Zero, position);

    public static void SetLeftTopPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Vector2.UnitY, position);

    public static void SetRightBottomPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Vector2.UnitX, position);

    public static void SetRightTopPosition(this RectObject rect, Vector2 position) => PlaceCorner(rect, Vector2.One, position);

    private static void PlaceCorner(RectObject rect, Vector2 corner, Vector2 position) =>
        rect.SetPositionOfPivot(position + (rect.Pivot - corner) * rect.GetSize());
}
