using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>The development build's view of the log: the latest lines, newest last, and a count of the errors not seen yet.</summary>
public sealed class DebugConsole : Component
{
    public const int Capacity = 200;

    /// <summary>Enough for an exception and the top of its stack. The log file has the rest.</summary>
    private const int MaxLineLength = 900;

    // Lines are only laid out while the window is open.
    private readonly Queue<LogEntry> _waiting = new();
    private readonly Queue<SceneObject> _lines = new();
    private int _unseenErrors;

    public required SceneObject Window { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Template<DebugConsoleLine> LineTemplate { get; init; }
    public required SceneObject ErrorBadge { get; init; }
    public required Label ErrorCount { get; init; }

    private bool IsAtEnd => Scroll.NormalizedPosition.Y * Scroll.Content.Rect.Height < 1;

    public void Toggle()
    {
        Window.SetActive(!Window.ActiveSelf);
        SetUnseenErrors(0);
        if (Window.ActiveSelf)
            AddWaitingLines(scrollsToEnd: true);
    }

    public void Clear()
    {
        _waiting.Clear();
        TrimLines(0);
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        Log.Written += Collect;
    }

    protected override void OnLateUpdate()
    {
        // Whoever has scrolled up to read is left there.
        if (Window.ActiveSelf && _waiting.Count > 0)
            AddWaitingLines(scrollsToEnd: IsAtEnd);
    }

    protected override void OnDestroy() => Log.Written -= Collect;

    private void Collect(LogEntry entry)
    {
        if (_waiting.Count == Capacity)
            _waiting.Dequeue();
        _waiting.Enqueue(entry.Text.Length > MaxLineLength ? entry with { Text = $"{entry.Text[..MaxLineLength]}..." } : entry);
        if (entry.IsFault && !Window.ActiveSelf)
            SetUnseenErrors(_unseenErrors + 1);
    }

    private void SetUnseenErrors(int count)
    {
        _unseenErrors = count;
        ErrorBadge.SetActive(count > 0);
        ErrorCount.Text = $"{Math.Min(count, 99)}";
    }

    private void AddWaitingLines(bool scrollsToEnd)
    {
        for (var count = _waiting.Count; count > 0; count--)
        {
            var line = LineTemplate.Instantiate(Scroll.Content);
            line.Show(_waiting.Dequeue());
            _lines.Enqueue(line.SceneObject);
        }

        TrimLines(Capacity);
        if (scrollsToEnd)
            Scroll.NormalizedPosition = Vector2.Zero;
    }

    private void TrimLines(int count)
    {
        while (_lines.Count > count)
            _lines.Dequeue().DestroyNow();
    }
}

/// <summary>One message of the log, beside a stripe in the colour of its kind.</summary>
public sealed class DebugConsoleLine(Label text, Image stripe, IReadOnlyDictionary<LogKind, Color> colors) : Component
{
    public void Show(LogEntry entry)
    {
        text.Text = entry.Text;
        text.Color = stripe.Color = colors[entry.Kind];
    }
}
