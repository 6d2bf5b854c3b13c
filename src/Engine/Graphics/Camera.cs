namespace Splinter.Engine.Graphics;

/// <summary>The eye through which the world is drawn. It follows the leading <see cref="VirtualCamera"/>, if there is one.</summary>
public sealed class Camera : Component
{
    internal const float Near = 2;
    internal const float Far = 320;

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _blendStart;
    private float _blendSeconds;
    private double _blendElapsed;

    static Camera() => StaticState.OnReset(() => Main = null);

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>The view that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; private set; } = 45;

    public Lighting Lighting => Live?.Lighting ?? Lighting.Sunny;
    public Matrix4x4 View => Matrix4x4.CreateLookTo(SceneObject.Position, SceneObject.Forward, SceneObject.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Maths.DegreesToRadians, (float)Screen.Width / Screen.Height, Near, Far);

    /// <summary>Where a point appears on the <see cref="Screen"/>; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(world, View * Projection);
        var onScreen = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((onScreen + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var fromCenter = screen.AsVector2() / Screen.Size * 2 - Vector2.One;
        var inView = new Vector3(fromCenter.X / Projection.M11, fromCenter.Y / Projection.M22, -1) * screen.Z;
        return Matrix4x4.Invert(View, out var toWorld) ? Vector3.Transform(inView, toWorld) : SceneObject.Position;
    }

    /// <summary>The line of sight through a place on the screen, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, Near));
        return (origin, Vector3.Normalize(origin - SceneObject.Position));
    }

    protected override void OnEnable()
    {
        Main = this;
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }

    private void Follow()
    {
        if (VirtualCamera.Leader is not { } leader)
            return;

        if (leader != Live)
        {
            _blendStart = (SceneObject.Position, SceneObject.Rotation, FieldOfView);
            (_blendSeconds, _blendElapsed) = (MathF.Min(Live?.BlendSeconds ?? 0, leader.BlendSeconds), 0);
            Live = leader;
        }

        var (position, rotation, fieldOfView) = (leader.SceneObject.Position, leader.SceneObject.Rotation, leader.FieldOfView);
        _blendElapsed += Time.Delta;
        if (!Time.HasPassed(_blendElapsed, _blendSeconds))
        {
            var t = (float)(_blendElapsed / _blendSeconds);
            t = t * t * (3 - 2 * t);
            position = Vector3.Lerp(_blendStart.Position, position, t);
            rotation = Quaternion.Slerp(_blendStart.Rotation, rotation, t);
            fieldOfView = Maths.Lerp(_blendStart.FieldOfView, fieldOfView, t);
        }

        (SceneObject.Position, SceneObject.Rotation, FieldOfView) = (position, rotation, fieldOfView);
    }
}
