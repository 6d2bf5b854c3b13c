using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>Follows the pointer while it is dragged.</summary>
public class Draggable : UiComponent, IDragHandler
{
    // The pointer can leave the window; what it drags must stay within reach.
    public void OnDrag(PointerEvent pointer) =>
        SceneObject.Position = new Vector3(Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size), SceneObject.Position.Z);

    public virtual void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>The floating button that opens the debug panel. It stays where it was dragged to, across launches too.</summary>
public sealed class DebugWidget(Template debugPanel, Vector2 defaultPosition) : Draggable, IPressHandler
{
    public const string POSITION_X = "Halcyon.DebugWidgetPositionX";
    public const string POSITION_Y = "Halcyon.DebugWidgetPositionY";

    public override void OnEndDrag(PointerEvent pointer)
    {
        Prefs.Set(SavedSdkKeys.DebugWidgetX, RectObject.AnchoredPosition.X);
        Prefs.Set(SavedSdkKeys.DebugWidgetY, RectObject.AnchoredPosition.Y);
    }

    public void OnPointerClick(PointerEvent pointer) => debugPanel.Instantiate(SceneObject.Parent);

    protected override void OnEnable()
    {
        SceneObject.SetAsFirstSibling();
        RectObject.AnchoredPosition = Prefs.HasKey(POSITION_X) ? new Vector2(Prefs.Get(SavedSdkKeys.DebugWidgetX), Prefs.Get(SavedSdkKeys.DebugWidgetY)) : defaultPosition;
    }
}
