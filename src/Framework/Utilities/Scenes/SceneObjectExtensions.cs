/*
 * Creates, parents, finds, names and removes scene objects. InstantiateInParent builds a copy and
 * places it through InitializeParent before activating it. The GetChildren methods and
 * RemoveAllChildren share LastToFirst, which skips children that are no longer alive. A null
 * parent counts as having no children, whereas GetFullHierarchyName logs an error for a null
 * target.
 */
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Physics;
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

public static partial class SceneObjectExtensions
{
    /// <summary>An active copy at the parent's origin or, with <paramref name="saveOffests"/>, at the template's layout offsets.</summary>
    public static SceneObject InstantiateInParent(this Template template, SceneObject parent, bool saveOffests = false)
    {
        // Inactive until it is parented and placed, so that nothing on the copy becomes active at
        // a passing position.
        var copy = template.Build().Inactive();
        var rect = copy.RectTransform();
        // Read before InitializeParent, whose reset of the local position would change them. For
        // an object without a rectangle both are defaults and go unused.
        var (min, max) = (rect?.OffsetMin ?? default, rect?.OffsetMax ?? default);
        copy.InitializeParent(parent);
        if (saveOffests)
            rect?.SetOffsets(min, max);
        copy.SetActive(true);
        return copy;
    }

    /// <inheritdoc cref="InstantiateInParent"/>
    public static T? InstantiateInParent<T>(this Template template, SceneObject parent, bool saveOffests = false) where T : class =>
        template.InstantiateInParent(parent, saveOffests).Find<T>();

    /// <summary>Puts the object at the parent's origin, unturned and unscaled.</summary>
    public static void InitializeParent(this SceneObject target, SceneObject parent)
    {
        // The parent must be set first, because the local values that follow are relative to it.
        target.SetParent(parent, keepWorldPose: false);
        (target.LocalRotation, target.LocalPosition, target.LocalScale) = (Quaternion.Identity, Vector3.Zero, Vector3.One);
    }

    /// <summary>The child stays unturned in the world, however its parent is turned.</summary>
    public static SceneObject CreateEmptyChild(this SceneObject parent, string name)
    {
        var child = parent.Child(name);
        // This is the world rotation, so it cancels the turn inherited from the parent: under a
        // parent turned by 30 degrees, the child's local turn becomes minus 30.
        child.Rotation = Quaternion.Identity;
        return child;
    }

    /// <summary>
    /// Calling it again returns the component already there, so setup code can run repeatedly
    /// without adding duplicates.
    /// </summary>
    public static T EnsureComponent<T>(this SceneObject target) where T : Component, new() => target.Find<T>() ?? target.Add(new T());

    public static T? GetComponentInChildren<T>(this SceneObject target, bool includeInactive = false) where T : class =>
        target.FindInChildren<T>(includeInactive);

    /// <summary>
    /// Includes inactive objects, and gives an empty list, not null, for a null target.
    /// </summary>
    public static List<T> GetComponentsInChildHierarchy<T>(this SceneObject? target) where T : class =>
        target?.FindAllInChildren<T>(includeInactive: true) ?? [];

    /// <summary>Visits the matching direct children from the last to the first.</summary>
    public static void GetChildren(this SceneObject? parent, Func<SceneObject, bool> predicate, Action<SceneObject> action) =>
        LastToFirst(parent).Where(predicate).ForEach(action);

    /// <inheritdoc cref="GetChildren"/>
    public static void GetChildren<T>(this SceneObject? parent, Func<T, bool> predicate, Action<T> action) where T : class =>
        LastToFirst(parent).Select(child => child.Find<T>()).OfType<T>().Where(predicate).ForEach(action);

    /// <summary>The children leave the parent at once and are destroyed at the end of the frame.</summary>
    public static void RemoveAllChildren(this SceneObject parent, Func<SceneObject, bool>? predicate = null) =>
        parent.GetChildren(predicate ?? (_ => true), child =>
        {
            // Destruction waits for the end of the frame, so without detaching, code that runs
            // later in the same frame would still find the child under its parent.
            child.SetParent(null);
            child.Destroy();
        });

    public static string? GetFullHierarchyName(this SceneObject? target, string separator = "->")
    {
        // Recurses up to the root and appends names on the way back, for example
        // "World->Door->Handle". It only moves on to a parent that exists, so the error below can
        // come only from a null passed by the caller.
        if (target is not null)
            return target.Parent is null ? target.Name : target.Parent.GetFullHierarchyName(separator) + separator + target.Name;

        CrvLog.LogError("Target transrom is null");
        return null;
    }

    public static RectObject? RectTransform(this SceneObject target) => target as RectObject;

    /// <summary>
    /// Reads the state in the hierarchy, so an object switched on with SetObjectActive still counts
    /// as inactive under an inactive parent.
    /// </summary>
    public static bool GetActive(this SceneObject target) => target.ActiveInHierarchy;

    public static void SetObjectActive(this Component component, bool isActive) => component.SceneObject.SetActive(isActive);

    public static void ChangeLayerTo(this SceneObject target, string name)
    {
        // A negative index means an unknown name; the object then keeps its layer.
        if (PhysicsLayers.IndexOf(name) is >= 0 and var layer)
            target.Layer = layer;
        else
            Log.Error($"There is no layer named {name}.");
    }

    /// <summary>
    /// Reverse copies the children into a buffer before giving the first, so an action may detach
    /// children during the visit, as RemoveAllChildren does.
    /// </summary>
    private static IEnumerable<SceneObject> LastToFirst(SceneObject? parent) => (parent?.Children ?? []).Reverse().Where(child => child.IsAlive);
}
