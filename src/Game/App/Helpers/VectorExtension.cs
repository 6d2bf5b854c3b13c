/*
 * Returns copies of a vector with one component changed; the caller's vector stays as it was, so
 * the result must be used.
 */
namespace Corvid.Splinter.Utils.Extensions;

public static class VectorExtension
{
    public static Vector3 AddX(this Vector3 vector, float add) => vector with { X = vector.X + add };

    public static Vector3 AddY(this Vector3 vector, float add) => vector with { Y = vector.Y + add };

    public static Vector3 AddZ(this Vector3 vector, float add) => vector with { Z = vector.Z + add };

    public static Vector3 ZeroY(this Vector3 vector) => vector with { Y = 0 };
}
