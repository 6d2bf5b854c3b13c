/*
 * Destroys children and answers questions of distance, line of sight and physics layer. Distances
 * are compared as squares, which gives the same order without a square root. The layer tests look
 * names up through PhysicsLayers, and IsAnyOfLayer applies IsLayer to each name until one matches.
 */
using Splinter.Engine.Physics;

namespace Corvid.Modules.Utilities;

public static class TransformExtension
{
    /// <summary>
    /// Unlike RemoveAllChildren, this does not detach the children first. A null parent is ignored.
    /// </summary>
    public static void DestroyAllChildren(this SceneObject? parent) => parent?.Children.ForEach(child => child.Destroy());

    public static void DestroyAllChildren(this Component? parent) => parent?.SceneObject.DestroyAllChildren();

    /// <summary>
    /// The limit itself is out of range: at distance 5 and radius 5, 25 is not less than 25.
    /// </summary>
    public static bool IsInRange(this Vector3 position, Vector3 other, float visionRadius) =>
        Vector3.DistanceSquared(position, other) < visionRadius * visionRadius;

    /// <summary>True unless a collider of something else lies between the two.</summary>
    public static bool IsVisibleFromPoint(this SceneObject from, SceneObject other) =>
        PhysicsWorld.LineCast(from.Position, other.Position) is not { } hit || hit.SceneObject == other;

    /// <summary>Never <paramref name="to"/> itself; of equally near ones, the first.</summary>
    public static SceneObject? GetNearestTransform(this SceneObject to, IEnumerable<SceneObject> candidates) =>
        candidates.Where(candidate => candidate != to).MinBy(candidate => Vector3.DistanceSquared(candidate.Position, to.Position));
}

public static class ColliderExtension
{
    public static bool IsLayer(this Collider collider, string name) => collider.SceneObject.Layer == PhysicsLayers.IndexOf(name);

    /// <summary>
    /// Without names the answer is false.
    /// </summary>
    public static bool IsAnyOfLayer(this Collider collider, params string[] names) => names.Any(collider.IsLayer);
}
