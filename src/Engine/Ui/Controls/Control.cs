namespace Splinter.Engine.Ui;

/// <summary>A rectangle that the player presses.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    private const float DipSeconds = 0.07f;

    private Image? _image;
    private bool _isHeld;
    private float _depthAtChange;
    private double _changedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and all under it, other controls aside, are drawn grey while <see cref="Interactable"/> is false.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The scale it is drawn at while held; 1 for no dip.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>The image that catches the pointer for it: the one given, else the one on its object, else an invisible one.</summary>
    public Image Image
    {
        get => _image ??= Image.CatcherOn(SceneObject);
        init => _image = value.Catching();
    }

    /// <summary>True when it and every group above it are interactable.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal float DrawnScale => Maths.Lerp(1, PressedScale, Depth);

    private float Depth => Maths.MoveTowards(_depthAtChange, _isHeld ? 1 : 0, (float)(Time.Real - _changedAt) / DipSeconds);

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => Hold(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick();
    }

    protected abstract void OnClick();

    protected override void OnCreate() => _image = Image;

    private void Hold(bool held) => (_depthAtChange, _changedAt, _isHeld) = (Depth, Time.Real, held);
}
