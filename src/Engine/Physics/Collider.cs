using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Splinter.Engine.Physics;

/// <summary>
/// The solid shape of an object, one at most, in world units whatever the object's scale. It is an obstacle that follows
/// its object, unless a dynamic <see cref="RigidBody"/> beside it lets the simulation move it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space. It is also the centre of mass.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Of two colliders that touch, the higher value counts.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <inheritdoc cref="Friction"/>
    public float Bounciness { get; init; }

    /// <summary>The collider's place in the simulation, while it is enabled.</summary>
    internal Body? Body { get; private set; }

    internal abstract RigidBodyShape CreateShape();

    /// <summary>Enters the simulation anew, at rest.</summary>
    internal void Rejoin()
    {
        if (Body is null)
            return;

        OnDisable();
        OnEnable();
    }

    protected override void OnEnable() => Body = PerGame<PhysicsWorld>.Instance.Add(this);

    protected override void OnDisable()
    {
        if (Body is not null)
            PerGame<PhysicsWorld>.Instance.Remove(Body);
        Body = null;
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    internal override RigidBodyShape CreateShape() => new BoxShape(size);
}

public sealed class SphereCollider(float radius) : Collider
{
    internal override RigidBodyShape CreateShape() => new SphereShape(radius);
}

/// <summary>A cylinder along the object's x axis.</summary>
public sealed class CylinderCollider(float radius, float length) : Collider
{
    internal override RigidBodyShape CreateShape() =>
        new TransformedShape(new CylinderShape(length, radius), JMatrix.CreateRotationZ(MathF.PI / 2));
}
