namespace Splinter.Engine.Physics;

/// <summary>Lets the simulation move the <see cref="Collider"/> on the same object. Moving the object or a parent carries the body along.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Radians a second. The game's torque impulses mean "as fast as it goes".</summary>
    public const float MaxSpin = 7;

    private bool _isKinematic;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its spin that the body loses in a second, for small values: without it round things roll for ever.</summary>
    public float SpinDrag { get; init; } = 0.25f;

    /// <summary>The body keeps its world x and turns about that axis only.</summary>
    public bool IsPlanar { get; init; }

    /// <summary>A kinematic body only follows its object and takes no impulses. A change stops the body.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;

            _isKinematic = value;
            if (IsCreated)
                SceneObject.Find<Collider>()?.Rejoin();
        }
    }

    public Vector3 Velocity => Moving?.Velocity ?? Vector3.Zero;

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin => Moving?.Spin ?? Vector3.Zero;

    private Body? Moving => _isKinematic ? null : SceneObject.Find<Collider>()?.Body;

    /// <summary>In world space, through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse) => Moving?.AddImpulse(impulse);

    /// <summary>About the world's axes.</summary>
    public void AddTorqueImpulse(Vector3 torque) => Moving?.AddTorqueImpulse(torque);

    /// <summary>About the object's own axes.</summary>
    public void AddLocalTorqueImpulse(Vector3 torque) => AddTorqueImpulse(SceneObject.TransformDirection(torque));
}
