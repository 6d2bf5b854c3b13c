namespace Corvid.Modules.Utilities;

public static class FloatExtension
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static float RoundTo2Decimals(this float number) => MathF.Round(number * 100) / 100;

    /// <summary>Maps from the first range to the second, and stays within that.</summary>
    public static float ShiftRange(this float value, float from1, float to1, float from2, float to2) =>
        Maths.Lerp(from2, to2, Maths.InverseLerp(from1, to1, value));
}

public static class IntExtension
{
    public static void Every(this int count, Action<int> action)
    {
        for (var i = 0; i < count; i++)
            action(i);
    }

    /// <summary>From 0 to <paramref name="max"/>, both included.</summary>
    public static int RandomInRange(this int max) => Rng.Range(0, max + 1);
}

public static class BoolExtension
{
    public static bool RandomBool(float probability = 0.5f) => Rng.Value <= probability && probability > 0;
}
