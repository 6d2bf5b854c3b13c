/*
 * A purchase takes the pair that TimberPairs finds, or does nothing if there is none. The two
 * leave the table and the counts at once, fly together, and are destroyed before the table is
 * asked for one timber a level higher.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Turns two timbers of one level into one of the next, for each purchase of the Merge upgrade.</summary>
[RegisterAutomatically]
public sealed class CSTableMergeSlicedObjects : OnComponentSystem<CTable>
{
    private const float JumpDuration = 0.5f;
    private const float TurnDuration = 0.25f;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData>();

    protected override void OnComponentRegistered(CTable table) =>
        UpgradeShop.Purchases(ShopType.Merge).Subscribe(_ => Merge(table)).AddTo(table.LifetimeDisposables);

    private static Sequence MergeTweenAnimation(Vector3 meetingPoint, params ReadOnlySpan<ISliced> timbers)
    {
        var sequence = new Sequence();
        foreach (var timber in timbers)
        {
            sequence.Join(timber.SceneObject.TweenJump(meetingPoint, height: 1, jumps: 1, JumpDuration).SetEase(Ease.InSine));
            sequence.Join(timber.SceneObject.TweenLocalRotate(new Vector3(180, 0, 0), TurnDuration).SetRelative().SetEase(Ease.Linear));
        }

        return sequence;
    }

    private void Merge(CTable table)
    {
        if (TimberPairs.Find(M.World.Sliced) is var (two, one))
            RemoveTimbers(table, one, two).Forget();
    }

    private async Task RemoveTimbers(CTable table, ISliced one, ISliced two)
    {
        var result = one.Level + 1;
        // A cut in progress sees this flag and finishes at once, so its piece still reaches the
        // truck.
        one.IsMerged = two.IsMerged = true;
        // Until the animation ends the result is in no count, so its level is kept here.
        M.Data.Progress.Merging.Add(result);
        // Both go before the wait, or another purchase meanwhile could pick the same pair.
        table.RemoveSlicedObject.Execute(one);
        table.RemoveSlicedObject.Execute(two);

        await MergeTweenAnimation(table.CreatePosition, one, two);

        one.SceneObject.Destroy();
        two.SceneObject.Destroy();
        M.Data.Progress.Merging.Remove(result);
        table.CreateSlicedObject.Execute(result);
    }
}
