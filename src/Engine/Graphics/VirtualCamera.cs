namespace Splinter.Engine.Graphics;

/// <summary>
/// A point of view, along its object's +z, that the <see cref="Camera"/> takes while it has the highest priority.
/// Among equals, the one enabled or given its priority last wins.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && Enlisted.Remove(this))
                Enlisted.Add(this);
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 45;

    /// <summary>A change of view glides for the shorter of the two cameras' times, so 0 on either side cuts.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>The height of the lowest ground in view. Shadows cover what the camera sees of it.</summary>
    public float GroundLevel { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Sunny;

    internal static VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var camera in Enlisted)
                leader = leader is null || camera.Priority >= leader.Priority ? camera : leader;
            return leader;
        }
    }

    private static List<VirtualCamera> Enlisted => PerGame<List<VirtualCamera>>.Instance;

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);
}
