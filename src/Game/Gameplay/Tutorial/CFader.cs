using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The tutorial's spotlight, and the iris that covers a change of view.</summary>
public sealed class CFader : EntityComponent<CFader>
{
    private const float OpenIrisScale = 25;

    private Sequence? _sequence;

    public required RectObject RectTutorial { get; init; }
    public required SceneObject UnmaskTutorial { get; init; }
    public required CanvasGroup CanvasGroupTutorial { get; init; }
    public required SceneObject ChangeStage { get; init; }
    public required SceneObject UnmaskChangeStage { get; init; }
    public required CanvasGroup CanvasGroupMain { get; init; }

    /// <summary>The darkened layer that the spotlight is cut out of.</summary>
    public required CutOutLayer Shade { get; init; }

    /// <summary>A lighter layer under it, whose hole is the target's own shape and size while the spotlight closes in.</summary>
    public required CutOutLayer CoreShade { get; init; }

    public Sequence ActivateFader(Vector3 position, float width, float height)
    {
        _sequence?.Kill();
        var size = new Vector2(width + TutorConst.FADER_OFFSET, height + TutorConst.FADER_OFFSET);
        RectTutorial.Resize(size);
        CoreShade.Hole.Resize(size);
        CoreShade.Hole.Position = position;
        UnmaskTutorial.Position = position;
        UnmaskTutorial.LocalScale = new Vector3(TutorConst.FADER_MAX_SCALE);
        return _sequence = new Sequence()
            .Append(CanvasGroupTutorial.TweenFade(1, 0.25f).SetEase(Ease.Linear))
            .Append(UnmaskTutorial.TweenScale(1, 0.5f).SetEase(Ease.OutCirc));
    }

    /// <summary>Puts a spotlight of a button's size and shape on a position.</summary>
    public Sequence ActivateFader(Vector3 position, Button button)
    {
        // A plain rounded hole would light the corners and the shadow around the button as well.
        Shade.Shape = CoreShade.Shape = button.Image.Sprite;
        var size = button.Image.RectObject.Rect.Size;
        return ActivateFader(position, size.X, size.Y);
    }

    public void DeactivateFader()
    {
        UnmaskTutorial.Position = Vector3.Zero;
        UnmaskTutorial.LocalScale = Vector3.One;
        CanvasGroupTutorial.Alpha = 0;
    }

    /// <summary>Closes the iris.</summary>
    public Sequence StartChangeStage()
    {
        ChangeStage.SetActive(true);
        UnmaskChangeStage.LocalScale = new Vector3(OpenIrisScale);
        return MoveIris(0, Ease.InQuint);
    }

    /// <summary>Opens the iris.</summary>
    public Sequence EndChangeStage() => MoveIris(OpenIrisScale, Ease.OutQuint).AppendCallback(DeactivateChangeStage);

    public void DeactivateChangeStage() => ChangeStage.SetActive(false);

    public void SetFaderAlpha(float alpha) => CanvasGroupMain.Alpha = alpha;

    protected override void OnComponentCreation()
    {
        DeactivateFader();
        DeactivateChangeStage();
    }

    private Sequence MoveIris(float scale, Ease turn) => _sequence = new Sequence()
        .Append(UnmaskChangeStage.TweenScale(scale, 1).SetEase(Ease.Linear))
        .Join(UnmaskChangeStage.TweenLocalRotate(new Vector3(0, 0, 180), 1).SetRelative().SetEase(turn));
}
