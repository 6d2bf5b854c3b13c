using System.Collections;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The base of every screen, panel and pop-up. Instances are pooled, so each showing begins with <see cref="Init"/>.</summary>
public abstract class GuiController : GuiControllerBase
{
    /// <summary>Alpha for each second.</summary>
    public const float DefaultCrossFadeSpeed = 4;

    /// <summary>Leaves room for the backdrop between two dialogs.</summary>
    private const int SortingStep = 2;

    private Routine? _animationRoutine;
    private Tween? _afterLeaving;
    private bool _animationDisabled;

    public enum AnimationType
    {
        None,

        /// <summary>The clips "open" and "close" of the animators in the tree.</summary>
        Animator,

        GentleAnimation,
        CrossFade,

        /// <summary>Opens by popping its elements in; closes by a cross-fade.</summary>
        PopupTweener,
    }

    /// <summary>The clip indices of a <see cref="UIKit.GentleAnimation"/>.</summary>
    private enum GentleAnimationType
    {
        Open,
        Close,
    }

    public AnimationType Animation { get; init; } = AnimationType.CrossFade;

    /// <summary>The one given, else the one on the object or on a direct child.</summary>
    public GentleAnimation? GentleAnimation
    {
        get => field ??= SceneObject.Children.Prepend(SceneObject).Select(node => node.Find<GentleAnimation>()).FirstOrDefault(found => found is not null);
        init;
    }

    public GuiPopupTweener? PopupTweener { get; init; }

    /// <inheritdoc cref="DefaultCrossFadeSpeed"/>
    public float CrossFadeSpeed { get; init; } = DefaultCrossFadeSpeed;

    public float OpenSpeed { get; init; } = 1;
    public float CloseSpeed { get; init; } = 1;

    /// <summary>Keeps the order of the template's own canvas.</summary>
    public bool ForceNoAutoSorting { get; init; }

    /// <summary>When true, a click on the backdrop does not close it.</summary>
    public bool IsModal { get; set; }

    /// <summary>How much of the backdrop shows while this is the front dialog.</summary>
    public float BackdropAlpha { get; init; } = 1;

    /// <summary>Counted from the static canvas.</summary>
    public int SortingOrder { get; private set; }

