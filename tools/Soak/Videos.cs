using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Corvid;
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using HalcyonSDK;
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Soak;

/// <summary>
/// Leads the game to the rewarded video of one screen and through it, so that an end can be aimed at the second after the
/// video's close, while the screen still has to credit what the video granted. The game is told which screen by a line
/// "video MOMENT"; the mouse then presses where <see cref="Wanted"/> points.
/// </summary>
public static class Videos
{
    /// <summary>How long after the close an end is aimed at.</summary>
    private static readonly TimeSpan AfterClose = TimeSpan.FromSeconds(1);

    private static (string Moment, Type Screen)? _aim;
    private static Type? _closedOver;
    private static long _closedAt;
    private static Type? _rewardedOver;
    private static long _rewardedAt;
    private static bool _isRewarded;
    private static bool _isListening;

    /// <summary>The moments after each screen's video, which the series aims at in turn.</summary>
    public static readonly (string Moment, Type Screen)[] Aims =
    [
        ("after the level's video", typeof(PopUpMainScreen)),
        ("after the bonus video", typeof(PopUpBonusScreen)),
        ("after the gift's video", typeof(PopUpGiftTimerScreen)),
        ("after the wheel's video", typeof(RouletteScreen)),
        ("after the offline video", typeof(OfflineIncomeScreen)),
    ];

    public static string[] Moments => [.. Aims.Select(aim => aim.Moment)];

    /// <summary>Within a second of the close of a rewarded video that was watched over the screen.</summary>
    public static bool JustClosed(Type screen) => _closedOver == screen && Stopwatch.GetElapsedTime(_closedAt) < AfterClose;

    /// <summary>When the last rewarded video that was watched over a screen closed, on the stopwatch's clock; 0 before one has.</summary>
    public static long ClosedAt => _closedOver is null ? 0 : _closedAt;

    /// <summary>When the last rewarded video over the aimed screen was watched to its end, as its Close came up; 0 before one was.</summary>
    public static long RewardedAt => _rewardedOver is null ? 0 : _rewardedAt;

    public static void Follow(string moment) => _aim = Array.Find(Aims, aim => aim.Moment == moment) is { Moment: not null } aim ? aim : null;

    /// <summary>
    /// Brings about what the aim needs and the game would take long to come to: a bonus level, a ready gift, the wheel with no
    /// free spin left. A wheel that the play opened while aiming elsewhere is closed once at rest: it fills the screen, so presses
    /// seldom fall beside it, and its video button draws most of them into a spin after spin, while the pop-up aimed at waits for it.
    /// The income of time away is there only after some time away, and the gifts of a day run out: <see cref="Prepare"/> sees to both.
    /// </summary>
    public static void Drive()
    {
        if (!_isListening)
            Listen();
        if (_aim?.Screen is { } aimed && !HalcyonAdvertising.IsVideoAdsShowing
            && M.Gui.GetAll<RouletteScreen>().FirstOrDefault(wheel => wheel.GetType() != aimed && wheel is { IsClosing: false, Roulette.IsSpin.Value: false }) is { } idle)
            idle.Close();
        if (_aim?.Screen is not { } screen || !M.World.HasUIMediator || M.Gui.HasOpenWindows() || M.World.MapService.IsShowMap.Value || M.World.BonusLevel.IsStartBonus)
            return;

        if (screen == typeof(PopUpGiftTimerScreen) && !M.Data.GiftTimerIsComplete.Value && M.Data.GiftTimerStage.Value < 3)
            CheatLogic.CompleteGiftTimer();
        // Not over a bonus level that the last launch left owed, which the game plays or offers again once it has paid what was granted.
        if (screen == typeof(PopUpBonusScreen) && M.Data.CityData.Data.Count > 0 && M.Data.Owed.IsGrantedPaid.Value && M.Data.BonusLevelData.Due is null)
            M.World.BonusLevel.ActivateBonusLevel.Execute();
        if (screen == typeof(RouletteScreen) && M.World.RouletteService.IsAvailable.Value)
        {
            M.Data.FreeSpin.Value = 0;
            M.World.RouletteService.ShowScreen.Execute();
        }
    }

    /// <summary>Where the mouse should press next: the screen's video button, the ad's close, the gift. Empty to wait; null to play on.</summary>
    public static int[]? Wanted()
    {
        if (_aim?.Screen is not { } screen)
            return null;

        var live = Target.LiveControls();
        if (HalcyonAdvertising.IsVideoAdsShowing)
            return PointOf(live.Find(control => control.SceneObject.Name == "Close" && control.SceneObject.FindInParents<GuiController>() is null));
        if (M.Gui.GetAll<GuiController>().FirstOrDefault(screen.IsInstanceOfType) is { } open)
            return PointOf(Scene.FindAll<RewardedButton>().Find(button => button.SceneObject.FindInParents<GuiController>() == open && live.Contains(button.Button))?.Button);
        return screen == typeof(PopUpGiftTimerScreen) && M.World.HasUIMediator && live.Contains(M.World.UIMediator.GiftTimer.Button)
            ? PointOf(M.World.UIMediator.GiftTimer.Button)
            : null;
    }

    /// <summary>
    /// Before a launch aimed at the gift, starts a new day of gifts, so that the day's three do not run out over a series; before
    /// one aimed at the income of time away, sets its last settlement an hour back.
    /// </summary>
    /// <param name="now">The clock of the game, which runs in real time.</param>
    public static void Prepare(string folder, string moment, DateTime now)
    {
        var screen = Array.Find(Aims, aim => aim.Moment == moment).Screen;
        if (screen != typeof(PopUpGiftTimerScreen) && screen != typeof(OfflineIncomeScreen))
            return;

        var path = Path.Combine(folder, "prefs.json");
        var save = JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? throw new SoakException("the save is empty");
        // A save that lacks a key that every save holds is damaged, and would give way to the save before.
        if (screen == typeof(PopUpGiftTimerScreen))
            save["GiftTimerShowDate"] = SavedKey.NoDate;
        else
            save[OfflineIncomeConst.Key] = now.AddHours(-1).ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture);
        File.WriteAllText(path, save.ToJsonString());
    }

    private static int[] PointOf(Control? control) =>
        control is null ? [] : UiQuery.CenterOf(control.SceneObject) is var point ? [(int)point.X, (int)point.Y] : [];

    private static void Listen()
    {
        _isListening = true;
        HalcyonAdvertising.OnRewardedVideoAdRewarded += () =>
        {
            _isRewarded = true;
            if (_aim?.Screen is { } aimed && IsOpen(aimed))
                (_rewardedOver, _rewardedAt) = (aimed, Stopwatch.GetTimestamp());
        };
        HalcyonAdvertising.OnAdClosed += type =>
        {
            if (type != AdType.RewardedVideo || !_isRewarded)
                return;

            _isRewarded = false;
            (_closedOver, _closedAt) = (Aims.Select(aim => aim.Screen).FirstOrDefault(IsOpen), Stopwatch.GetTimestamp());
        };
    }

    private static bool IsOpen(Type screen) => M.Gui.GetAll<GuiController>().Any(screen.IsInstanceOfType);
}
