using System.Diagnostics;

namespace Splinter.Soak;

/// <summary>Real X events for the game's window. Each call answers whether there was such a window.</summary>
public static class Xdotool
{
    /// <summary>Clicks a point of the game's screen.</summary>
    public static bool Click(Vector2 point, int windowHeight)
    {
        var pixel = point * windowHeight / Screen.Height;
        return OnWindow($"mousemove --window %1 {(int)pixel.X} {windowHeight - (int)pixel.Y} click 1");
    }

    public static bool OnWindow(string commands)
    {
        using var process = Process.Start("xdotool", $"search --name ^Splinter$ {commands}");
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
