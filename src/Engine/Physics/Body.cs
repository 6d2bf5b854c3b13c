using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Simulated = Jitter2.Dynamics.RigidBody;

namespace Splinter.Engine.Physics;

/// <summary>Keeps one collider's object and its simulated twin in step.</summary>
internal sealed class Body
{
    private readonly SceneObject _object;
    private readonly RigidBody? _dynamic;

    // The object's pose when the two were last in step: any other pose means that the game has moved it.
    private Matrix4x4 _shownMatrix;
    private Vector3 _shownCenter;
    private Quaternion _shownRotation;

    private Vector3 _previousCenter;
    private Quaternion _previousRotation;
    private bool _isShownAtRest;

    public Body(Collider collider, Simulated twin)
    {
        (Collider, Twin, _object) = (collider, twin, collider.SceneObject);
        _dynamic = _object.Find<RigidBody>() is { IsKinematic: false } body ? body : null;
        Layer = _object.Layer;
        RememberShown();
        (_previousCenter, _previousRotation) = (_shownCenter, _shownRotation);

        twin.Tag = this;
        (twin.Position, twin.Orientation) = (_shownCenter, _shownRotation);
        (twin.Friction, twin.Restitution) = (collider.Friction, collider.Bounciness);
        if (_dynamic is null)
            twin.MotionType = MotionType.Static;
        twin.AddShape(collider.CreateShape());
        if (_dynamic is null)
            return;

        twin.SetMassInertia(_dynamic.Mass);
        twin.Damping = (twin.Damping.linear, _dynamic.SpinDrag * Time.PhysicsDelta);
        twin.DeactivationTime = TimeSpan.FromSeconds(0.4);

        // Locking a linear axis here makes the solver produce NaNs in piles, so x is put back after each step instead.
        if (_dynamic.IsPlanar)
            twin.AllowedMotion = MotionAxes.Linear | MotionAxes.AngularX;
    }

    public Collider Collider { get; }
    public Simulated Twin { get; }
    public int Layer { get; private set; }
    public Vector3 Velocity => Twin.Velocity;
    public Vector3 Spin => Twin.AngularVelocity;

    public void AddImpulse(Vector3 impulse) => Twin.ApplyImpulse(impulse);

    public void AddTorqueImpulse(Vector3 torque)
    {
        var rotation = (Quaternion)Twin.Orientation;
        var local = JVector.Transform(Vector3.Transform(torque, Quaternion.Conjugate(rotation)), Twin.InverseInertia);
        Twin.AngularVelocity = Capped(Spin + Vector3.Transform(local, rotation));
    }

    /// <summary>Passes on to the twin what the game did to the object.</summary>
    public void Follow()
    {
        if (Layer != _object.Layer)
        {
            Layer = _object.Layer;
            while (Twin.Contacts.Count > 0)
                Twin.World.Remove(Twin.Contacts.First());
        }

        if (_object.WorldMatrix == _shownMatrix)
            return;

        var (center, rotation) = (_shownCenter, _shownRotation);
        RememberShown();

        // What is shown of a dynamic body lags the simulation, so it is moved by the difference and loses no ground.
        var shift = _shownCenter - center;
        _previousCenter += shift;
        Twin.Position = _dynamic is null ? _shownCenter : (Vector3)Twin.Position + shift;
        if (rotation != _shownRotation)
            Twin.Orientation = _previousRotation = _shownRotation;
    }

    public void BeforeStep()
    {
        Follow();
        (_previousCenter, _previousRotation) = (Twin.Position, Twin.Orientation);
    }

    public void AfterStep()
    {
        if (_dynamic is null || !Twin.IsActive)
            return;

        // Written past the properties, which would wake the body and drop its contacts.
        ref var state = ref Twin.Data;
        state.AngularVelocity = Capped(state.AngularVelocity);
        if (_dynamic.IsPlanar)
            (state.Position.X, state.Velocity.X) = (_previousCenter.X, 0);
        _isShownAtRest = false;
    }

    /// <summary>Puts the object between the last two steps, since frames and steps do not keep time.</summary>
    public void Show(float fraction)
    {
        if (_dynamic is null || _isShownAtRest)
            return;

        Follow();
        _isShownAtRest = !Twin.IsActive;
        var rotation = Quaternion.Normalize(Quaternion.Lerp(_previousRotation, Twin.Orientation, fraction));
        _object.Rotation = rotation;
        _object.Position = Vector3.Lerp(_previousCenter, Twin.Position, fraction) - Vector3.Transform(Collider.Center, rotation);
        RememberShown();
    }

    private static Vector3 Capped(Vector3 spin) => spin.Length() is > RigidBody.MaxSpin and var speed ? spin * (RigidBody.MaxSpin / speed) : spin;

    private void RememberShown()
    {
        (_shownMatrix, _shownRotation) = (_object.WorldMatrix, _object.Rotation);
        _shownCenter = _shownMatrix.Translation + Vector3.Transform(Collider.Center, _shownRotation);
    }
}
