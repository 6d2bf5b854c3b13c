/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand. The
 * local setters store a value and mark the cached matrix stale here and below; the next read of
 * WorldMatrix rebuilds it from the parent's. The world setters convert through the parent and end
 * in the local setters, so the cache is the only world state. A change of parent must invalidate
 * too, as SetParent does before it calls SetWorldPose.
 */
namespace Splinter.Engine;

// Right-handed, y up; an object faces along its +z.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isWorldValid;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
            // Comes after the store and the invalidation, so an override reads the new position;
            // it runs even when the value is unchanged.
            OnLocalPositionChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    /// <inheritdoc cref="Maths.ToEuler"/>
    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unturned parent at x = 10 with scale 2, a world x of 14 is stored as 2.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // World is parent times local, so the parent's inverse goes on the left; normalizing keeps
        // rounding errors from piling up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isWorldValid)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                // Vectors are rows here, so the local matrix comes first. Reading the parent's
                // matrix also validates it, which InvalidateWorld's early return relies on.
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldValid = true;
            }

            return _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Under a scale of zero, every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Only rotation applies, so position and scale leave the result alone.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.Euler(eulerAngles));

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    protected virtual void OnLocalPositionChanged() { }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        (Position, Rotation) = (position, rotation);
        // A parent scale of zero on any axis cannot be divided out, so the local scale then stays;
        // otherwise 6 under 2 becomes 3.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }

    private void InvalidateWorld()
    {
        // A valid matrix implies valid ones above it, so everything under an invalid one is invalid already.
        if (!_isWorldValid)
            return;

        _isWorldValid = false;
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}
