using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The HUD's countdown to the next gift.</summary>
public sealed class CUIGiftTimer : EntityComponent<CUIGiftTimer>
{
    public required IReadOnlyDictionary<GiftTimerType, SceneObject> GiftTimerTypeObjects { get; init; }
    public required SceneObject Window { get; init; }
    public required Button Button { get; init; }
    public required Label Text { get; init; }
    public required Image Background { get; init; }

    /// <summary>The background while the gift is ready.</summary>
    public required Color ActiveteColor { get; init; }

    /// <summary>The background while the timer runs.</summary>
    public required Color DeactivateColor { get; init; }

    public required SceneObject Mark { get; init; }

    /// <summary>The box, which shakes while it is ready.</summary>
    public required SceneObject Gift { get; init; }

    /// <summary>True while there is a gift to wait for or to claim.</summary>
    public bool IsShow { get; set; }

    public Tween? ShakeTween { get; set; }
    public Tween? TimerTween { get; set; }

    /// <summary>Waits for the click on a ready gift.</summary>
    public IDisposable? ButtonDisposable { get; set; }

    /// <summary>Tells that the gift has been claimed.</summary>
    public Command Next { get; } = new();

    public Tween Show() => Window.SlideIn(-HudMotion.PanelReach);

    public Tween Hide() => Window.SlideOut();

    public void SetGiftTimerType(GiftTimerType type) => GiftTimerTypeObjects.ShowOnly(type);

    public void SetBackgroundColor(bool isReady) => Background.Color = isReady ? ActiveteColor : DeactivateColor;

    public void SetActiveMark(bool isActive) => Mark.SetActive(isActive);
}
