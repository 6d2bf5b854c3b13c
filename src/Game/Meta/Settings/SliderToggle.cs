using Corvid.Splinter.Gui.Elements.Toggle;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>A switch that a click flips, or whose handle is dragged: right is on.</summary>
public sealed class SliderToggle : Component, IPressHandler
{
    private readonly CompositeDisposable _disposable = [];

    /// <summary>The track.</summary>
    public required Image ContainerImage { get; init; }

    public required Handle Handle { get; init; }
    public required Image HandleImage { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite InactiveSprite { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    /// <summary>
    /// The words on the track that read on and off. Each shows with its state's colour, so that a track that has turned grey
    /// never still reads on while the handle travels over it.
    /// </summary>
    public SceneObject? ActiveWord { get; init; }

    /// <inheritdoc cref="ActiveWord"/>
    public SceneObject? InactiveWord { get; init; }

    /// <summary>The margin between the handle and each end of the track.</summary>
    public float BorderOffset { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;
    public float Duration { get; init; } = 0.5f;

    /// <summary>A drag changes it only once the handle is let go.</summary>
    public ReactiveProperty<bool> IsOptionActive { get; } = new();

    private RectObject Knob => Handle.RectObject;
    private float MaxHandleOffset => (ContainerImage.RectObject.Rect.Width - Knob.Rect.Width) / 2 - BorderOffset;

    public void OnPointerClick(PointerEvent pointer) => Toggle();

    public void Toggle() => SetOptionActive(!IsOptionActive.Value);

    public void SetOptionActive(bool isActive)
    {
        IsOptionActive.Value = isActive;
        UpdateVisuals(isActive);
        Knob.TweenLocalMoveX(isActive ? MaxHandleOffset : -MaxHandleOffset, Duration).SetEase(Ease);
    }

    protected override void OnEnable()
    {
        Handle.Dragged.Subscribe(OnHandleDragged).AddTo(_disposable);
        Handle.Released.Subscribe(_ => OnToggleRelease()).AddTo(_disposable);
    }

    protected override void OnDisable() => _disposable.Clear();

    private void OnHandleDragged(Vector2 movementDelta)
    {
        var x = Math.Clamp(Knob.LocalPosition.X + movementDelta.X, -MaxHandleOffset, MaxHandleOffset);
        Knob.LocalPosition = Knob.LocalPosition with { X = x };
        UpdateVisuals(x > 0);
    }

    private void OnToggleRelease() => SetOptionActive(Knob.LocalPosition.X > 0);

    private void UpdateVisuals(bool isActive)
    {
        (ContainerImage.Color, HandleImage.Sprite) = isActive ? (ActiveColor, ActiveSprite) : (InactiveColor, InactiveSprite);
        ActiveWord?.SetActive(isActive);
        InactiveWord?.SetActive(!isActive);
    }
}
