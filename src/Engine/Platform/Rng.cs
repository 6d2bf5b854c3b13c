namespace Splinter.Engine;

/// <summary>The game's seeded random source.</summary>
public static class Rng
{
    /// <summary>The stream that game rules draw from.</summary>
    public static Random Source => Host.Current.Random;

    /// <summary>A separate stream for looks alone, so that changing an effect does not change how a seed plays.</summary>
    public static Random Cosmetic => Host.Current.CosmeticRandom;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>Includes both ends.</summary>
    public static float Range(this Random random, float min, float max)
    {
        const int steps = 1 << 24;
        return min + (max - min) * (random.Next(steps + 1) / (float)steps);
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Cosmetic.NextBytes(bytes);
        return new Guid(bytes);
    }
}
