using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Splinter.Engine.Physics;

/// <summary>The game's rigid-body simulation. It starts with the first enabled collider.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Far more than on Earth, because a log is over a unit thick and should still drop like a toy.</summary>
    public const float Gravity = 32;

    private readonly World _world = new() { Gravity = new Vector3(0, -Gravity, 0), SubstepCount = 2, SolveMode = SolveMode.Deterministic };
    private readonly List<Body> _bodies = [];

    public PhysicsWorld()
    {
        _world.BroadPhaseFilter = new LayerFilter();
        Loop.Every(Phase.Physics, Step);
        Loop.Every(Phase.Present, Show);
    }

    /// <summary>The enabled colliders, moving or not.</summary>
    public static int BodyCount => PerGame<PhysicsWorld>.Instance._bodies.Count;

    /// <summary>The first collider on the line between two points, ignoring any that the line starts inside.</summary>
    public static Collider? LineCast(Vector3 from, Vector3 to)
    {
        var physics = PerGame<PhysicsWorld>.Instance;
        physics._bodies.ForEach(static body => body.Follow());
        return from != to && physics._world.DynamicTree.RayCast(from, to - from, 1, null, static hit => hit.Lambda > 0, out var shape, out _, out _)
            ? BodyOf(shape)?.Collider
            : null;
    }

    /// <summary>The colliders that reach into a sphere, in the order they were enabled. It tests them all: not for every frame.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        var bodies = PerGame<PhysicsWorld>.Instance._bodies;
        bodies.ForEach(static body => body.Follow());
        var sphere = SupportPrimitives.CreateSphere(radius);
        return [.. bodies
            .Where(body => NarrowPhase.Overlap(body.Twin.Shapes[0], sphere, body.Twin.Orientation, Quaternion.Identity, body.Twin.Position, center))
            .Select(body => body.Collider)];
    }

    public void Dispose() => _world.Dispose();

    internal Body Add(Collider collider)
    {
        var body = new Body(collider, _world.CreateRigidBody());
        _bodies.Add(body);
        return body;
    }

    internal void Remove(Body body)
    {
        if (_bodies.Remove(body))
            _world.Remove(body.Twin);
    }

    private static Body? BodyOf(IDynamicTreeProxy? proxy) => (proxy as RigidBodyShape)?.RigidBody?.Tag as Body;

    private void Step()
    {
        foreach (var body in _bodies)
            body.BeforeStep();
        _world.Step(Time.PhysicsDelta, multiThread: false);
        foreach (var body in _bodies)
            body.AfterStep();
    }

    private void Show()
    {
        foreach (var body in _bodies)
            body.Show(Loop.PhysicsFraction);
    }

    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            BodyOf(a) is { } first && BodyOf(b) is { } second && PhysicsLayers.Collide(first.Layer, second.Layer);
    }
}
