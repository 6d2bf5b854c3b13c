using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The hand that points at what the player should press.</summary>
public sealed class CTutorHand : EntityComponent<CTutorHand>
{
    public required SceneObject FingerTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The ring that grows under a holding finger.</summary>
    public required SceneObject RoundTransform { get; init; }
}

/// <summary>The hand and the hint text. All tutorials share them, and the latest to ask has them.</summary>
public sealed class CTutorial : EntityComponent<CTutorial>
{
    private const float PressedScale = 0.75f;

    public required CTutorHand TutorHand { get; init; }
    public required SceneObject StartTransform { get; init; }
    public required Label TutorText { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The stage of the main tutorial, counted from 1.</summary>
    public int Stage { get; set; }

    /// <summary>The hand's current animation. Killing it hides the hand.</summary>
    public Tween? Tween { get; private set; }

    public bool IsShowTutorial { get; set; }
    public bool MainTutorialIsComplete { get; set; }
    public Command StartMetaTutorial { get; } = new();

    /// <summary>Where the hand shows how to hold the screen.</summary>
    public Vector3 StartPosition => StartTransform.Position;

    public void SetStage(int stage) => Stage = stage;

    public void SetTutorialAlpha(float alpha) => CanvasGroup.Alpha = alpha;

    public void ShowText(TutorStage stage) => TutorText.Text = stage switch
    {
        TutorStage.AddTimber => TutorConst.ADD_TIMBER,
        TutorStage.MergeTimber => TutorConst.MERGE_TIMBER,
        TutorStage.AccelerateSaw => TutorConst.ACCELERATE_SAW,
        TutorStage.UpgradeSaw => TutorConst.UPGRADE_SAW,
        TutorStage.Build => TutorConst.BUILD,
        TutorStage.None => TutorConst.NONE,
        _ => TutorText.Text,
    };

    public Tween PressFinger(Vector3 position) => PlayHand(position, new Sequence()
        .Append(TutorHand.CanvasGroup.TweenFade(0, 0.5f).SetEase(Ease.InQuad))
        .Join(PressDown()));

    public Tween HoldFinger(Vector3 position) => PlayHand(position, new Sequence()
        .Append(PressDown())
        .Append(TutorHand.RoundTransform.TweenScale(2, 0.25f).SetEase(Ease.OutQuad)));

    /// <summary>Takes away the hint that came with <paramref name="hand"/>. False when another tutorial has replaced it.</summary>
    public bool EndHint(Tween hand)
    {
        if (!hand.IsActive)
            return false;

        hand.Kill();
        ShowText(TutorStage.None);
        IsShowTutorial = false;
        return true;
    }

    protected override void OnComponentCreation() => ShowText(TutorStage.None);

    private Tween PressDown() => TutorHand.FingerTransform.TweenScale(PressedScale, 0.5f).SetEase(Ease.InQuad);

    private Tween PlayHand(Vector3 position, Sequence gesture)
    {
        Tween?.Kill();
        ResetHand();
        TutorHand.SceneObject.Position = position;
        TutorHand.SceneObject.SetActive(true);
        return Tween = gesture.SetLoops(-1, LoopType.Yoyo).OnKill(ResetHand);
    }

    private void ResetHand()
    {
        TutorHand.SceneObject.SetActive(false);
        TutorHand.FingerTransform.LocalScale = Vector3.One;
        TutorHand.RoundTransform.LocalScale = Vector3.Zero;
        TutorHand.CanvasGroup.Alpha = 1;
    }
}
