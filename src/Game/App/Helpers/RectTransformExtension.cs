/*
 * Forwards each call, with its arguments unchanged, to the studio's class of the same name. That
 * class is reached through the alias Shared, because the bare name would mean this one. Nothing is
 * stored or checked here, so limits and edge cases are decided by the shared methods.
 */
using Splinter.Engine.Ui;
using Shared = Corvid.Modules.Utilities.RectTransformExtension;

namespace Corvid.Splinter.Utils.Extensions;

/// <summary>The studio's layout arithmetic, for game code, which does not import the studio's utilities as a whole.</summary>
public static class RectTransformExtension
{
    /// <summary>
    /// Called as a static method on the alias: written as rect.SetSize(size), the call could
    /// resolve to this extension and recurse.
    /// </summary>
    public static void SetSize(this RectObject rect, Vector2 size) => Shared.SetSize(rect, size);

    public static void SetWidth(this RectObject rect, float width) => Shared.SetWidth(rect, width);

    public static void SetHeight(this RectObject rect, float height) => Shared.SetHeight(rect, height);

    public static Vector2 GetSize(this RectObject rect) => Shared.GetSize(rect);

    public static float GetWidth(this RectObject rect) => Shared.GetWidth(rect);

    public static float GetHeight(this RectObject rect) => Shared.GetHeight(rect);

    /// <summary>
    /// The shared method has another name here, so a search for callers must cover both.
    /// </summary>
    public static void SetDefaultScale(this RectObject rect) => Shared.ResetToDefaultScale(rect);

    public static void SetPivotAndAnchors(this RectObject rect, Vector2 point) => Shared.SetPivotAndAnchors(rect, point);

    public static void SetPositionOfPivot(this RectObject rect, Vector2 position) => Shared.SetPositionOfPivot(rect, position);

    public static void SetLeftBottomPosition(this RectObject rect, Vector2 position) => Shared.SetLeftBottomPosition(rect, position);

    public static void SetLeftTopPosition(this RectObject rect, Vector2 position) => Shared.SetLeftTopPosition(rect, position);

    public static void SetRightBottomPosition(this RectObject rect, Vector2 position) => Shared.SetRightBottomPosition(rect, position);

    public static void SetRightTopPosition(this RectObject rect, Vector2 position) => Shared.SetRightTopPosition(rect, position);
}
