namespace Corvid.Splinter.Utils.Factory;

/// <summary>Holds templates and makes the game's objects from them. A copy that is not pooled belongs to the caller.</summary>
public abstract class SpawnFactory
{
    protected static T Create<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent) where T : class =>
        template.Instantiate(position, rotation, parent);
}
