using Splinter.Engine.Graphics;

namespace Splinter.Engine.Ui;

/// <summary>
/// A root canvas on an object of the world. Its content faces the camera at the object's place, smaller with distance,
/// over the world and under the rest of the interface.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => SortingOrder = CanvasOrder.World;

    /// <summary>The length of one canvas unit in the world, before the object's own scale.</summary>
    public float UnitSize { get; init; } = 0.025f;

    internal override bool TryProject(out Matrix4x4 toScreen)
    {
        if (!Matrix4x4.Invert(SceneObject.WorldMatrix, out toScreen) || Camera.Main is not { } camera)
            return false;

        var point = camera.WorldToScreenPoint(SceneObject.Position);
        var scale = UnitSize * SceneObject.WorldScale.Y * camera.Projection.M22 * Screen.Height / 2 / point.Z;
        toScreen *= Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(point.X, point.Y, 0);
        return point.Z is > Camera.Near and < Camera.Far;
    }
}
