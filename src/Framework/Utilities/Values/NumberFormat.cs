using System.Globalization;

namespace Corvid.Groundwork.Utils;

public static class NumberFormat
{
    private static readonly string[] Names = ["", "K", "M", "B", "T", "Q"];

    /// <summary>Short text such as "1,2K" or "123M". Digits are cut, never rounded, and the comma is the same in every locale.</summary>
    public static string ToFourDigitsString(long value) => ToFourDigitsString(value, Names);

    /// <summary>The same with other suffixes, one for each power of 1000. What lies beyond the last gets more digits.</summary>
    public static string ToFourDigitsString(long value, ReadOnlySpan<string> names)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (value < 1000)
            return text;

        var rung = Math.Min((text.Length - 1) / 3, names.Length - 1);
        var whole = text.Length - 3 * rung;
        return whole < 3 ? $"{text[..whole]},{text[whole]}{names[rung]}" : text[..whole] + names[rung];
    }
}
