using System.Globalization;
using Splinter.Engine.Native;

namespace Splinter.Engine;

public static class SystemLocale
{
    private const uint Utf8 = 0x08000100;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The user's language and region, such as "de-DE"; empty when the system names none. Call it before the host is made.</summary>
    public static string Read()
    {
        if (OperatingSystem.IsMacOS())
            return PreferredAppleLanguage() ?? "";
        if (!OperatingSystem.IsLinux())
            return CultureInfo.CurrentUICulture.Name;

        // The runtime knows no cultures on Linux, where it runs without libicu. The form is language_REGION.encoding@variant.
        var setting = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        var name = setting.Split('.', '@')[0].Replace('_', '-');
        return name is "C" or "POSIX" ? "" : name;
    }

    /// <summary>
    /// The first of the languages set in the system's settings, such as "de-DE" or "zh-Hans-CN". A program started from
    /// the Finder gets no locale in its environment, so the runtime's own culture would not know it.
    /// </summary>
    private static string? PreferredAppleLanguage()
    {
        var languages = Apple.CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return null;

        try
        {
            var buffer = new byte[128];
            return Apple.CFArrayGetCount(languages) > 0 && Apple.CFStringGetCString(Apple.CFArrayGetValueAtIndex(languages, 0), buffer, buffer.Length, Utf8)
                ? System.Text.Encoding.UTF8.GetString(buffer, 0, Array.IndexOf(buffer, (byte)0))
                : null;
        }
        finally
        {
            Apple.CFRelease(languages);
        }
    }
}
