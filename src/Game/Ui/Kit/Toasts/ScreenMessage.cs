using System.Collections;
using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Short lines of text that stack in a column for a few seconds each, and a line for pending connections.</summary>
public sealed class ScreenMessage : GuiController
{
    private int _retainCount;
    private Routine? _slide;

    public required Template<MessageElement> MessageTemplate { get; init; }

    /// <summary>Holds the lines, newest last.</summary>
    public required RectObject LayoutRoot { get; init; }

    public required ConnectionElement ConnectionElement { get; init; }
    public int MaxMessages { get; init; } = 5;
    public float ShowInfoDuration { get; init; } = 3;
    public float SlideUpDuration { get; init; } = 0.25f;

    /// <summary>The column's anchored position at rest.</summary>
    public Vector2 DefaultMessagesPosition { get; init; } = new(0, 440);

    public void ShowText(string text, Color? color)
    {
        var line = MessageTemplate.InstantiateInParent(LayoutRoot).Get<MessageElement>();
        line.Init(text, ShowInfoDuration, color);
        for (var i = 0; i < LayoutRoot.Children.Count - MaxMessages; i++)
            LayoutRoot.Children[i].Get<MessageElement>().Hide();
        if (Application.QualityLevel == 0)
            return;

        _slide?.Stop();
        _slide = StartRoutine(SlideUp(LayoutRoot.AnchoredPosition - new Vector2(0, line.RectObject.Rect.Height)));
    }

    public void ShowAlert(string text) => ShowText(text, null);

    public void ShowMessage(string text) => ShowText(text, Color.White);

    /// <summary>Shows a yellow line after <paramref name="delay"/> seconds of game time.</summary>
    public void ShowWarning(string text, float delay)
    {
        if (delay > 0)
            this.StartBehaviourTimer(delay, () => ShowWarning(text, -1));
        else
            ShowText(text, Color.Yellow);
    }

    /// <summary>Opens or closes one request; the connection line shows while any is open.</summary>
    public void ShowConnection(bool connecting, string text)
    {
        _retainCount += connecting ? 1 : -1;

        // The fade below stops a running slide, which would leave the column over the connection line.
        LayoutRoot.AnchoredPosition = DefaultMessagesPosition;
        if (connecting)
        {
            AnimateOpen();
            ConnectionElement.Show(_retainCount > 0, text);
            return;
        }

        OnClose = () =>
        {
            ConnectionElement.Show(_retainCount > 0, text);
            CanvasGroup.Alpha = 1;
        };
        AnimateClose();
    }

    public override void Dispose()
    {
        StopAllRoutines();
        base.Dispose();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Dispose();
    }

    private IEnumerator SlideUp(Vector2 from)
    {
        for (var start = Time.Real; !Time.HasPassed(Time.Real - start, SlideUpDuration);)
        {
            LayoutRoot.AnchoredPosition = Vector2.Lerp(from, DefaultMessagesPosition, (float)(Time.Real - start) / SlideUpDuration);
            yield return null;
        }

        LayoutRoot.AnchoredPosition = DefaultMessagesPosition;
    }
}
