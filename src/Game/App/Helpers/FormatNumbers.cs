using Corvid.Groundwork.Utils;

namespace Corvid.Splinter.Utils.Helpers;

public static class FormatNumbers
{
    private static readonly string[] Names = ["", "K", "M", "B", "T", "Q", "S"];

    /// <summary>A short amount such as "1,9K" or "123M". Digits are cut, never rounded, and the separator is a comma in every language.</summary>
    public static string Trim(long value) => NumberFormat.ToFourDigitsString(value, Names);

    /// <summary>Progress such as "120/300", which never reads past its target.</summary>
    public static string OutOf(long value, long target) => $"{Trim(Math.Clamp(value, 0, target))}/{Trim(target)}";
}
