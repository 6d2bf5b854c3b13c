namespace Splinter.Desktop;

/// <summary>The pixels of the window that show the game's screen, counted from the top left. Bars fill the rest.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle of the screen's shape.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = (Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), Math.Max(1, Maths.RoundToInt(Screen.Height * scale)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X + 0.5f - X) / Width, 1 - (pixel.Y + 0.5f - Y) / Height) * Screen.Size;
}
