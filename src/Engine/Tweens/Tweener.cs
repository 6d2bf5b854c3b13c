namespace Splinter.Engine.Tweens;

/// <summary>Tweens one value of up to four numbers, from what it is when the delay ends.</summary>
public sealed class Tweener : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _start;
    private Vector4 _end;
    private bool _isSpeedBased;

    internal Tweener(Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) : base(seconds) => (_get, _set, _end) = (get, set, end);

    /// <summary>Replaces the straight way: from the start, the end and the progress before easing to the value.</summary>
    internal Func<Vector4, Vector4, float, Vector4>? Path { get; set; }

    internal bool IsRelative { get; private set; }

    /// <summary>Takes the end value as a distance from the start.</summary>
    public Tweener SetRelative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Takes the seconds as a speed in units a second. Not for use in a sequence.</summary>
    public Tweener SetSpeedBased()
    {
        _isSpeedBased = true;
        return this;
    }

    internal float EaseAt(float t) => Eased(t);

    private protected override void Begin()
    {
        _start = _get();
        if (IsRelative && Path is null)
            _end += _start;
        if (_isSpeedBased && Duration > 0)
            Duration = Vector4.Distance(_start, _end) / Duration;
    }

    private protected override void Apply(double position)
    {
        var t = Duration > 0 ? (float)(position / Duration) : 1;
        _set(Path?.Invoke(_start, _end, t) ?? Vector4.Lerp(_start, _end, Eased(t)));
    }
}
