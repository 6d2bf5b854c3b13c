namespace Splinter.Engine.Graphics;

/// <summary>An object whose <see cref="MeshRenderer"/> can be cut in two. It owns the mesh that a cut gave it.</summary>
public abstract class Sliceable : Component
{
    private Mesh? _generated;

    /// <summary>Frees the meshes made by cuts whose objects have since been cut again or destroyed.</summary>
    public static void ReleaseUnusedMeshes() => PerGame<UnusedMeshes>.Instance.Dispose();

    /// <summary>Cuts along a plane in world space.</summary>
    /// <returns>The objects that show the two sides, or null when the plane misses.</returns>
    public (SceneObject Negative, SceneObject Positive)? Slice(Plane plane)
    {
        Matrix4x4.Invert(SceneObject.WorldMatrix, out var toLocal);
        if (MeshSlicer.Slice(SceneObject.Get<MeshRenderer>().Mesh, Plane.Transform(plane, toLocal)) is not { } meshes)
            return null;

        var (negative, positive) = GetNewObjects();
        negative.Show(meshes.Negative);
        positive.Show(meshes.Positive);
        return (negative.SceneObject, positive.SceneObject);
    }

    /// <summary>The objects for the two sides, each with a renderer and this object's pose. One may be this one.</summary>
    protected abstract (Sliceable Negative, Sliceable Positive) GetNewObjects();

    protected override void OnDestroy() => Own(null);

    private void Show(Mesh mesh)
    {
        SceneObject.Get<MeshRenderer>().Mesh = mesh;
        Own(mesh);
    }

    private void Own(Mesh? mesh)
    {
        if (_generated is not null)
            PerGame<UnusedMeshes>.Instance.Add(_generated);
        _generated = mesh;
    }

    private sealed class UnusedMeshes : List<Mesh>, IDisposable
    {
        public void Dispose()
        {
            ForEach(static mesh => mesh.Dispose());
            Clear();
        }
    }
}
