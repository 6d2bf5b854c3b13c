/*
 * Turns whole seconds into clock text, by a TimeSpan pattern or with running hours.
 */
using System.Globalization;

namespace Corvid.Splinter.Utils.Helpers;

public static class FormatTime
{
    public const string ms = @"mm\:ss";
    public const string hms = @"hh\:mm\:ss";
    public const string dhms = @"dd\:hh\:mm\:ss";

    /// <summary>
    /// A unit missing from the pattern is dropped, not carried: 3700 seconds with ms gives "01:40".
    /// </summary>
    public static string Convert(string format, int seconds) => TimeSpan.FromSeconds(seconds).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds; the hours go on past 24.</summary>
    public static string SecondsToDate(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
}
