/*
 * Answers each Create command with a click vibration and one bar that jumps to the target, then
 * returns to the pool. CSCityBuilding executes Create once for each build step, so a portion of
 * five bars still throws one.
 */
using Corvid.Modules.Architecture.Pool;
using Corvid.Modules.Vibration;

namespace Corvid.Splinter.Systems;

/// <summary>Throws a bar from the build button to the building at each step.</summary>
[RegisterAutomatically]
public sealed class CSUIBarManagement : OnComponentSystem<CUIBarManagement>
{
    protected override Task OnSystemEnable() => Managers.Require<MPool, MConfig, MWorld, MCamera, MVibrations>();

    protected override void OnComponentRegistered(CUIBarManagement layer) =>
        layer.Create.Subscribe(target => Throw(layer, target)).AddTo(layer.LifetimeDisposables);

    private static void Throw(CUIBarManagement layer, Vector3 target)
    {
        M.Vibrations.PlayVibration(DefaultVibrationKeys.UIButtonClick);
        var bar = M.Config.UI.CreateBar(M.World.UIMediator.BuildButton.Button.SceneObject.Position, layer.RootTransform);
        bar.LocalScale = Vector3.One;
        // The target is a point in the world while the bar lives on the UI layer, so it is
        // converted to screen space and its depth dropped. It is computed once, so a camera that
        // moves during the flight does not bend the path.
        bar.TweenJump(M.Camera.MainCamera.WorldToScreenPoint(target) with { Z = 0 }, height: 2.5f, jumps: 1, seconds: 0.5f)
            .SetEase(Ease.InSine)
            .OnComplete(() => M.Pool.Despawn(bar));
    }
}
