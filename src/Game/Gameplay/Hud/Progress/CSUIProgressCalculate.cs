using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Fills the level bar as the truck fills.</summary>
[RegisterAutomatically]
public sealed class CSUIProgressCalculate : OnComponentSystem<CUIProgressLevel>
{
    protected override Task OnSystemEnable() => Managers.Require<MConfig, MData, MWorld>();

    // The truck raises the level before it empties, so following its progress also keeps the caption right.
    protected override void OnComponentRegistered(CUIProgressLevel bar) => M.World.Truck.Progress
        .Subscribe(progress => UpdateProgress(bar, progress, TruckRules.Target(M.Config, M.Data)))
        .AddTo(bar.LifetimeDisposables);

    protected override void OnComponentUnregistered(CUIProgressLevel bar) => bar.Tween?.Kill();

    private static void UpdateProgress(CUIProgressLevel bar, int current, int target)
    {
        bar.ProgressText.Text = UIConst.LevelText(M.Data.CollectorData.Data.Value);
        bar.Tween?.Kill();
        bar.Tween = bar.FillImage.TweenFill(Mathematics.Remap(0, target, 0, 1, current), 0.2f).SetEase(Ease.Linear);
    }
}
