using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;

namespace Corvid.Modules.UIKit;

/// <summary>Spawns controllers and the backdrop from the templates named after their classes, in front of all else under the root.</summary>
public sealed class GuiFactory(SpawnPool spawnPool, SceneObject root)
{
    public const string PoolName = "GuiPool";

    public T? CreateGuiObject<T>() where T : GuiControllerBase => (T?)CreateObject(typeof(T));

    public GuiControllerBase? CreateGuiObject(Type guiType) => (GuiControllerBase?)CreateObject(guiType);

    public Modal? CreateModalObject() => (Modal?)CreateObject(typeof(Modal));

    public void Despawn(Component spawned) => spawnPool.Despawn(spawned.SceneObject);

    private Component? CreateObject(Type guiType)
    {
        if (spawnPool.FindTemplate(guiType.Name) is not { } template)
        {
            CrvLog.LogErrorFormat("No such gui in GuiPool: {0}", guiType.FullName);
            return null;
        }

        // Spawned under the root, a controller's Init already sees its real layout. That Init may open others, so the order is settled after it.
        var spawned = spawnPool.Spawn(template, parent: root);
        spawned.SetAsLastSibling();
        (spawned.LocalPosition, spawned.LocalScale) = (Vector3.Zero, Vector3.One);
        spawned.RectTransform()?.SetOffsets(Vector2.Zero, Vector2.Zero);
        return spawned.Components.First(guiType.IsInstanceOfType);
    }
}
