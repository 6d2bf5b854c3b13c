using Corvid.Modules.Architecture.Pool;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The GUI manager. This file holds its set-up, the fade and the back key; the stack is beside it.</summary>
public sealed partial class MGui(StaticCanvas staticCanvas, BackButtonListener backButtonListener) : Manager<MGui>, IGuiManager, IDisposable
{
    private GuiFactory? _factory;
    private Tween? _fadeTweener;
    private int _priorityOfDisableBackButtonProcessing;

    public event Action? OnBackButton
    {
        add => backButtonListener.OnBackButton += value;
        remove => backButtonListener.OnBackButton -= value;
    }

    /// <summary>Whether a fade in makes the fade layer stop the pointer, until the next fade out ends.</summary>
    public ReactiveProperty<bool> IsFadeEffectBlocking { get; } = new();

    /// <summary>Covers the screen, in real time.</summary>
    public Command<(float Seconds, Action? Done)> FadeIn { get; } = new();

    public Command<(float Seconds, Action? Done)> FadeOut { get; } = new();

    /// <summary>Null until the manager is ready.</summary>
    public ReactiveProperty<IGuiManager?> GuiManager { get; } = new();

    private GuiFactory Factory => _factory ?? throw new InvalidOperationException("The GUI manager is not ready yet.");

    public void OnAndroidBackButtonPressed()
    {
        foreach (var controller in Controllers(_ => true).AsEnumerable().Reverse())
        {
            if (controller.OnAndroidBackButton())
                return;
        }
    }

    public void DisableBackButtonProcessing(bool value, int priority)
    {
        if (priority < _priorityOfDisableBackButtonProcessing)
            return;

        _priorityOfDisableBackButtonProcessing = priority;
        DisableBackButtonProcessing(value);
    }

    public void DisableBackButtonProcessing(bool disable) => backButtonListener.DisableProcessing = disable;

    public void Dispose()
    {
        LifetimeDisposables.Clear();
        OnBackButton -= OnAndroidBackButtonPressed;
    }

    protected override async Task ManagerInitialization()
    {
        await Managers.Require<MPool>();
        _factory = new GuiFactory(Managers.Get<MPool>().GUIPool, staticCanvas.SceneObject);
        FadeIn.Subscribe(fade => DoFadeIn(fade.Seconds, fade.Done)).AddTo(LifetimeDisposables);
        FadeOut.Subscribe(fade => DoFadeOut(fade.Seconds, fade.Done)).AddTo(LifetimeDisposables);
        GuiManager.Value = this;
    }

    private void DoFadeIn(float seconds, Action? done)
    {
        if (FindFadeGroup() is not { } group)
            return;

        group.SceneObject.SetAsLastSibling();
        group.CatchesPointer |= IsFadeEffectBlocking.Value;
        Fade(group, 1, seconds).OnComplete(() => done?.Invoke());
    }

    private void DoFadeOut(float seconds, Action? done)
    {
        if (FindFadeGroup() is not { } group)
            return;

        var fade = Fade(group, 0, seconds).OnComplete(() =>
        {
            group.CatchesPointer = false;
            done?.Invoke();
        });
        HoldForAFrame(fade).Forget();
    }

    /// <summary>
    /// Screens opened in the same step fill their texts only when their systems see them, at the top of the next frame: the
    /// cover stays whole until then, so that no frame shows them empty however long it lasts.
    /// </summary>
    private static async Task HoldForAFrame(Tween fade)
    {
        fade.Pause();
        await Wait.NextFrame();
        fade.Play();
    }

    private Tween Fade(CanvasGroup group, float alpha, float seconds)
    {
        _fadeTweener?.Kill();
        return _fadeTweener = group.TweenFade(alpha, seconds).InRealTime();
    }

    private CanvasGroup? FindFadeGroup()
    {
        if (staticCanvas.FadeCanvasGroup is null)
            Log.Error("No fade canvas group attached");
        return staticCanvas.FadeCanvasGroup;
    }
}
