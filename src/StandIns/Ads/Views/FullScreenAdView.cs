/*
 * Draws a sample ad over the game and runs its countdown. Create builds the view, hidden and kept
 * across scenes; Show freezes game time, fills in the app and wakes it. From then on OnUpdate adds
 * up real time and passes it to Refresh, which redraws the timer and reports completion. The Skip
 * and Close buttons both end in Close, which gives the game its time scale back before reporting.
 * Show and Close must alternate, because the time scale saved by one is restored by the other.
 */
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace Splinter.StandIns;

/// <summary>The sample rewarded video and interstitial. It takes all input, and game time stands still under it.</summary>
internal sealed class FullScreenAdView : Component
{
    private const double RewardedSeconds = 5;
    private const double InterstitialSeconds = 1;

    private readonly Image _backdrop;
    private readonly RectObject _rays;
    private readonly Label _name;
    private readonly Label _slogan;
    private readonly VideoPlayer _player = new() { IsLooping = true };
    private readonly Image _screen;
    private readonly RectObject _timer;
    private readonly Image _timerRing;
    private readonly Label _timerText;
    private readonly RectObject _install;
    private readonly RectObject _skip;
    private readonly RectObject _close;
    private readonly CanvasGroup _group;

    private Showing? _showing;
    private double _shownSeconds;
    /// <summary>
    /// The whole second last drawn. Show sets -1, which no countdown reaches, so the first Refresh
    /// draws everything.
    /// </summary>
    private int _secondsLeft;
    private float _gameTimeScale;

    private FullScreenAdView(RectObject root)
    {
        _group = root.Add(new CanvasGroup());
        _backdrop = root.Rect("Backdrop").Stretch().Image(Color.White).Catching();
        _rays = root.Rect("Rays").Offset(y: 30).Size(1900);
        _rays.Image("ui/rays", Color.White.WithAlpha(0.5f));
        _name = root.Rect("Name").Offset(y: 630).Size(980, 170).Heading("", 118);
        _slogan = root.Rect("Slogan").Offset(y: -545).Size(980, 90).Heading("", 60);

        _screen = root.Rect("Video", _player).Offset(y: 30).Size(980).Image(Color.White);
        // Prepare answers through this event, attached once for all ads; only then is there a
        // texture to show and a reason to lift the alpha from 0.
        _player.PrepareCompleted += () =>
        {
            (_screen.Sprite, _screen.Enabled, _group.Alpha) = (_player.Texture, true, 1);
            _player.Play();
        };

        var mark = root.Rect("Mark").Anchor(Align.TopLeft).Offset(40, -58).Size(280, 84);
        mark.Image("ui/pill");
        mark.Rect("Text").Stretch().Label("Sample ad", 40);

        _timer = root.Rect("Timer").Anchor(Align.Top).Offset(y: -42).Size(116);
        _timer.Image("ui/circle", Color.Hex(0x33294A, 0.75f));
        _timerRing = _timer.Rect("Ring").Stretch(6).Image("ui/ring");
        _timerRing.Fill = FillMethod.Clockwise;
        _timerText = _timer.Rect("Seconds").Stretch().Heading("", 52);

        // Looks up _showing at the click, so one button serves each ad in turn. The ad stays open.
        _install = AddButton(root, "Install", "green", 76, () => _showing?.Clicked()).Anchor(Align.Bottom, Align.Center).Offset(y: 220).Size(560, 170);
        // Skip and Close lie in the same corner and share a handler. Refresh shows at most one of
        // them; skipping ends the ad without Completed.
        _skip = AddButton(root, "Skip", "blue", 52, Close).Anchor(Align.TopRight).Offset(-40, -40).Size(270, 128);
        _close = AddButton(root, "Close", "red", 52, Close).Anchor(Align.TopRight).Offset(-40, -40).Size(270, 128);
    }

    public static FullScreenAdView Create()
    {
        var root = Canvas.Root("SampleAd", CanvasOrder.FullScreenAd).Inactive();
        var view = root.Add(new FullScreenAdView(root));
        root.AddToScene().KeepAcrossScenes();
        return view;
    }

    public void Show(Showing showing)
    {
        (_showing, _shownSeconds, _secondsLeft) = (showing, 0, -1);
        (_gameTimeScale, Time.Scale) = (Time.Scale, 0);
        (_backdrop.Color, _name.Text, _slogan.Text) = (showing.App.Color, showing.App.Name, showing.App.Slogan);
        // Hides the last picture of an earlier ad.
        _screen.Enabled = false;

        // Drawn once the film has its first picture, rather than as an empty frame before it.
        _group.Alpha = showing.App.Clip is null ? 1 : 0;
        if (showing.App.Clip is { } clip)
            _player.Prepare(clip);
        SceneObject.SetActive(true);
        Refresh(showing);
    }

    protected override void OnUpdate()
    {
        // Capped, so that minimising the window does not run the countdown out.
        _shownSeconds += Math.Min(Time.RealDelta, Time.MaxDelta);
        _rays.LocalRotation = Maths.Euler(0, 0, (float)(-12 * _shownSeconds));
        // Swings between 0.96 and 1.04, once in about 1.26 seconds.
        _install.LocalScale = new Vector3(1 + 0.04f * (float)Math.Sin(5 * _shownSeconds));
        if (_showing is { } showing)
            Refresh(showing);
    }

    private static RectObject AddButton(RectObject root, string text, string tone, float size, Action onClick)
    {
        var rect = root.Rect(text);
        rect.Button($"ui/button-{tone}").Clicked += onClick;
        rect.Rect("Caption").Stretch(left: 20, top: 4, right: 20, bottom: 22).Heading(text, size);
        return rect;
    }

    private void Refresh(Showing showing)
    {
        var seconds = showing.IsRewarded ? RewardedSeconds : InterstitialSeconds;
        // Exactly 0 once time is up, which the comparisons with 0 below rely on.
        var left = Time.HasPassed(_shownSeconds, seconds) ? 0 : seconds - _shownSeconds;
        _timerRing.FillAmount = (float)(left / RewardedSeconds);
        // The ring moves each frame, the rest only when the rounded-up second changes: 4.2 left
        // shows 5, 4.0 shows 4. At 0 this also keeps Completed from being called again.
        if (_secondsLeft == (int)Math.Ceiling(left))
            return;

        _secondsLeft = (int)Math.Ceiling(left);
        _timerText.Text = $"{_secondsLeft}";
        _timer.SetActive(showing.IsRewarded && left > 0);
        _skip.SetActive(showing.IsRewarded && left > 0);
        _close.SetActive(left == 0);
        if (left == 0)
            showing.Completed();
    }

    private void Close()
    {
        // Taken and cleared first, with time restored and the view hidden, so that the Closed
        // callback may show another ad at once.
        var closed = _showing;
        (_showing, Time.Scale) = (null, _gameTimeScale);
        _player.Stop();
        SceneObject.SetActive(false);
        closed?.Closed();
    }

    /// <summary>One ad, and who hears that it was clicked, ran its time, and was closed.</summary>
    public sealed record Showing(InventedApp App, bool IsRewarded, Action Clicked, Action Completed, Action Closed);
}
