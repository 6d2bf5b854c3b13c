namespace Splinter.Desktop;

/// <summary>A rectangle of whole pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>How many pixels the system adds on each side of a window's content: its title bar and borders.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);

public static class WindowPlacement
{
    /// <summary>Where the window's content goes: as tall as fits, by sixteen pixels, and centred with its frame.</summary>
    /// <param name="free">The part of the desktop that a window may cover, without the taskbar or panels.</param>
    /// <param name="height">In pixels; by default as large as fits.</param>
    public static PixelRect Fit(PixelRect free, WindowFrame frame, int? height = null)
    {
        var contentHeight = height ?? Math.Clamp(free.Height - frame.Top - frame.Bottom, Screen.Height / 6, Screen.Height) / 16 * 16;
        var contentWidth = contentHeight * Screen.Width / Screen.Height;
        var spare = (X: free.Width - contentWidth - frame.Left - frame.Right, Y: free.Height - contentHeight - frame.Top - frame.Bottom);
        return new PixelRect(
            free.X + (Math.Max(0, spare.X) / 2) + frame.Left, free.Y + (Math.Max(0, spare.Y) / 2) + frame.Top, contentWidth, contentHeight);
    }
}
