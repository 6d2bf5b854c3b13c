namespace Splinter.Engine.Graphics;

/// <summary>An object whose <see cref="MeshRenderer"/> can be cut in two. It owns the mesh that a cut gave it.</summary>
public abstract class Sliceable : Component
{
    /// <summary>A vertex this near a plane lies on it.</summary>
    private const float Thickness = 1e-3f;

    private Mesh? _generated;

    /// <summary>Set when this object shows all that lies on the positive side of one cut through an uncut mesh.</summary>
    private (Mesh Whole, Plane Cut)? _remainderOf;

    /// <summary>Frees the meshes made by cuts whose objects have since been cut again or destroyed.</summary>
    public static void ReleaseUnusedMeshes() => PerGame<UnusedMeshes>.Instance.Dispose();

    /// <summary>Cuts along a plane in world space.</summary>
    /// <returns>The objects that show the two sides, or null when the plane misses.</returns>
    public (SceneObject Negative, SceneObject Positive)? Slice(Plane plane)
    {
        Matrix4x4.Invert(SceneObject.WorldMatrix, out var toLocal);
        var (mesh, cut) = (SceneObject.Get<MeshRenderer>().Mesh, Plane.Normalize(Plane.Transform(plane, toLocal)));
        if (MeshSlicer.Slice(mesh, cut) is not { } meshes)
            return null;

        // Each cut splits triangles. Taking the remainder from the uncut mesh anew keeps them from multiplying.
        var whole = mesh == _generated ? null : mesh;
        if (whole is null && _remainderOf is var (uncut, last) && RemovesFace(mesh, last, cut) && MeshSlicer.Slice(uncut, cut) is var (waste, remainder))
        {
            waste.Dispose();
            meshes.Positive.Dispose();
            (meshes.Positive, whole) = (remainder, uncut);
        }

        var (negative, positive) = GetNewObjects();
        (negative._remainderOf, positive._remainderOf) = (null, whole is null ? null : (whole, cut));
        negative.Show(meshes.Negative);
        positive.Show(meshes.Positive);
        return (negative.SceneObject, positive.SceneObject);
    }

    /// <summary>The objects for the two sides, each with a renderer and this object's pose. One may be this one.</summary>
    protected abstract (Sliceable Negative, Sliceable Positive) GetNewObjects();

    protected override void OnDestroy() => Own(null);

    /// <summary>Whether all of the face that the last cut left lies on the negative side of the next.</summary>
    private static bool RemovesFace(Mesh mesh, Plane last, Plane next)
    {
        foreach (var vertex in mesh.Vertices)
        {
            if (Plane.DotCoordinate(last, vertex.Position) < Thickness && Plane.DotCoordinate(next, vertex.Position) >= 0)
                return false;
        }

        return true;
    }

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
