namespace Splinter.Engine;

/// <summary>A named recipe for an object tree. Each use builds a fresh one.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A fresh tree that is in no scene yet, so that it can be adjusted before its components wake.</summary>
    public SceneObject Build() => build();

    /// <summary>A fresh tree at its authored local pose under <paramref name="parent"/>, or as a root of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A fresh tree at a world pose, which it has before its components wake.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent is null ? copy.AddToScene() : parent.Child(copy);
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : class
{
    /// <inheritdoc cref="Template.Instantiate(SceneObject)"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Get<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Get<T>();
}

/// <summary>The words that templates are written in.</summary>
public static class TemplateBuilding
{
    /// <summary>Adds components and answers the object.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components)
            target.Add(component);
        return target;
    }

    /// <summary>Adds a new child with these components and answers the child.</summary>
    public static SceneObject Child(this SceneObject parent, string name, params ReadOnlySpan<Component> components) =>
        parent.Child(new SceneObject(name).With(components));

    /// <summary>Adopts <paramref name="child"/> at its local pose and answers it.</summary>
    public static T Child<T>(this SceneObject parent, T child) where T : SceneObject
    {
        child.SetParent(parent, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child that only marks a place.</summary>
    public static SceneObject Marker(this SceneObject parent, string name, float x = 0, float y = 0, float z = 0) =>
        parent.Child(name).At(x, y, z);

    public static T At<T>(this T target, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        target.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    public static T Turned<T>(this T target, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        target.LocalRotation = Maths.Euler(x, y, z);
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : SceneObject
    {
        target.LocalScale = new Vector3(scale);
        return target;
    }

    public static T Inactive<T>(this T target) where T : SceneObject
    {
        target.SetActive(false);
        return target;
    }
}
