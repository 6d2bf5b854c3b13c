namespace Corvid.Splinter.Components;

/// <summary>The conveyor table that holds the timbers.</summary>
public sealed class CTable(SceneObject root, SceneObject createTransform) : EntityComponent<CTable>, ITable
{
    private int _placing;
    private int _dropSide = 1;

    /// <summary>The parent of every timber.</summary>
    public SceneObject Root => root;

    public Vector3 CreatePosition => createTransform.Position;

    /// <summary>The player's timbers are off the table, and live only in the saved counts until it is rebuilt.</summary>
    public bool IsSetAside { get; set; }

    public Command MoveTransporter { get; } = new();
    public Command<int> CreateSlicedObject { get; } = new();
    public Command<ISliced> RemoveSlicedObject { get; } = new();
    public Command<CityType> CreateBonusLevelSliceObject { get; } = new();
    public Command CreateSlicedObjectAtStartGame { get; } = new();
    public Command<bool> UnlockNewSpawnLevelTimber { get; } = new();
    public Command SetTimbersAside { get; } = new();

    /// <summary>A little to either side of <see cref="CreatePosition"/> in turn, or the timbers would land on one another in a tower.</summary>
    public Vector3 NextDropPosition()
    {
        _dropSide = -_dropSide;
        return CreatePosition.AddZ(_dropSide * Rng.Range(0.3f, 0.5f));
    }

    /// <summary>Places a timber for each level, leaving each the time to fall clear. It ends any placing that still runs.</summary>
    public async Task PlaceInTurn(IEnumerable<int> levels, Action<int> place)
    {
        var run = ++_placing;
        foreach (var level in levels.TakeWhile(_ => run == _placing))
        {
            place(level);
            await Wait.Seconds(TableConst.DelayUntilNextSpawn, DestroyToken);
        }
    }

    public void CancelPlacing() => _placing++;
}
