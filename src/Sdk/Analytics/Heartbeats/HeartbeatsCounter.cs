namespace HalcyonSDK.Analytics;

/// <summary>Measures touches and time, and says when an interval of foreground time has passed.</summary>
public sealed class HeartbeatsCounter : Component
{
    private bool _wasPaused;
    private DateTime _startTime = WallClock.UtcNow;
    private int _touchCount;
    private float _timeline;
    private float _movedDistance;
    private float _touchTimeSeconds;
    private float _nonTouchTimeSeconds;
    private float _nonGameTimeSeconds;

    public event Action<HeartbeatData>? OnHeartbeatReady;

    /// <summary>In seconds.</summary>
    public float Interval { get; init; } = 30;

    public void ResetStats()
    {
        _startTime = WallClock.UtcNow;
        _timeline = _movedDistance = _touchTimeSeconds = _nonTouchTimeSeconds = _nonGameTimeSeconds = _touchCount = 0;
    }

    // The mark outlasts the pause, because the first frame after it is as long as the pause was.
    protected override void OnPauseChanged(bool paused) => _wasPaused |= paused;

    protected override void OnUpdate()
    {
        if (_wasPaused || !Application.IsFocused)
        {
            _nonGameTimeSeconds += Time.RealDelta;
            _wasPaused = false;
            return;
        }

        _timeline += Time.RealDelta;
        CountTouches();
        if (_timeline >= Interval)
        {
            OnHeartbeatReady?.Invoke(PackHeartbeatData());
            ResetStats();
        }
    }

    private void CountTouches()
    {
        if (Input.Touch is not { } touch)
        {
            _nonTouchTimeSeconds += Time.RealDelta;
            return;
        }

        _touchTimeSeconds += Time.RealDelta;
        if (touch.Phase == TouchPhase.Began)
            _touchCount++;
        else if (touch.Phase == TouchPhase.Moved)
            _movedDistance += (touch.Delta / Screen.Size).Length();
    }

    private HeartbeatData PackHeartbeatData() => new()
    {
        Distance = _movedDistance.RoundToDecimal(2),
        TouchCount = _touchCount,
        TouchTime = _touchTimeSeconds.RoundToDecimal(1),
        NonTouchTime = _nonTouchTimeSeconds.RoundToDecimal(1),
        NonGameTime = _nonGameTimeSeconds.RoundToDecimal(1),
        AllTime = (WallClock.UtcNow - _startTime).TotalSeconds.RoundToDecimal(1),
    };
}
