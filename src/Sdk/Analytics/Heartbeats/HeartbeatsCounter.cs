namespace HalcyonSDK.Analytics;

/// <summary>Measures touches and time, and says when an interval of foreground time has passed.</summary>
public sealed class HeartbeatsCounter : Component
{
    private bool _isApplicationPaused;
    private DateTime _startTime = WallClock.UtcNow;

    // In double: 1800 frames at 60 Hz summed in a float fall short of 30 s.
    private double _timeline;

    public event Action<HeartbeatData>? OnHeartbeatReady;

    /// <summary>In seconds.</summary>
    public float Interval { get; init; } = 30;

    public int TouchCount { get; private set; }

    /// <summary>In screen sizes.</summary>
    public float MovedDistance { get; private set; }

    public float TouchTimeSeconds { get; private set; }
    public float NonTouchTimeSeconds { get; private set; }

    /// <summary>A sum of frames that can go on for hours without focus, which a float would round away by seconds.</summary>
    public double NonGameTimeSeconds { get; private set; }

    private bool IsApplicationPaused => _isApplicationPaused || !Application.IsFocused;

    public void ResetStats()
    {
        _startTime = WallClock.UtcNow;
        MovedDistance = TouchTimeSeconds = NonTouchTimeSeconds = TouchCount = 0;
        _timeline = NonGameTimeSeconds = 0;
    }

    // The mark outlasts the pause, because the first frame after it is as long as the pause was.
    protected override void OnPauseChanged(bool paused) => _isApplicationPaused |= paused;

    protected override void OnUpdate()
    {
        if (IsApplicationPaused)
        {
            NonGameTimeSeconds += Time.RealDelta;
            _isApplicationPaused = false;
            return;
        }

        _timeline += Time.RealDelta;
        CountTouches();

        // Whole frames sum to a hair either side of the interval; the frame that completes it sends the beat.
        if (Time.HasPassed(_timeline, Interval))
        {
            OnHeartbeatReady?.Invoke(PackHeartbeatData());
            ResetStats();
        }
    }

    private void CountTouches()
    {
        if (Input.Touch is not { } touch)
        {
            NonTouchTimeSeconds += Time.RealDelta;
            return;
        }

        TouchTimeSeconds += Time.RealDelta;
        if (touch.Phase == TouchPhase.Began)
            TouchCount++;
        else if (touch.Phase == TouchPhase.Moved)
            TrackTouchMovement(touch);
    }

    private void TrackTouchMovement(Touch touch) => MovedDistance += (touch.Delta / Screen.Size).Length();

    private HeartbeatData PackHeartbeatData() => new()
    {
        Distance = MovedDistance.RoundToDecimal(2),
        TouchCount = TouchCount,
        TouchTime = TouchTimeSeconds.RoundToDecimal(1),
        NonTouchTime = NonTouchTimeSeconds.RoundToDecimal(1),
        NonGameTime = NonGameTimeSeconds.RoundToDecimal(1),
        AllTime = (WallClock.UtcNow - _startTime).TotalSeconds.RoundToDecimal(1),
    };
}
