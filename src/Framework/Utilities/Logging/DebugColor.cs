/*
 * Names the log colours and maps each to hexadecimal text without the leading hash, which CrvLog
 * adds in its colour tag.
 */
namespace Corvid.Modules.Utilities.Logger;

public enum DebugColor : byte
{
    Black,
    Gray,
    Green,
    Yellow,
    Orange,
    Blue,
    Red,
    Magenta,
    White,
}

public static class ColorDictionary
{
    public const string Black = "000000";
    public const string Gray = "adadad";
    public const string Green = "19e619";
    public const string Yellow = "f0f409";
    public const string Orange = "ff9900";
    public const string Blue = "00bfff";
    public const string Red = "e34234";
    public const string Magenta = "ce29ff";
    public const string White = "ffffff";

    /// <summary>
    /// Pairs by position, so the list must follow the enum's order. Zip stops at the shorter side:
    /// an enum value without a partner gets no entry, and looking it up throws.
    /// </summary>
    public static IReadOnlyDictionary<DebugColor, string> Colors { get; } =
        Enum.GetValues<DebugColor>().Zip([Black, Gray, Green, Yellow, Orange, Blue, Red, Magenta, White]).ToDictionary();
}
