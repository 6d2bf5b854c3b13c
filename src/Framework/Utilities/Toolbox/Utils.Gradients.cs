/*
 * Does the geometry and blending for colour gradients over a UI rectangle. RotationDir turns an
 * angle into a direction, CompensateAspectRatio can adapt that to the rectangle's shape, and
 * LocalPositionMatrix makes of it a map from positions to the unit square. A mapped position can
 * then serve as the t of Bilerp.
 */
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

public static partial class Utils
{
    /// <summary>None of these interpolations stops at its ends.</summary>
    public static class UIGradientUtils
    {
        public static IReadOnlyList<Vector2> VerticePositions { get; } = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

        public static Vector2 RotationDir(float angle) => Vector3.UnitX.ApplyRotationToVector(angle).AsVector2();

        /// <summary>
        /// For a rectangle of 200 by 100, (1, 1) becomes (0.5, 1) and is then brought to length 1.
        /// The width must not be 0.
        /// </summary>
        public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir) =>
            new Vector3(dir.X * rect.Height / rect.Width, dir.Y, 0).NormalizedOrZero().AsVector2();

        /// <summary>Maps the rectangle to the unit square, turned about its centre by <paramref name="dir"/>.</summary>
        public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
        {
            // Measured in the rectangle's own size, so that the offsets below send the centre to
            // (0.5, 0.5).
            var center = rect.Center / rect.Size;
            return new Matrix2x3(
                dir.X / rect.Width, dir.Y / rect.Height, 0.5f - dir.X * center.X + dir.Y * center.Y,
                dir.Y / rect.Width, dir.X / rect.Height, 0.5f - dir.Y * center.X - dir.X * center.Y);
        }

        /// <summary>
        /// Equal ends give 0, which avoids a division by zero.
        /// </summary>
        public static float InverseLerp(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

        public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
            Color.LerpUnclamped(Color.LerpUnclamped(a1, a2, t.X), Color.LerpUnclamped(b1, b2, t.X), t.Y);

        public static UiVertex Lerp(UiVertex a, UiVertex b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.LerpUnclamped(a.Color, b.Color, t));

        public readonly record struct Matrix2x3(float M00, float M01, float M02, float M10, float M11, float M12)
        {
            /// <summary>
            /// M01 is subtracted, unlike in the usual product, so LocalPositionMatrix stores dir.Y
            /// there without a minus.
            /// </summary>
            public static Vector2 operator *(Matrix2x3 m, Vector2 p) => new(p.X * m.M00 - p.Y * m.M01 + m.M02, p.X * m.M10 + p.Y * m.M11 + m.M12);
        }
    }
}
