using Splinter.Engine.Physics;

namespace Corvid.Splinter.Utils.Interfaces;

public interface ISaw : ILevel, IPosition
{
    /// <summary>The timbers that the saw is cutting now.</summary>
    ReactiveList<ILevel> CuttingObjects { get; }

    /// <summary>The end of each back-and-forth pass.</summary>
    Command CycleCompleted { get; }

    ReactiveProperty<bool> IsOverheated { get; }
    ReactiveProperty<bool> IsAccelerated { get; }

    /// <summary>The level gap that sets the saw's speed; 0 while nothing is being cut.</summary>
    ReactiveProperty<int> Difference { get; }

    /// <summary>The fill of the acceleration gauge, from 0 to 1.</summary>
    ReactiveProperty<float> OverheatProgress { get; }

    float SlicedRadius { get; }
    bool IsPaused { get; set; }
}

/// <summary>A timber on the table.</summary>
public interface ISliced : ILevel, IPosition, IMove, ISceneObject
{
    /// <summary>Executed once per contact with the saw.</summary>
    Command<ISaw> Cut { get; }

    bool IsCanSlice { get; }
    bool IsMerged { get; set; }
    RigidBody Rigidbody { get; }

    void SetCanSlice(bool value);
}

public interface ITable
{
    Command MoveTransporter { get; }

    /// <summary>Carries the new timber's level.</summary>
    Command<int> CreateSlicedObject { get; }

    Command<ISliced> RemoveSlicedObject { get; }
    Command<CityType> CreateBonusLevelSliceObject { get; }
    Command CreateSlicedObjectAtStartGame { get; }

    /// <summary>Carries whether to show the announcement.</summary>
    Command<bool> UnlockNewSpawnLevelTimber { get; }

    /// <summary>Empties the table until <see cref="CreateSlicedObjectAtStartGame"/>, without touching the saved counts.</summary>
    Command SetTimbersAside { get; }
}

public interface ITruck
{
    SceneObject BaseTransform { get; }

    /// <summary>A cut piece lands in the truck.</summary>
    Command<ObjectInTruck> UpdateProgress { get; }

    Command<ObjectInTruck> UpdateBonusProgress { get; }
    ReactiveProperty<int> Progress { get; }
    ReactiveProperty<int> BonusProgress { get; }
    List<ObjectInTruck> ObjectsInTruck { get; }
    List<ObjectInTruck> BonusObjectsInTruck { get; }
    bool IsCanMove { get; set; }
}

public interface IBonusLevel
{
    bool IsStartBonus { get; }
    CityType CityType { get; set; }
    Command Next { get; }
    Command ActivateBonusLevel { get; }
    Command FinishBonusLevel { get; }
}
