/*
 * Turns the truck's UpdateProgress events into floating labels. For a reported piece, SpawnMoney
 * works out a screen position, has the UI config create a gold or plain label there, writes the
 * income for the piece's level and starts the animation, whose completion hands the label back to
 * the pool.
 */
using Corvid.Modules.Architecture.Pool;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Shows what each piece of timber pays, rising from where it was cut.</summary>
[RegisterAutomatically]
public sealed class CSUIMoneyManagement : OnComponentSystem<CUIMoneyManagement>
{
    private const float Rise = 500;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MConfig, MCamera, MPool, MData>();

    protected override void OnComponentRegistered(CUIMoneyManagement layer) =>
        M.World.Truck.UpdateProgress.Subscribe(piece => SpawnMoney(layer, piece)).AddTo(layer.LifetimeDisposables);

    private static void SpawnMoney(CUIMoneyManagement layer, ObjectInTruck piece)
    {
        // The label starts at the saw's x; only y and z come from the piece.
        var onScreen = M.Camera.MainCamera.WorldToScreenPoint(piece.SceneObject.Position with { X = M.World.Saw.Position.X });
        var position = onScreen with { Z = 0 };
        var money = M.World.RewardBonusLevel is { IsActive: true, BonusRewardLevelType: BonusRewardLevelType.First }
            ? M.Config.UI.CreateGoldMoney(position, layer.RootTransform)
            : M.Config.UI.CreateMoney(position, layer.RootTransform);

        SetText(money, CalculateAmountMoney(piece.Level));
        StartAnimation(money);
    }

    private static long CalculateAmountMoney(int level) => TruckRules.Income(M.Config, M.Data, M.World, level);

    private static void SetText(CUIMoney money, long count) => money.Text.Text = FormatNumbers.Trim(count) + "$";

    private static void StartAnimation(CUIMoney money)
    {
        // A label that has flown before ended its fade at alpha 0 and would come back invisible
        // without this reset.
        money.CanvasGroup.Alpha = 1;
        money.RectTransform.LocalScale = Vector3.One;
        // The joined fade outlasts the rise, 1.75 s against 1.25 s, so the label is despawned only
        // once it is invisible.
        new Sequence()
            .Append(money.RectTransform.TweenMoveY(Rise, 1.25f).SetRelative().SetEase(Ease.OutSine))
            .Join(money.CanvasGroup.TweenFade(0, 1.75f).SetEase(Ease.OutSine))
            .SetTarget(money)
            .OnComplete(() => M.Pool.Despawn(money));
    }
}
