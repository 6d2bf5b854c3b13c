/*
 * Computes every alpha from the time since Show, so nothing accumulates from frame to frame. Show
 * notes the start and clears the icons; OnUpdate waits out RadioDelay, fades the radio in, and
 * then runs each wave through WaveAlpha in a repeating cycle.
 */
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>A radio that fades in and then sends out waves in turn. Times are in seconds.</summary>
public sealed class ConnectingIcon : Component
{
    private double? _startTime;

    public required CanvasGroup RadioIcon { get; init; }

    /// <summary>Each wave with its offset within the cycle.</summary>
    public required IReadOnlyList<(CanvasGroup Icon, float Delay)> Waves { get; init; }

    public required float RadioDelay { get; init; }
    public required float RadioFadeInTime { get; init; }
    public required float WaveFadeTime { get; init; }
    public required float WaveStayTime { get; init; }
    public required float WaveFullPeriod { get; init; }

    public void Show(bool show)
    {
        // Showing it again while it is visible does not restart the animation.
        if (show == SceneObject.ActiveInHierarchy)
            return;

        SceneObject.SetActive(show);
        _startTime = show ? Time.Elapsed : null;
        if (!show)
            return;

        RadioIcon.Alpha = 0;
        foreach (var wave in Waves)
            wave.Icon.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (_startTime is not { } start)
            return;

        var sinceDelay = (float)(Time.Elapsed - start) - RadioDelay;
        if (sinceDelay < 0)
            return;

        RadioIcon.Alpha = sinceDelay < RadioFadeInTime ? sinceDelay / RadioFadeInTime : 1;
        for (var i = 0; i < Waves.Count; i++)
        {
            // Negative until the radio is fully in and the wave's own delay has passed; till then
            // the wave keeps the 0 from Show.
            var age = sinceDelay - RadioFadeInTime - Waves[i].Delay;
            if (age > 0)
                Waves[i].Icon.Alpha = WaveAlpha(age % WaveFullPeriod);
        }
    }

    /// <summary>
    /// Rises, stays and falls symmetrically, by the distance to the nearer end. With a fade of 0.5
    /// and a stay of 1, the wave lasts 2: phases 0.25 and 1.75 both give 0.5, phase 1 gives 1, and
    /// from 2 on it is 0.
    /// </summary>
    private float WaveAlpha(float phase)
    {
        var left = 2 * WaveFadeTime + WaveStayTime - phase;
        if (left <= 0)
            return 0;

        var fromNearerEnd = MathF.Min(phase, left);
        return fromNearerEnd < WaveFadeTime ? fromNearerEnd / WaveFadeTime : 1;
    }
}
