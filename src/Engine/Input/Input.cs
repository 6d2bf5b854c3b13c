namespace Splinter.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The held left mouse button, in screen units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

public enum Key
{
    Space,
    Return,
    Backspace,
    Escape,
}

/// <summary>
/// This frame's pointer and keys, and the calls through which a host feeds them. A frame takes at most one press or
/// release, so a click shorter than a frame still begins and ends.
/// </summary>
public static class Input
{
    private static State Now => PerGame<State>.Instance;

    /// <summary>Touch 0, from the frame of the press to the frame of the release.</summary>
    public static Touch? Touch => Now.Touch;

    /// <summary>Where the cursor is, pressed or not.</summary>
    public static Vector2 PointerPosition => Now.Position;

    /// <summary>Wheel notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Now.Wheel;

    public static string TypedText => Now.Text;

    public static bool WentDown(Key key) => Now.Keys.Contains(key);

    public static void Move(Vector2 position) => Now.Pending.Enqueue(new Signal(Kind.Move, position));

    public static void Press() => Now.Pending.Enqueue(new Signal(Kind.Press));

    public static void Release() => Now.Pending.Enqueue(new Signal(Kind.Release));

    public static void Scroll(float notches) => Now.Pending.Enqueue(new Signal(Kind.Scroll, new Vector2(0, notches)));

    public static void Type(string text) => Now.Pending.Enqueue(new Signal(Kind.Type, Text: text));

    public static void Strike(Key key) => Now.Pending.Enqueue(new Signal(Kind.Strike, Key: key));

    internal static void BeginFrame() => Now.Advance();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Type,
        Strike,
    }

    private readonly record struct Signal(Kind Kind, Vector2 Value = default, string Text = "", Key Key = default);

    private sealed class State
    {
        private bool _isDown;

        public Queue<Signal> Pending { get; } = new();
        public List<Key> Keys { get; } = [];
        public Touch? Touch { get; private set; }
        public Vector2 Position { get; private set; } = new(-1, -1);
        public float Wheel { get; private set; }
        public string Text { get; private set; } = "";

        public void Advance()
        {
            var (from, wasDown) = (Position, _isDown);
            (Wheel, Text) = (0, "");
            Keys.Clear();
            while (_isDown == wasDown && Pending.TryDequeue(out var signal))
                Apply(signal);

            var delta = Position - from;
            Touch = (wasDown, _isDown) switch
            {
                (false, true) => new Touch(TouchPhase.Began, Position, Vector2.Zero),
                (true, true) => new Touch(delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Position, delta),
                (true, false) => new Touch(TouchPhase.Ended, Position, delta),
                _ => null,
            };
        }

        private void Apply(Signal signal)
        {
            switch (signal.Kind)
            {
                case Kind.Move:
                    Position = signal.Value;
                    break;
                case Kind.Press or Kind.Release:
                    _isDown = signal.Kind == Kind.Press;
                    break;
                case Kind.Scroll:
                    Wheel += signal.Value.Y;
                    break;
                case Kind.Type:
                    Text += signal.Text;
                    break;
                case Kind.Strike:
                    Keys.Add(signal.Key);
                    break;
            }
        }
    }
}
