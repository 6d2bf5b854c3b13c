using System.Globalization;

namespace Corvid.Modules.Utilities;

public static partial class Utils
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly string[] Suffixes = ["", "k", "m", "b", "tr", "qa", "qu", "sx", "sp", "ot", "nn", "dc", "ud"];

    public static string DecToHex(int value) => value.ToString("X2", Invariant);

    public static int HexToDec(string hex) => int.Parse(hex, NumberStyles.AllowHexSpecifier, Invariant);

    public static string Dec01ToHex(float value) => DecToHex(Maths.RoundToInt(value * 255));

    public static float HexToDec01(string hex) => HexToDec(hex) / 255f;

    public static string GetStringFromColor(float r, float g, float b) => Dec01ToHex(r) + Dec01ToHex(g) + Dec01ToHex(b);

    public static string GetStringFromColor(float r, float g, float b, float a) => GetStringFromColor(r, g, b) + Dec01ToHex(a);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static Color GetColorFromString(string color) =>
        new(HexToDec01(color[..2]), HexToDec01(color[2..4]), HexToDec01(color[4..6]), color.Length >= 8 ? HexToDec01(color[6..8]) : 1);

    /// <summary>Reads only the first two numbers: the patch is always 0.</summary>
    public static (int Major, int Minor, int Patch) ParseVersion(string version)
    {
        var parts = string.Concat(version.Where(symbol => !char.IsAsciiLetter(symbol) && symbol != ' ')).Split('.');
        return (int.Parse(parts[0], Invariant), int.Parse(parts[1], Invariant), 0);
    }

    public static float ParseFloat(string? text, NumberStyles numberStyles, CultureInfo cultureInfo, float fallback) =>
        float.TryParse(text, numberStyles, cultureInfo, out var value) ? value : fallback;

    public static float ParseFloat(string? text, float fallback) => float.TryParse(text, Invariant, out var value) ? value : fallback;

    public static int ParseInt(string? text, int fallback = -1) => int.TryParse(text, Invariant, out var value) ? value : fallback;

    /// <summary>Takes a comma for a decimal point.</summary>
    public static float StringToFloat(string value) => float.Parse(value.Replace(',', '.'), NumberStyles.Any, Invariant);

    /// <summary>One decimal below 100; from there on a whole number, with a suffix for each factor of 1000.</summary>
    public static string FormatFloat(float value)
    {
        if (float.IsNaN(value))
            return "";
        if (value < 100)
            return value.ToString("0.#", Invariant);

        // Compared as floats, in which most powers of ten fall a little short of the real ones.
        var rung = Enumerable.Range(0, Suffixes.Length).Last(index => value >= (float)double.Pow(1000, index));
        return (value / double.Pow(1000, rung)).ToString("0", Invariant) + Suffixes[rung];
    }

    public static class String
    {
        public static bool DoesContainCyrillicSymbols(string text) => text.Any(symbol => symbol is (>= 'А' and <= 'я') or 'ё' or 'Ё');

        /// <summary>Leaves alone the random stream that game rules draw from.</summary>
        public static string RandomString(int length) => Rng.Cosmetic.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
    }

    public static class Time
    {
        /// <summary>Since the start of the year 1, in local time.</summary>
        public static double SecondsNow() => TimeSpan.FromTicks(WallClock.Now.Ticks).TotalSeconds;

        /// <param name="timestamp">In milliseconds.</param>
        public static DateTime UnixTimestampToDateTime(string timestamp) => DateTime.UnixEpoch.AddMilliseconds(double.Parse(timestamp, Invariant));

        /// <returns>Whole milliseconds.</returns>
        public static double ConvertDateTimeToUnixTimestamp(DateTime dateTime) =>
            double.Floor((dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds);
    }
}
