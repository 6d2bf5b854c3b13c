using Raylib_cs;
using SkiaSharp;
using Splinter.Desktop.Rendering;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;
using Color = Splinter.Engine.Color;
using Image = Raylib_cs.Image;

namespace Splinter.Desktop;

/// <summary>The native window of the running <see cref="Host"/>. A process has one at a time, used from one thread.</summary>
public sealed class GameWindow : IScreenCapture, IDisposable
{
    /// <summary>In pixels: the system picks the nearest for the title bar, the taskbar and the switcher, at each scale.</summary>
    private static readonly int[] IconSizes = [16, 32, 64, 128, 256];

    /// <summary>Where the system cannot tell: pixels of the monitor's height left to the title bar and the desktop's panels, half above and half below.</summary>
    public static readonly WindowFrame GuessedFrame = new(0, 32, 0, 32);

    private static readonly Color BarColor = 0x1E1830;

    private readonly WorldPicture _world;
    private readonly UiRenderer _ui;
    private readonly WindowInput _input;
    private bool _hasIcon;
    private bool _hasHadFocus;
    private bool _showsHand;

    /// <param name="height">In pixels; by default as large as fits the monitor.</param>
    /// <exception cref="StartupException">There is no display, or it cannot draw the game.</exception>
    public GameWindow(int? height = null)
    {
        Display.Require();
        Preloader.Start();
        Sprite.Preload();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Screen.Width / 2, Screen.Height / 2, Application.ProductName);
        if (!Raylib.IsWindowReady())
            throw new StartupException("cannot open a window with OpenGL 3.3 on this display");

        Raylib.SetExitKey(KeyboardKey.Null);
        Place(height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The driver takes up the window's new size only once a frame has been shown.
        Raylib.BeginDrawing();
        Gl.ClearTo(BarColor);
        Raylib.EndDrawing();

        _input = new WindowInput(ButtonEvents.TryListen());
        _world = new WorldPicture();
        _ui = new UiRenderer();
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Raised, while the window collects its events, when the player signs out of Windows or shuts it down. The process is
    /// ended as soon as the handler returns, so it saves before that.
    /// </summary>
    public event Action? SessionEnding
    {
        add => Win32Messages.SessionEnding += value;
        remove => Win32Messages.SessionEnding -= value;
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>How many meshes the graphics card holds.</summary>
    public int MeshCount => _world.MeshCount;

    /// <summary>Hands the mouse, the keyboard and the window's state to the game. Call it once before each step.</summary>
    public void FeedInput()
    {
        // Without a window manager nobody ever grants the focus, and the game counts as having it.
        _hasHadFocus |= Raylib.IsWindowFocused();
        Host.Current.SetFocused(Raylib.IsWindowFocused() || !_hasHadFocus);
        Host.Current.SetPaused(Raylib.IsWindowMinimized());
        if (Host.Current.IsPaused)
            return;

        _input.Feed(Viewport);
        if (UiPointer.IsOverClickable == _showsHand)
            return;

        _showsHand = !_showsHand;
        Raylib.SetMouseCursor(_showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>Shows the game as it is now, unless minimised, and collects the window's events. It does not wait for the next frame.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized())
        {
            Raylib.PollInputEvents();
            return;
        }

        Compose();
        Raylib.EndDrawing();

        // Not with the window: the first sprite is slow to read, and the game starts up meanwhile.
        if (!_hasIcon)
            SetIcon();
    }

    /// <summary>Draws as <see cref="Draw"/> does, and also writes the picture to a PNG file.</summary>
    public unsafe void SavePicture(string path)
    {
        Compose();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        using var pixels = new SKPixmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)image.Data);
        using var png = pixels.Encode(SKPngEncoderOptions.Default) ?? throw new IOException("The picture cannot be encoded.");
        Raylib.UnloadImage(image);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void Place(int? height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var (free, frame) = Win32Desktop.Measure((nint)Raylib.GetWindowHandle())
            ?? (new PixelRect((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), GuessedFrame);
        var place = WindowPlacement.Fit(free, frame, height);
        Raylib.SetWindowMinSize(Screen.Width / 6, Screen.Height / 6);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    private unsafe void SetIcon()
    {
        _hasIcon = true;
        if (Sprite.Find("icon") is not { } icon)
            return;

        var bitmaps = IconSizes.Select(size => new Texture(size, canvas =>
        {
            canvas.Scale(1 / icon.Width, 1 / icon.Height);
            icon.Paint(canvas);
        }).Paint()).ToList();
        try
        {
            var images = stackalloc Image[bitmaps.Count];
            for (var i = 0; i < bitmaps.Count; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)bitmaps[i].GetPixels(),
                    Width = bitmaps[i].Width,
                    Height = bitmaps[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            Raylib.SetWindowIcons(images, bitmaps.Count);
        }
        finally
        {
            bitmaps.ForEach(bitmap => bitmap.Dispose());
        }
    }

    private void Compose()
    {
        var view = Viewport;
        Raylib.BeginDrawing();
        if (Camera.Main is null || view.Width < Raylib.GetScreenWidth() || view.Height < Raylib.GetScreenHeight())
            Gl.ClearTo(BarColor);
        if (Camera.Main is { } camera)
            _world.Draw(camera, view);
        _ui.Draw(view.X, view.Y, view.Width, view.Height);
    }
}
