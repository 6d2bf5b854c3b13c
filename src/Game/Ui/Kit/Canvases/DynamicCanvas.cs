/*
 * Publishes the canvas created last through a static Instance, hands out its two containers and
 * switches the canvases of its active children. Instance is null before the first OnCreate, after
 * OnDestroy and after a StaticState reset, so callers must allow for that.
 */
using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>A second canvas, for content outside the GUI stack.</summary>
public sealed class DynamicCanvas(RectObject persistentContainer, RectObject temporaryContainer) : CanvasBase
{
    static DynamicCanvas() => StaticState.OnReset(() => Instance = null);

    public static DynamicCanvas? Instance { get; private set; }

    public RectObject PersistentContainer => persistentContainer;
    public RectObject TemporaryContainer => temporaryContainer;
    public Vector2 Resolution => Screen.Size;

    /// <summary>
    /// A child for which no Canvas is found is passed over, as the conditional assignment then does
    /// nothing.
    /// </summary>
    public static void CanvasSetEnabled(SceneObject child, bool enabled) => child.Find<Canvas>()?.Enabled = enabled;

    /// <summary>Switches the canvases of the active direct children.</summary>
    public void SetCanvasesEnabled(bool enabled) => SceneObject.GetChildren(child => child.ActiveSelf, child => CanvasSetEnabled(child, enabled));

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy() => Instance = null;
}
