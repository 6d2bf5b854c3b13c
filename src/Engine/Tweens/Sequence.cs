/*
 * Plays child tweens and callbacks from a list of steps sorted by start time. Adding a step adopts
 * its tween, so that it no longer ticks by itself, and extends the duration. The base class then
 * passes each position within a loop to Apply, which compares it with the last one and walks the
 * steps forward or backward, seeking each child to its own local time.
 */
namespace Splinter.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. However long a frame is, they run in time order and none is skipped.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private double _end;
    /// <summary>
    /// Where Join starts its tween. Insert leaves it alone, but AppendInterval moves it to the
    /// start of the gap.
    /// </summary>
    private double _lastAppendAt;
    private double _position;

    public Sequence() : base(0) => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(_lastAppendAt = _end, tween);

    /// <summary>Starts a tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendAt, tween);

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendAt = _end, callback);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendAt = _end;
        return Extend(_end + seconds);
    }

    /// <summary>
    /// Length is read here, so the tween's delay, duration and loops must be set before. An endless
    /// tween counts as one loop.
    /// </summary>
    public Sequence Insert(double at, Tween tween)
    {
        tween.Adopt();
        return Add(new Step(at, tween, null)).Extend(at + tween.Length);
    }

    public Sequence InsertCallback(double at, Action callback) => Add(new Step(at, null, callback)).Extend(at);

    private protected override void Apply(double position)
    {
        // Duration is _end rounded to float, so the end snaps to _end to reach the last steps
        // exactly.
        position = position >= Duration ? _end : Ease == Ease.Linear && Curve is null ? position : _end * Eased((float)(position / Duration));
        var isBackward = position < _position;
        _position = position;
        if (isBackward)
            PlayBackward();
        else
            PlayForward();

        if (Loops < 0 && IsOrphaned())
            Kill();
    }

    private protected override void ReturnToStart()
    {
        _position = 0;
        // Runs last to first, so that where several tweens move one value, the earliest step's
        // start value is what remains.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].IsDone = false;
            _steps[i].Tween?.Rewind();
        }
    }

    private protected override void Release()
    {
        foreach (var step in _steps)
            step.Tween?.Kill();
    }

    private void PlayForward()
    {
        // A callback can kill the sequence, hence the check of IsActive before each step.
        for (var i = 0; i < _steps.Count && IsActive && Time.HasPassed(_position, _steps[i].At); i++)
        {
            var step = _steps[i];
            if (step.IsDone)
                continue;

            step.Tween?.Seek(_position - step.At);
            step.IsDone = step.Tween?.IsComplete ?? true;
            Log.Guard(step.Callback);
        }
    }

    /// <summary>Callbacks stay silent on the way back and fire again on the next way forward.</summary>
    private void PlayBackward()
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var step = _steps[i];
            // Steps that end before the position keep their end state. Later ones get a negative
            // time, which rewinds an adopted tween.
            if (_position > step.At + (step.Tween?.Length ?? 0))
                continue;

            step.IsDone = false;
            step.Tween?.Seek(_position - step.At);
        }
    }

    /// <summary>An endless sequence must not outlive everything that it moves.</summary>
    private bool IsOrphaned() => _steps.Exists(static step => step.Tween is not null) && !_steps.Exists(static step => step.Tween is { IsActive: true });

    private Sequence Add(Step step)
    {
        // Goes behind steps of equal time, so they run in the order they were added.
        _steps.Insert(_steps.FindLastIndex(other => Time.HasPassed(step.At, other.At)) + 1, step);
        return this;
    }

    private Sequence Extend(double end)
    {
        _end = Math.Max(_end, end);
        Duration = (float)_end;
        return this;
    }

    private sealed record Step(double At, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
