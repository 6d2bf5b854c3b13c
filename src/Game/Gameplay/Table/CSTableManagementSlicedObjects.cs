/*
 * Carries out the table's commands on two records: the timbers in the world and the saved count
 * for each level. Creating and removing change both, while a rebuild clears the world and places
 * timbers from the counts, which it leaves alone. While the table is set aside, a new timber goes
 * into the counts only and appears at the next rebuild.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Creates and removes the player's timbers, and keeps the saved counts equal to them.</summary>
[RegisterAutomatically]
public sealed class CSTableManagementSlicedObjects : OnComponentSystem<CTable>
{
    private Dictionary<int, int> Counts => M.Data.Progress.Data;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig, MGui>();

    protected override void OnComponentRegistered(CTable table)
    {
        var lifetime = table.LifetimeDisposables;
        table.CreateSlicedObject.Subscribe(level => Create(table, level)).AddTo(lifetime);
        table.RemoveSlicedObject.Subscribe(Remove).AddTo(lifetime);
        table.CreateSlicedObjectAtStartGame.Subscribe(_ => Rebuild(table)).AddTo(lifetime);
        table.UnlockNewSpawnLevelTimber.Subscribe(isShowAnnouncer => Unlock(table, isShowAnnouncer)).AddTo(lifetime);
        table.SetTimbersAside.Subscribe(_ => SetAside(table)).AddTo(lifetime);

        // With nothing to cut and no money for a timber, nothing could be earned again.
        if (M.Data.Progress.IsLost && M.Data.MoneyData.Money.Value < UpgradeShop.AddPrice)
            Count(M.Data.TimberSpawnLevel.Value, 1);
        CreateSlicedObjectsAtStartGame(table);
    }

    private void Create(CTable table, int level)
    {
        // Counted only if it was placed or will be placed by a later rebuild; a failed creation
        // leaves the count as it was.
        if (table.IsSetAside || Place(table, level))
            Count(level, 1);
    }

    private bool Place(CTable table, int level)
    {
        if (M.Config.SliceObject.CreateTimber(table.NextDropPosition(), Quaternion.Identity, table.Root, level) is not { } timber)
            return false;

        M.World.Sliced.Add(timber);
        return true;
    }

    private void Remove(ISliced timber)
    {
        M.World.Sliced.Remove(timber);
        timber.Rigidbody.IsKinematic = true;
        // The timber's object outlives this call, since a merge still has to animate it; whoever
        // removes it must also destroy it.
        Count(timber.Level, -1);
        Tween.After(TableConst.DelayUntilChangeLayer, () => timber.SceneObject.Layer = Layers.Deactivate).InRealTime();
    }

    private void Count(int level, int change)
    {
        Counts[level] = Counts.GetValueOrDefault(level) + change;
        M.Data.Progress.Save();
    }

    private void Unlock(CTable table, bool isShowAnnouncer)
    {
        var old = M.Data.TimberSpawnLevel.Value;
        if (old >= SlicedConst.MAX_MERGE_LEVEL)
            return;

        M.Data.TimberSpawnLevel.Value = old + 1;
        if (isShowAnnouncer)
            M.Gui.Show<TimberUpAnnouncerScreen>(DisplayMode.DialogAddFront)?.ShowAnnouncer();
        // Timbers of the old level rise with it: four at level 3 are added to whatever level 4
        // already has.
        if (Counts.Remove(old, out var count))
            Count(old + 1, count);
        if (!table.IsSetAside)
            Rebuild(table);
    }

    private void SetAside(CTable table)
    {
        table.IsSetAside = true;
        // Otherwise a placing still under way would go on dropping timbers onto the cleared table.
        table.CancelPlacing();

        // At once, or a cut in progress could still finish in this frame and bring its timber back.
        foreach (var timber in M.World.Sliced)
            timber.SceneObject.DestroyNow();
        M.World.Sliced.Clear();
        // Destroying a timber ends its cut without taking it off this list.
        M.World.Saw.CuttingObjects.Clear();
    }

    private void Rebuild(CTable table)
    {
        SetAside(table);
        CreateSlicedObjectsAtStartGame(table);
    }

    private void CreateSlicedObjectsAtStartGame(CTable table)
    {
        table.IsSetAside = false;
        // Highest level first, so counts of two at level 1 and one at level 3 give 3, 1, 1. The
        // list is copied before placing, because purchases may change the counts between drops.
        var levels = Counts.OrderByDescending(entry => entry.Key).SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(entry.Value, 0)));
        table.PlaceInTurn([.. levels], level => Place(table, level)).Forget();
    }
}
