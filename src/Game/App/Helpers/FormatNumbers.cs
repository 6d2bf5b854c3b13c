using System.Globalization;

namespace Corvid.Splinter.Utils.Helpers;

public static class FormatNumbers
{
    private static readonly string[] Names = ["", "K", "M", "B", "T", "Q", "S"];

    /// <summary>A short amount such as "1,9K" or "123M". Digits are cut, never rounded, and the separator is a comma in every language.</summary>
    public static string Trim(long value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (value < 1000)
            return digits;

        var (groups, leading) = Math.DivRem(digits.Length, 3);
        return leading == 0 ? digits[..3] + Names[groups - 1] : $"{digits.AsSpan(0, leading)},{digits[leading]}{Names[groups]}";
    }

    /// <summary>Progress such as "120/300", which never reads past its target.</summary>
    public static string OutOf(long value, long target) => $"{Trim(Math.Clamp(value, 0, target))}/{Trim(target)}";
}
