namespace Corvid.Splinter.Components;

/// <summary>Leads an object along a closed route.</summary>
public sealed class CCityWaypoints : EntityComponent<CCityWaypoints>
{
    private IDisposable? _movement;

    public required SceneObject[] Waypoints { get; init; }

    /// <summary>World units per second.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>The share of the remaining turn made per second.</summary>
    public float RotSpeed { get; init; } = 10;

    /// <summary>A waypoint counts as reached closer than this.</summary>
    public float Distance { get; init; } = 0.2f;

    /// <summary>The index of the waypoint being approached.</summary>
    public int Current { get; set; }

    /// <summary>Moves until the waypoint at <paramref name="index"/> is the next. Ignored while a movement runs.</summary>
    public void MoveToWaypoints(SceneObject mover, int index) => _movement ??= Observable.EveryUpdate().Subscribe(_ => Step(mover, index));

    protected override void OnComponentDisable() => Stop();

    private void Step(SceneObject mover, int index)
    {
        if (index == Current)
        {
            Stop();
            return;
        }

        if (Vector3.Distance(mover.Position, Waypoints[Current].Position) < Distance)
            Current = (Current + 1) % Waypoints.Length;

        var heading = Maths.LookRotation(Waypoints[Current].Position - mover.Position);
        mover.Rotation = Quaternion.Slerp(mover.Rotation, heading, Maths.Clamp01(RotSpeed * Time.Delta));
        mover.Position += mover.Forward * (Speed * Time.Delta);
    }

    private void Stop()
    {
        _movement?.Dispose();
        _movement = null;
    }
}
