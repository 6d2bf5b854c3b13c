using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>A root canvas that outlives scene loads. It needs no scaling: the game always sees a screen 1080 units wide.</summary>
public abstract class CanvasBase : UiComponent
{
    public Canvas CanvasObject => SceneObject.Get<Canvas>();
    public RectObject CanvasRectTransform => RectObject;
    public Rect CanvasRect => RectObject.Rect;

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
