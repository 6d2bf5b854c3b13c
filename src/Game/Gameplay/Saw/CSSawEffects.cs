/*
 * Connects the saw's state to its particle effects. Upgrade, acceleration and boost effects are
 * passed straight to SawEffectMediator, while the cutting spray is chosen in SpawnCuttingEffect
 * whenever saw.Difference settles. Repeat keeps the spray going with a timer held in
 * _cuttingDisposable, which is disposed before a new choice, when the cut list is cleared and when
 * the saw is unregistered.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Plays the saw's upgrade burst, its trails, and the spray of whatever it is cutting.</summary>
[RegisterAutomatically]
public sealed class CSSawEffects : OnComponentSystem<CSaw>
{
    private const int HardDifference = 4;

    private static readonly TimeSpan RepeatInterval = TimeSpan.FromSeconds(0.25);

    private IDisposable? _cuttingDisposable;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CSaw saw)
    {
        SubscribeOnPlayUpgradeEffect(saw);
        SubscribeOnPlayAccelerationEffect(saw);
        SubscribeOnPlayCuttingEffect(saw);
        SubscribeOnSpeedBoostBonusLevel(saw);
    }

    protected override void OnComponentUnregistered(CSaw saw) => _cuttingDisposable?.Dispose();

    private static void SubscribeOnPlayUpgradeEffect(CSaw saw) =>
        UpgradeShop.Purchases(ShopType.Upgrade).Subscribe(_ => saw.SawEffectMediator.PlayUpgradeSawEffect()).AddTo(saw.LifetimeDisposables);

    private static void SubscribeOnPlayAccelerationEffect(CSaw saw) =>
        saw.IsAccelerated.Subscribe(saw.SawEffectMediator.EnableAccelerationTrail).AddTo(saw.LifetimeDisposables);

    private static void SubscribeOnSpeedBoostBonusLevel(CSaw saw) =>
        M.World.RewardBonusLevel.SpeedBoostLook().Subscribe(saw.SawEffectMediator.EnableSpeedBoost).AddTo(saw.LifetimeDisposables);

    private void SubscribeOnPlayCuttingEffect(CSaw saw)
    {
        // Timbers that enter or leave the cut in one frame each update Difference; the debounce
        // merges them into a single spray.
        saw.Difference.DebounceFrame(1).Subscribe(difference => SpawnCuttingEffect(saw, difference)).AddTo(saw.LifetimeDisposables);
        saw.CuttingObjects.Cleared.Subscribe(_ => _cuttingDisposable?.Dispose()).AddTo(saw.LifetimeDisposables);
    }

    private void SpawnCuttingEffect(CSaw saw, int difference)
    {
        _cuttingDisposable?.Dispose();
        // The wait of a frame means the cut may be over by now, so the old spray is stopped and
        // none is started.
        if (saw.CuttingObjects.Count == 0)
            return;

        var (effects, position) = (M.Config.Effect, saw.SawEffectMediator.SceneObject.Position.AddZ(saw.SlicedRadius));
        // The order sets the priority: a started bonus level wins over the first reward type, and
        // difficulty counts only without either. A timber of the saw's own level has difference 4
        // and sprays hard, or 3 and normal when the saw is accelerated. At 0 or below, the easy
        // effect is spawned once and not repeated.
        if (M.World.BonusLevel is { IsStartBonus: true, CityType: var city })
            Repeat(at => effects.SpawnBonusCuttingEffect(city, at), position);
        else if (M.World.RewardBonusLevel is { IsActive: true, BonusRewardLevelType: BonusRewardLevelType.First })
            Repeat(effects.SpawnRewardCuttingEffect, position);
        else if (difference >= HardDifference)
            Repeat(effects.SpawnHardCuttingEffect, position);
        else if (difference > 0)
            Repeat(effects.SpawnNormalCuttingEffect, position);
        else
            effects.SpawnEasyCuttingEffect(position);
    }

    private void Repeat(Action<Vector3> spawn, Vector3 position)
    {
        // The interval first fires after 0.25 s, so the first spray is spawned here at once.
        spawn(position);
        _cuttingDisposable = Observable.Interval(RepeatInterval).Subscribe(_ => spawn(position));
    }
}
