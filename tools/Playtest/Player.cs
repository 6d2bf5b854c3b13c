using Splinter.Desktop;
using Splinter.Engine.Ui;

namespace Splinter.Playtest;

/// <summary>The game did not let the player do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Plays the running game on virtual time, through the pointer alone.</summary>
/// <param name="drawsEveryFrame">Otherwise a window opens only for pictures.</param>
public sealed class Player(bool drawsEveryFrame = false) : IDisposable
{
    public const double DefaultPatience = 30;

    private const int WindowHeight = Screen.Height / 2;

    /// <summary>A target that moves less than this in a frame stays under the pointer for a click.</summary>
    private const float StillDistance = 1;

    private GameWindow? _window;

    public FrameStats Stats { get; } = new();

    public static List<string> Texts => UiQuery.VisibleTexts();

    /// <summary>Runs after every frame.</summary>
    public event Action? Stepped;

    private GameWindow Window => _window ??= new GameWindow(WindowHeight);

    public void Frame()
    {
        Stats.Updates.Measure(static () => Host.Current.Step());
        if (drawsEveryFrame)
            Stats.Draws.Measure(Window.Draw);
        if (Host.Current.ExitCode is { } code)
            throw new PlaytestException($"the game ended itself with the code {code}");
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / Host.FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void Until(Target target, double seconds = DefaultPatience) => Until(() => target.IsVisible, seconds, $"{target} did not appear");

    public void Until(Func<bool> condition, double seconds, string failure)
    {
        for (var limit = Time.Real + seconds; !condition(); Frame())
        {
            if (Time.Real >= limit)
                throw new PlaytestException($"{failure} within {seconds} s");
        }
    }

    /// <summary>Waits until the target stands still and would take a press, then clicks it.</summary>
    public void Tap(Target target) => Hold(target, 0);

    public void Hold(Target target, double seconds)
    {
        Until(target);
        Vector2? point = null;
        Until(IsReady, DefaultPatience, $"{target} is covered, takes no presses or does not stand still");
        Press(point.GetValueOrDefault(), seconds);

        bool IsReady()
        {
            var before = point;
            point = target.PressPoint;
            return before is { } a && point is { } b && Vector2.Distance(a, b) < StillDistance;
        }
    }

    /// <summary>Presses a place, whatever is there, for at least one frame.</summary>
    public void Press(Vector2 point, double seconds = 0) => Drag(point, point, seconds);

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Input.Move(from);
        Input.Press();
        Frame();
        var frames = (int)Math.Round(seconds / Host.FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Frame();
        }

        Input.Release();
        Frame();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Frame();
    }

    public void Shot(string path) => Window.SavePicture(path);

    public void Dispose() => _window?.Dispose();
}