    /// <summary>True from the end of the open animation to the end of the showing.</summary>
    public bool IsDialogOpened { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>True while it waits, unseen, for another dialog to have gone. It refuses every press until it begins to show.</summary>
    public bool IsWaitingUnseen { get; private set; }

    /// <summary>Cleared at the end of every showing, as is <see cref="ButtonBindings"/>.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    public CompositeDisposable ButtonBindings { get; } = [];

    protected MGui MGui { get => field ?? Managers.Get<MGui>(); private set; }

    private static int BaseSortingOrder => StaticCanvas.Instance?.CanvasObject.SortingOrder ?? 0;

    /// <summary>An inactive object runs no routine, so its animation would never end.</summary>
    private AnimationType EffectiveAnimation => _animationDisabled || !SceneObject.ActiveInHierarchy ? AnimationType.None : Animation;

    public virtual void SetEnvironment(MGui mGui) => MGui = mGui;

    public override void Setup(DisplayMode displayMode)
    {
        base.Setup(displayMode);
        SortingOrder = OwnCanvas?.SortingOrder ?? 0;
        if (OwnCanvas is null || ForceNoAutoSorting)
            return;

        SortingOrder = MGui.GetCurrentMaxSortingOrder() + SortingStep;
        (OwnCanvas.OverrideSorting, OwnCanvas.SortingOrder) = (true, BaseSortingOrder + SortingOrder);
    }

    /// <summary>Sorts the canvas as that of the only dialog.</summary>
    public void ResetSortingOrder() => OwnCanvas?.SortingOrder = BaseSortingOrder + SortingStep;

    /// <summary>Holds for the life of the instance.</summary>
    public void DisableAnimation() => _animationDisabled = true;

    public override void AnimateOpen()
    {
        // Shown again, as when another dialog over it leaves, it is no longer waiting to be seen.
        SetWaitingUnseen(false);

        // The last close may have faded it out.
        if (Animation is AnimationType.CrossFade or AnimationType.PopupTweener)
            CanvasGroup.Alpha = 1;

        switch (EffectiveAnimation)
        {
            case AnimationType.Animator:
                Animate("open", OpenSpeed, FinishOpening);
                break;
            case AnimationType.GentleAnimation:
                PlayGently(GentleAnimationType.Open, FinishOpening);
                break;
            case AnimationType.CrossFade:
                CrossFade(0, 1, FinishOpening, delay: 0);
                break;
            case AnimationType.PopupTweener when HasPopupTweener():
                PopupTweener?.StartOpenTween().Forget();
                FinishOpening();
                break;
            default:
                FinishOpening();
                break;
        }
    }

    /// <summary>Keeps the dialog transparent until <paramref name="isGone"/> holds, then fades it in.</summary>
    public void OpenAfter(Func<bool> isGone)
    {
        var finishesOpening = EffectiveAnimation == AnimationType.CrossFade;
        if (finishesOpening)
            StopAnimationRoutine();
        CanvasGroup.Alpha = 0;
        SetWaitingUnseen(true);
        _animationRoutine = StartRoutine(FadeInOnceGone(isGone, finishesOpening));
    }

    public override void AnimateClose()
    {
        IsClosing = true;
        _afterLeaving?.Kill();
        switch (EffectiveAnimation)
        {
            case AnimationType.Animator when _animationRoutine is not { IsRunning: true }:
                Animate("close", CloseSpeed, base.AnimateClose);
                break;
            case AnimationType.GentleAnimation:
                PlayGently(GentleAnimationType.Close, base.AnimateClose);
                break;
            case AnimationType.CrossFade:
            case AnimationType.PopupTweener when HasPopupTweener():
                CrossFade(1, 0, base.AnimateClose, delay: 0);
                break;
            default:
                StopAnimationRoutine();
                base.AnimateClose();
                break;
        }
    }

    public override bool OnAndroidBackButton()
    {
        if (DisplayMode.IsDialog() && !IsWaitingUnseen)
            Close();
        return DisplayMode.IsDialog();
    }

    public override void Close() => MGui.Close(this);

    public virtual void CloseImmediate()
    {
        ClearSubscriptions();
        MGui.Close(this, animate: false);
        OnClose?.Invoke();
    }

    public override void Dispose()
    {
        _afterLeaving?.Kill();
        ClearSubscriptions();
        SetWaitingUnseen(false);
        IsDialogOpened = IsClosing = false;
    }

    /// <summary>Sets the speed of every animator in the tree.</summary>
    /// <returns>The seconds that the longest clip of that name takes at that speed.</returns>
    public float GetAnimationTime(string animationName, float speed, bool activateAnimation)
    {
        var longest = 0f;
        foreach (var animator in SceneObject.FindAllInChildren<Animator>())
        {
            animator.Speed = speed;
            longest = MathF.Max(longest, animator.FindClip(animationName)?.Length ?? 0);
            if (activateAnimation)
                animator.SetTrigger(animationName);
        }

        return longest / speed;
    }

    public void Animate(string animationName, float speed, Action? done)
    {
        StopAnimationRoutine();
        _animationRoutine = StartRoutine(WaitForAnimationFinished(animationName, speed, done));
    }

    /// <summary>
    /// Runs once for each showing, while the pool hands the instance out. Up to its first real wait the controller has
    /// no display mode and is not on the stack yet.
    /// </summary>
    protected virtual Task Init() => Task.CompletedTask;

    protected virtual void StopAnimationRoutine()
    {
        _animationRoutine?.Stop();
        _animationRoutine = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init().Forget();
    }

    protected override void OnDisable() => ClearSubscriptions();

    private void ClearSubscriptions()
    {
        LifetimeDisposables.Clear();
        ButtonBindings.Clear();
    }

    private void FinishOpening()
    {
        IsDialogOpened = true;
        base.AnimateOpen();
    }

    private IEnumerator WaitForAnimationFinished(string animationName, float speed, Action? done)
    {
        yield return Yield.Seconds(GetAnimationTime(animationName, speed, activateAnimation: true));
        _animationRoutine = null;
        done?.Invoke();
    }

    private IEnumerator FadeInOnceGone(Func<bool> isGone, bool finishesOpening)
    {
        yield return Yield.While(() => !isGone());
        _animationRoutine = null;
        SetWaitingUnseen(false);
        _afterLeaving = CanvasGroup.TweenFade(1, 1 / CrossFadeSpeed).SetEase(Ease.Linear);
        if (finishesOpening)
            _afterLeaving.OnComplete(FinishOpening);
    }

    private void SetWaitingUnseen(bool isWaiting)
    {
        IsWaitingUnseen = isWaiting;
        CanvasGroup.Interactable = !isWaiting;
    }

    private void CrossFade(float from, float to, Action done, float delay)
    {
        CanvasGroup.Alpha = from;
        _animationRoutine = CrossFadeAlpha(to, CrossFadeSpeed, delay, done);
    }

    private void PlayGently(GentleAnimationType clip, Action done)
    {
        if (GentleAnimation is null)
        {
            CrvLog.LogWarning($"No GentleAnimation for {GetType().FullName}");
            done();
            return;
        }

        StopAnimationRoutine();
        GentleAnimation.Stop();
        GentleAnimation.PlayClipByIndex((int)clip, _ => done());
    }

    private bool HasPopupTweener()
    {
        if (PopupTweener is null)
            CrvLog.LogWarning($"No PopupFX for {GetType().FullName}");
        return PopupTweener is not null;
    }
}
