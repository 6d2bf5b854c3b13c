using System.Globalization;

namespace Splinter.Engine;

public static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The user's language and region, such as "de-DE"; empty when the system names none. Call it before the host is made.</summary>
    public static string Read()
    {
        if (!OperatingSystem.IsLinux())
            return CultureInfo.CurrentCulture.Name;

        // The runtime knows no cultures on Linux, where it runs without libicu. The form is language_REGION.encoding@variant.
        var setting = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        var name = setting.Split('.', '@')[0].Replace('_', '-');
        return name is "C" or "POSIX" ? "" : name;
    }
}
