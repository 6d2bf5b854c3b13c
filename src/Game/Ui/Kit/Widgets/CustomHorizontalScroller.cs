using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>
/// Turns sideways drags into a position on a ring, for a carousel. It only keeps the position and tells of taps and
/// flicks; whoever owns the cards lays them out. Speeds are in turns of the ring a second.
/// </summary>
public sealed class CustomHorizontalScroller : Component, IPressHandler, IDragHandler
{
    private const float MagnetInertiaShare = 0.125f;

    private float _magnetPosition;
    private bool _useMagnet;
    private double _startClickTime;
    private Vector2 _startClickPos;
    private float _dragDelta;
    private bool _dragging;

    /// <summary>A tap, with the position of the release.</summary>
    public event Action<Vector3>? Click;

    /// <summary>A short, slow flick asks for the next card (1) or the previous one (-1).</summary>
    public event Action<float>? ScrollToNext;

    /// <summary>The largest squared distance between press and release that is still a tap.</summary>
    public required float ClickThreshold { get; init; }

    public required float ClickTime { get; init; }
    public float SmallScrollTime { get; init; } = 0.5f;
    public required float Sensitivity { get; init; }

    /// <summary>The time constant of coasting, in seconds.</summary>
    public required float Inertia { get; init; }

    /// <summary>The speed from which the magnet lets go.</summary>
    public required float HighVelocityThreshold { get; init; }

    /// <summary>Multiplies the speed when a drag ends.</summary>
    public required float DragForce { get; init; }

    public required float MagnetPower { get; init; }
    public float DecelerationRate { get; init; } = 1;

    /// <summary>The position on the ring, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get;
        set => field = Maths.Clamp01(value - MathF.Floor(value));
    }

    public float Velocity { get; private set; }
    public bool HighVelocity => IsFast && !_dragging;

    /// <summary>The last drag step: written in screen units, read as a speed that is alike on every screen.</summary>
    public float DragDelta
    {
        get => _dragDelta * 1920 / (Screen.Dpi * Screen.Width);
        set => _dragDelta = value;
    }

    private bool IsFast => MathF.Abs(Velocity) >= HighVelocityThreshold;
    private double PressDuration => Time.Elapsed - _startClickTime;

    /// <summary>The shorter way round the ring to the magnet.</summary>
    private float ToMagnet => (_magnetPosition - NormalizedValue) switch
    {
        >= 0.5f and var difference => difference - 1,
        <= -0.5f and var difference => difference + 1,
        var difference => difference,
    };

    public void SetMagnetPosition(float pos) => (_magnetPosition, _useMagnet) = (Maths.Clamp01(pos), true);

    public float CalculateMagneticOffset() => _useMagnet ? Math.Clamp(ToMagnet, -MagnetPower, MagnetPower) : 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_startClickTime, _startClickPos) = (Time.Elapsed, pointer.Position);
        (_useMagnet, _dragging, DragDelta) = (false, true, 0);
    }

    public void OnDrag(PointerEvent pointer) =>
        DragDelta = pointer.Delta.X > pointer.Delta.Y ? pointer.Delta.Length() * MathF.Sign(pointer.Delta.X) : pointer.Delta.X;

    public void OnEndDrag(PointerEvent pointer)
    {
        DragDelta = 0;
        Velocity *= DragForce;
        if (!IsFast && !Time.HasPassed(PressDuration, SmallScrollTime))
        {
            ScrollToNext?.Invoke(Velocity >= 0 ? 1 : -1);
            _useMagnet = true;
        }

        _dragging = false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _dragging = false;
        if (Time.IsWithin(PressDuration, ClickTime) && Vector2.DistanceSquared(pointer.Position, _startClickPos) <= ClickThreshold)
            Click?.Invoke(new Vector3(pointer.Position, 0));
    }

    protected override void OnLateUpdate()
    {
        if (_dragging)
        {
            Velocity = -DragDelta;
            NormalizedValue += Velocity * Time.Delta * Sensitivity;
            DragDelta = 0;
            return;
        }

        var (inertia, pull) = _useMagnet && !IsFast ? (Inertia * MagnetInertiaShare, ToMagnet * DecelerationRate) : (Inertia, 0);

        // A frame longer than the time constant stops the ring; it must not fling it the other way.
        Velocity += pull - Velocity * (Time.Delta < inertia ? Time.Delta / inertia : 1);
        NormalizedValue += Velocity * Time.Delta;
    }
}
