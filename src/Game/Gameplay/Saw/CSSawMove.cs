/*
 * Moves the saw back and forth along z and turns its blade, once per frame. Step spins first, then
 * moves towards the current end and checks for a turn; _moveForward selects the target, speed and
 * spin. The x and y of both ends are fixed at registration, and the update runs until the saw is
 * unregistered.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Spins the blade and shuttles the saw along the table: slowly out, quickly back.</summary>
[RegisterAutomatically]
public sealed class CSSawMove : OnComponentSystem<CSaw>
{
    /// <summary>The saw heads for this z, either side of 0.</summary>
    public const float TravelEnd = 9.05f;

    /// <summary>
    /// Lies just short of TravelEnd, so the strict comparison is met before or as the saw stops at
    /// 9.05, without testing for an exact position.
    /// </summary>
    private const float TurnPoint = 9;
    private const float ReturnExtraSpeed = 10;
    private const float ForwardSpin = 270;
    private const float ReturnSpin = 540;

    private Vector3 _startPos;
    private Vector3 _endPos;
    private bool _moveForward;

    protected override void OnComponentRegistered(CSaw saw)
    {
        _moveForward = true;
        _startPos = saw.Position with { Z = -TravelEnd };
        _endPos = saw.Position with { Z = TravelEnd };
        saw.MoveDisposable = Observable.EveryUpdate().Subscribe(_ => Step(saw));
    }

    protected override void OnComponentUnregistered(CSaw saw) => saw.MoveDisposable?.Dispose();

    private void Step(CSaw saw)
    {
        RotateSaw(saw);
        // Only travel stops; the blade has already been turned for this frame.
        if (saw.IsStopped)
            return;

        MoveSaw(saw);
        ChangeMoveDirection(saw);
    }

    private void RotateSaw(CSaw saw) =>
        saw.RotateTransform.Rotate(Vector3.UnitX * ((saw.RotateSpeed + (_moveForward ? ForwardSpin : ReturnSpin)) * Time.Delta));

    private void MoveSaw(CSaw saw)
    {
        // With a CurSpeed of 5 the saw goes out at 5 and returns at 15.
        var (target, speed) = _moveForward ? (_endPos, saw.CurSpeed) : (_startPos, saw.CurSpeed + ReturnExtraSpeed);
        saw.SceneObject.Position = Maths.MoveTowards(saw.Position, target, speed * Time.Delta);
    }

    private void ChangeMoveDirection(CSaw saw)
    {
        if (_moveForward && saw.Position.Z > TurnPoint)
        {
            _moveForward = false;
        }
        else if (!_moveForward && saw.Position.Z < -TurnPoint)
        {
            _moveForward = true;
            // Fires only at the near end, so one cycle is a full trip out and back.
            saw.CycleCompleted.Execute();
        }
    }
}
