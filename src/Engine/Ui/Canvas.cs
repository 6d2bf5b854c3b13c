namespace Splinter.Engine.Ui;

/// <summary>Sorting orders of the root canvases, bottom to top. Dialogs count up from <see cref="Game"/>.</summary>
public static class CanvasOrder
{
    public const int World = -100;
    public const int Game = 0;
    public const int Banner = 1000;
    public const int Loader = 2000;
    public const int Privacy = 3000;
    public const int WebView = 4000;
    public const int Debug = 4500;
    public const int FullScreenAd = 5000;
}

/// <summary>
/// Shows the graphics under it, parents first and later siblings in front. A root canvas, or a nested one that overrides
/// sorting, is drawn and hit by its own order. Disabling a canvas hides all under it, while their components run on.
/// </summary>
public class Canvas : Component
{
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }

    /// <summary>A new rectangle that covers the screen and carries a root canvas.</summary>
    public static RectObject Root(string name, int sortingOrder = CanvasOrder.Game) => new RectObject(name)
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.Zero,
        SizeDelta = Screen.Size,
        AnchoredPosition = Screen.Size / 2,
    }.With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>Maps what lies under a root canvas to the screen; false when it is out of sight.</summary>
    internal virtual bool TryProject(out Matrix4x4 toScreen)
    {
        toScreen = Matrix4x4.Identity;
        return true;
    }

    protected override void OnEnable() => UiTree.Current.Add(this);

    protected override void OnDisable() => UiTree.Current.Remove(this);
}

/// <summary>Fades, deadens or makes untouchable all under it. The three are independent: alpha 0 still takes clicks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls under it ignore clicks but still stop them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through all under it.</summary>
    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Hides, also from the pointer, whatever of its object and children lies outside its upright rectangle.</summary>
public sealed class ClipMask : UiComponent;
