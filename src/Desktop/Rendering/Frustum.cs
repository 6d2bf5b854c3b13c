using Splinter.Engine.Graphics;

namespace Splinter.Desktop.Rendering;

/// <summary>The four sides of what a view-projection matrix shows.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    /// <summary>False only if the renderer is certainly out of view.</summary>
    public bool MaySee(MeshRenderer renderer)
    {
        var (bounds, columns) = (renderer.Mesh.Bounds, Matrix4x4.Transpose(renderer.SceneObject.WorldMatrix * toClip));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X) && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 side) => Vector4.Dot(side, new Vector4(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), bounds.Size / 2) >= 0;
    }
}
