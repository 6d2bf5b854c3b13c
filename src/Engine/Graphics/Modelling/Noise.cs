namespace Splinter.Engine.Graphics;

/// <summary>Randomness for art: the same arguments always give the same answer.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value(int index, int seed = 0)
    {
        var bits = unchecked((uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x27D4EB2F);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Range(float min, float max, int index, int seed = 0) => min + (max - min) * Value(index, seed);

    /// <summary>From -1 to 1 on each axis, and the same for points that differ by a rounding error.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * 37.3f);
        var index = unchecked((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791);
        return new Vector3(Range(-1, 1, index, 3 * seed), Range(-1, 1, index, 3 * seed + 1), Range(-1, 1, index, 3 * seed + 2));
    }
}
