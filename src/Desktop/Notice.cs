using Splinter.Engine.Native;

namespace Splinter.Desktop;

/// <summary>
/// Tells the person something before the game's window is up. On Windows the game is a windowed program, which
/// started from the desktop has no console, so the text also comes in a message box there.
/// </summary>
internal static class Notice
{
    private const uint ErrorIcon = 0x10;
    private const uint InformationIcon = 0x40;
    private const int StandardOutput = -11;

    /// <summary>Why the game does not start: one line on the standard error, and on Windows a message box.</summary>
    public static void Refusal(string reason)
    {
        Console.Error.WriteLine($"{Application.ProductName}: {reason}");
        if (OperatingSystem.IsWindows())
            Win32.MessageBox(0, $"{Application.ProductName} cannot start: {reason}", Application.ProductName, ErrorIcon);
    }

    /// <summary>Text that was asked for, on the standard output; in a message box where that leads nowhere.</summary>
    public static void Information(string text)
    {
        Console.WriteLine(text);
        if (OperatingSystem.IsWindows() && Win32.GetStdHandle(StandardOutput) is 0 or -1)
            Win32.MessageBox(0, text, Application.ProductName, InformationIcon);
    }
}
