namespace Corvid.Splinter.Utils.Helpers;

public static class Mathematics
{
    /// <summary>Maps one range onto another, with the value clamped to the first. An empty first range gives <paramref name="oMin"/>.</summary>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float value) =>
        Maths.Lerp(oMin, oMax, Maths.InverseLerp(iMin, iMax, value));

    public static Vector2 GenerateRandomPointAroundObject(float radius) => OnCircle(Rng.Value * 2 * MathF.PI - MathF.PI, radius);

    /// <summary>One of <paramref name="count"/> evenly spaced points, clockwise from the top.</summary>
    public static Vector2 GenerateExactPointAroundObject(int index, int count, float radius) => OnCircle(index * MathF.PI * 2 / count, radius);

    /// <summary>From minus <paramref name="value"/> to <paramref name="value"/>, both included.</summary>
    public static float GenerateRandomValue(float value) => Rng.Range(-value, value);

    /// <summary>The point at an angle in radians, clockwise from the top.</summary>
    public static Vector2 OnCircle(float angle, float radius) => new(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
}
