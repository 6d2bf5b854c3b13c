using Splinter.Engine.Physics;

namespace Corvid.Splinter.Components;

/// <summary>A log on the table. Its own object stays on the saw's line, at the end being cut; only <see cref="MoveTransform"/> is fed.</summary>
public abstract class SliceBase(SliceObject sliceObject) : EntityComponent<SliceBase>, ISliced
{
    /// <summary>A torque impulse that rolls a log or a piece as fast as it will go.</summary>
    public static readonly Vector3 FullSpin = new(1000, 0, 0);

    /// <summary>What is left of the log, which the next cut slices.</summary>
    public SliceObject SliceObject { get; private set; } = sliceObject;

    public required RigidBody Rigidbody { get; init; }
    public required SceneObject MoveTransform { get; init; }
    public required float Diameter { get; init; }

    public int Level { get; set; }
    public bool IsCanSlice { get; private set; }
    public bool IsMerged { get; set; }
    public ReactiveProperty<int> CountCuts { get; } = new();
    public Command<ISaw> Cut { get; } = new();

    /// <summary>Follows the cut in progress.</summary>
    public IDisposable? CuttingDisposable { get; set; }

    public Vector3 Position => SceneObject.Position;
    public float Radius => Diameter * 0.5f;

    public void SetSliceObject(SliceObject rest) => SliceObject = rest;

    public void SetCanSlice(bool isCanSlice) => IsCanSlice = isCanSlice;
}

/// <summary>One of the player's own timbers, whose pieces pay by its level.</summary>
public sealed class CTimber(SliceObject sliceObject) : SliceBase(sliceObject);

/// <summary>A timber of the bonus level, whose pieces become a city's currency.</summary>
public sealed class CTimberBonus(SliceObject sliceObject) : SliceBase(sliceObject);
