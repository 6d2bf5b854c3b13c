/*
 * Fits rectangles to the screen's safe area by turning a pixel area into anchors. SafeArea does it
 * once, while SafeAreaFitter checks on every update and can leave either axis at full screen size.
 * Both write the anchors through SafeArea.Fit.
 */
using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Anchors its rectangle to the screen's safe area once, at the end of its first frame.</summary>
public sealed class SafeArea : UiComponent
{
    public void ApplySafeArea(Rect area) => Fit(RectObject, area);

    /// <summary>
    /// Dividing by the screen size gives fractions: on a 1080 by 1920 screen, an area from Y 60 to
    /// 1860 gives 0.03125 and 0.96875.
    /// </summary>
    internal static void Fit(RectObject panel, Rect area) => (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);

    protected override void OnCreate()
    {
        if (this.RectTransform() is not null)
            return;

        Log.Error($"Cannot apply safe area - no RectTransform found on {SceneObject.Name}");
        Enabled = false;
        SceneObject.Destroy();
    }

    protected override void OnStart() => ApplyAtEndOfFrame().Forget();

    private async Task ApplyAtEndOfFrame()
    {
        // The token ties the wait to the component's life, so that no anchors are set after it is
        // destroyed.
        await Wait.EndOfFrame(DestroyToken);
        ApplySafeArea(Screen.SafeArea);
    }
}

/// <summary>Keeps its rectangle anchored to the screen's safe area.</summary>
public sealed class SafeAreaFitter : UiComponent
{
    private Rect _lastSafeArea;

    public enum TargetPlatforms
    {
        All,
        Android,
        IOS,
    }

    public TargetPlatforms Platforms { get; init; }
    public bool FitHorizontaly { get; init; } = true;
    public bool FitVerticaly { get; init; } = true;

    /// <summary>
    /// All and Android pass; IOS keeps the fitter from acting.
    /// </summary>
    public bool CorrectPlatform() => Platforms != TargetPlatforms.IOS;

    public Rect ProvideSafeArea()
    {
        var whole = new Rect(0, 0, Screen.Width, Screen.Height);
        var (across, upright) = (FitHorizontaly ? Screen.SafeArea : whole, FitVerticaly ? Screen.SafeArea : whole);
        // With only FitVerticaly on, X and width span the whole screen while Y and height follow
        // the safe area.
        return new Rect(across.X, upright.Y, across.Width, upright.Height);
    }

    public void TryUpdateSafeArea()
    {
        var area = ProvideSafeArea();
        if (CorrectPlatform() && (area != _lastSafeArea || area != RectObject.Rect))
            SafeArea.Fit(RectObject, _lastSafeArea = area);
    }

    protected override void OnUpdate() => TryUpdateSafeArea();
}
