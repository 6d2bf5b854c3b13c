namespace Splinter.Desktop;

public static class UserFolders
{
    /// <summary>
    /// Where the game keeps saves and logs unless told otherwise: "%APPDATA%\Splinter" on Windows, "~/.config/Splinter" on
    /// Linux, and "~/Library/Application Support/Splinter" on macOS, where the runtime's application-data folder is the
    /// Linux one.
    /// </summary>
    public static string Data(bool isMacOS) => Path.Combine(
        isMacOS
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
            : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);
}
