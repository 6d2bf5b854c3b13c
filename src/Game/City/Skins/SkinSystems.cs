/*
 * Dresses the sawmill's environment, table and truck from the saved skin states. The base system
 * picks the used element, has the subclass create it under the holder, and passes it to SwipeSkin,
 * which destroys the skin worn before. The table and truck systems add motion, and look up the
 * holder's current skin at every movement, so a swapped skin moves without a new subscription.
 */
using Corvid.Splinter.Utils.Behaviours;
using Corvid.Splinter.Utils.ShopSkin.SkinView;

namespace Corvid.Splinter.Systems;

/// <summary>Keeps a holder dressed in the skin that the saved state names.</summary>
public abstract class SkinSystem<THolder>(SkinType type) : OnComponentSystem<THolder> where THolder : SkinChangerBase
{
    protected override Task OnSystemEnable() => Managers.Require<MConfig, MData, MWorld>();

    protected override void OnComponentRegistered(THolder holder) =>
        M.Data.ShopSkinData.Data.Subscribe(skins => Dress(holder, skins[type])).AddTo(holder.LifetimeDisposables);

    protected abstract ISkin<SkinBase> Create(SkinElementType element, SceneObject parent);

    private void Dress(THolder holder, Dictionary<SkinElementType, SkinState> skins)
    {
        // With no used skin, FirstOrDefault gives a pair whose state is null, and the holder keeps
        // what it wears. The comparison of elements avoids rebuilding the same skin whenever the
        // data is published again.
        var (element, state) = skins.FirstOrDefault(skin => skin.Value.State == SkinStateType.Used);
        if (state is not null && element != holder.CurrentSkinElementType)
            holder.SwipeSkin(Create(element, holder.SceneObject), element);
    }
}

[RegisterAutomatically]
public sealed class CSSkinEnvironment() : SkinSystem<CSkinEnvironment>(SkinType.Environment)
{
    protected override ISkin<SkinBase> Create(SkinElementType element, SceneObject parent) => M.Config.Skin.CreateEnvironment(element, parent);
}

/// <summary>Also moves the belt with the timbers.</summary>
[RegisterAutomatically]
public sealed class CSSkinTable() : SkinSystem<CSkinTable>(SkinType.Table)
{
    protected override void OnComponentRegistered(CSkinTable holder)
    {
        // The base call makes the subscription that dresses the holder; without it only the belt
        // would work.
        base.OnComponentRegistered(holder);
        M.World.Table.MoveTransporter.Subscribe(_ => ScrollBelt(holder)).AddTo(holder.LifetimeDisposables);
    }

    protected override ISkin<SkinBase> Create(SkinElementType element, SceneObject parent) => M.Config.Skin.CreateTable(element, parent);

    private static void ScrollBelt(CSkinTable holder)
    {
        // Without a skin or a material in the belt slot there is nothing to scroll.
        if (holder.CurrentSkin?.GetSkin().Renderer.OwnMaterial(SkinTable.BeltSlot) is not { } belt)
            return;

        var step = new Vector2(0, CSSawPushSlicedObject.PushDistance);
        // Relative, so each push continues from where the belt stands: from an offset of 0 it goes
        // to PushDistance, and the next push goes on to twice that.
        Tween.To(() => belt.TextureOffset, offset => belt.TextureOffset = offset, step, CSSawPushSlicedObject.PushDuration)
            .SetRelative()
            .SetEase(Ease.OutBack);
    }
}

/// <summary>Also turns the wheels while the truck drives off and back.</summary>
[RegisterAutomatically]
public sealed class CSSkinTruck() : SkinSystem<CSkinTruck>(SkinType.Truck)
{
    /// <summary>
    /// In degrees: 720 is two full turns of 360 about the x axis.
    /// </summary>
    private static readonly Vector3 TwoTurns = new(720, 0, 0);

    protected override void OnComponentRegistered(CSkinTruck holder)
    {
        base.OnComponentRegistered(holder);
        M.World.Saw.CycleCompleted.Where(_ => M.World.Truck.IsCanMove).Subscribe(_ => RotateWheels(holder)).AddTo(holder.LifetimeDisposables);
    }

    protected override ISkin<SkinBase> Create(SkinElementType element, SceneObject parent) => M.Config.Skin.CreateTruck(element, parent);

    private static void RotateWheels(CSkinTruck holder)
    {
        foreach (var wheel in holder.CurrentSkin?.GetSkin().Wheels ?? [])
        {
            // Each wheel gets its own sequence, so all turn at once. Both legs add whole turns, so
            // a wheel ends at the angle it started from.
            new Sequence()
                .Append(wheel.TweenLocalRotate(TwoTurns, TruckConst.MOVE_TO_DURATION).SetRelative().SetEase(Ease.InBack))
                .Append(wheel.TweenLocalRotate(TwoTurns, TruckConst.MOVE_OUT_DURATION).SetRelative().SetEase(Ease.OutBack));
        }
    }
}
