/*
 * Sets one axis of a rectangle's size delta by assigning a changed copy, which keeps the other
 * axis as it was.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

public static class RectExtensions
{
    public static void SetWidthDelta(this RectObject rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };

    public static void SetHeightDelta(this RectObject rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };
}
