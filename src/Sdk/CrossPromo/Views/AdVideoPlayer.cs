/*
 * Wraps the engine's player so that playback can be asked for before the video is ready. A caller
 * opens a clip or an address, which stops the former video, and then calls Play; if the video is
 * not prepared yet, _isPlayInvoked remembers the request and OnVideoPrepareCompleted carries it
 * out. Play has to follow the opening, since the stop inside it clears the request. The player's
 * events are heard only while the component is enabled.
 */
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>A video player with the image that shows it.</summary>
public sealed class AdVideoPlayer(VideoPlayer videoPlayer, Image outputImage) : Component
{
    private bool _isPlayInvoked;

    public event Action<AdVideoPlayer>? LoopPointReached;
    public event Action<AdVideoPlayer>? PrepareCompleted;
    public event Action<AdVideoPlayer, string>? ErrorReceived;
    public event Action? VideoPlayStarted;
    public event Action? VideoPlayPaused;
    public event Action? VideoPlayStopped;

    /// <summary>The open video has reached its end since it last started to play.</summary>
    public bool IsWatched { get; private set; }

    public bool IsReady => videoPlayer.IsPrepared;
    public bool IsPlaying => videoPlayer.IsPlaying;
    /// <summary>
    /// Frame 45 of 180 gives 0.25; the cast keeps the division from losing the fraction.
    /// </summary>
    public float Progress => IsReady ? (float)videoPlayer.Frame / videoPlayer.FrameCount : 0;

    public void OpenClip(VideoClip clip)
    {
        BeginOpening($"OpenClip: {clip.Name}");
        videoPlayer.Prepare(clip);
    }

    public void OpenUrl(string? url)
    {
        BeginOpening($"OpenUrl: {url}");
        videoPlayer.Prepare(url ?? "");
    }

    /// <summary>Plays now, or as soon as the video is prepared.</summary>
    public void Play()
    {
        _isPlayInvoked = !IsReady;
        // A call during playback leaves IsWatched alone and does not raise VideoPlayStarted again.
        if (IsPlaying || !IsReady)
            return;

        IsWatched = false;
        outputImage.Enabled = true;
        videoPlayer.Play();
        Trace("Play");
        VideoPlayStarted?.Invoke();
    }

    public void Pause()
    {
        videoPlayer.Pause();
        Trace("Pause");
        VideoPlayPaused?.Invoke();
    }

    /// <summary>
    /// IsWatched is left as it is, so it can still be asked after a stop. VideoPlayStopped is
    /// raised even when nothing was playing, as can happen on an opening.
    /// </summary>
    public void Stop(bool disableTexture)
    {
        _isPlayInvoked = false;
        if (disableTexture)
            outputImage.Enabled = false;
        videoPlayer.Stop();
        Trace("Stop");
        VideoPlayStopped?.Invoke();
    }

    protected override void OnEnable()
    {
        outputImage.PreserveAspect = true;
        videoPlayer.PrepareCompleted += OnVideoPrepareCompleted;
        videoPlayer.ErrorReceived += OnErrorReceived;
        videoPlayer.LoopPointReached += OnLoopPointReached;
    }

    protected override void OnDisable()
    {
        videoPlayer.PrepareCompleted -= OnVideoPrepareCompleted;
        videoPlayer.ErrorReceived -= OnErrorReceived;
        videoPlayer.LoopPointReached -= OnLoopPointReached;
    }

    protected override void OnDestroy() => Stop(disableTexture: true);

    private static void Trace(string text) => Halcyon.Logger.LogInfo($"[CrossPromo]: VideoPlayer {text}");

    private void BeginOpening(string what)
    {
        Stop(disableTexture: true);
        IsWatched = false;
        Trace(what);
    }

    private void OnVideoPrepareCompleted()
    {
        // Set before Play, which turns the image on; otherwise it would come on with the former
        // picture.
        outputImage.Sprite = videoPlayer.Texture;
        Trace($"OnVideoPrepareCompleted: resolution {videoPlayer.Texture?.Width}x{videoPlayer.Texture?.Height}");
        if (_isPlayInvoked)
            Play();
        // Raised after a remembered Play, so listeners may find the video already started.
        PrepareCompleted?.Invoke(this);
    }

    private void OnErrorReceived(string message)
    {
        Trace($"OnErrorReceived: {message}");
        // Stops before telling: in the reverse order, a video that a listener opens in answer to
        // the error would be stopped again.
        Stop(disableTexture: true);
        ErrorReceived?.Invoke(this, message);
    }

    private void OnLoopPointReached()
    {
        IsWatched = true;
        LoopPointReached?.Invoke(this);
    }
}
