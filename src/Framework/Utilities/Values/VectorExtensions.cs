/*
 * Adds component edits, tolerant comparison and angle helpers to vectors. Vectors are values, so
 * the edits return a changed copy that the caller must keep. The angle getters bring a direction
 * to length 1 or to zero, measure it with Angle and, where negative results are unwanted, pass it
 * through Positive.
 */
namespace Corvid.Modules.Utilities;

public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2 AddX(this Vector2 vector, float add) => vector.SetX(vector.X + add);

    public static Vector2 AddY(this Vector2 vector, float add) => vector.SetY(vector.Y + add);

    /// <summary>
    /// Compares each component on its own, limit included, so the points may lie farther apart than
    /// sigma: with sigma 1, (0, 0) and (1, 1) match.
    /// </summary>
    public static bool ApproxEq(this Vector2 a, Vector2 b, float sigma) => Vector2.LessThanOrEqualAll(Vector2.Abs(a - b), new Vector2(sigma));

    /// <summary>
    /// X is the low end of the range and Y the high end.
    /// </summary>
    public static float RandomInRange(this Vector2 range) => Rng.Range(range.X, range.Y);
}

/// <summary>Angles are in degrees.</summary>
public static class Vector3Extension
{
    /// <summary>
    /// The z of the ground plane lands in the result's Y.
    /// </summary>
    public static Vector2 GetXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 Get0YZ(this Vector3 vector) => vector.SetX(0);

    public static Vector3 GetX0Z(this Vector3 vector) => vector.SetY(0);

    public static Vector3 GetXY0(this Vector3 vector) => vector.SetZ(0);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 AddX(this Vector3 vector, float add) => vector.SetX(vector.X + add);

    public static Vector3 AddY(this Vector3 vector, float add) => vector.SetY(vector.Y + add);

    public static Vector3 AddZ(this Vector3 vector, float add) => vector.SetZ(vector.Z + add);

    public static bool ApproxEq(this Vector3 a, Vector3 b, float sigma = 0.001f) => Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3(sigma));

    /// <summary>
    /// Limits each component to the span from -extends to +extends, so extends must not have
    /// negative components.
    /// </summary>
    public static Vector3 Clamp(this Vector3 vector, Vector3 extends) => Vector3.Clamp(vector, -extends, extends);

    public static Vector3 GetVectorFromAngle(int angle) => Vector3.UnitX.ApplyRotationToVector(angle);

    /// <summary>The heading on the ground plane: 0 along +z, 90 along +x.</summary>
    public static float GetAngleFromVectorFloat(this Vector3 dir) => Positive(Angle(dir.NormalizedOrZero(), from: 2, towards: 0));

    /// <summary>From 0 to 360: 0 along +x, 90 along +y.</summary>
    public static int GetAngleFromVector(this Vector3 dir) => Maths.RoundToInt(Positive(Angle(dir.NormalizedOrZero(), from: 0, towards: 1)));

    /// <summary>From -180 to 180: 0 along +x, 90 along +y.</summary>
    public static int GetAngleFromVector180(this Vector3 dir) => Maths.RoundToInt(Angle(dir.NormalizedOrZero(), from: 0, towards: 1));

    /// <summary>Turns about z.</summary>
    public static Vector3 ApplyRotationToVector(this Vector3 vector, float angle) => Vector3.Transform(vector, Maths.Euler(0, 0, angle));

    /// <summary>Turns about z, by the heading that <paramref name="rotation"/> has on the ground plane.</summary>
    public static Vector3 ApplyRotationToVector(this Vector3 vector, Vector3 rotation) => vector.ApplyRotationToVector(rotation.GetAngleFromVectorFloat());

    /// <summary>
    /// Normalizing a zero vector would give NaN. With zero returned instead, the angle getters
    /// answer 0 for a vector of almost no length.
    /// </summary>
    internal static Vector3 NormalizedOrZero(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>
    /// The indices choose axes: 0 is x, 1 is y, 2 is z. The axis in from has angle 0 and the one in
    /// towards has 90, so (1, 0, 0) with from 2 and towards 0 gives 90.
    /// </summary>
    private static float Angle(Vector3 dir, int from, int towards) => MathF.Atan2(dir[towards], dir[from]) * Maths.RadiansToDegrees;

    /// <summary>
    /// Atan2 answers from -180 to 180, and this lifts the negative half: -90 becomes 270.
    /// GetAngleFromVector rounds afterwards, so -0.3 becomes 359.7 and then 360, not 0.
    /// </summary>
    private static float Positive(float angle) => angle < 0 ? angle + 360 : angle;
}
