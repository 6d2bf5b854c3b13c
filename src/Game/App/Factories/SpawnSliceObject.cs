namespace Corvid.Splinter.Utils.Factory;

/// <summary>Makes timbers, which drop spinning onto the table.</summary>
public sealed class SpawnSliceObject : SpawnFactory
{
    /// <summary>By level.</summary>
    public required IReadOnlyDictionary<int, Template<CTimber>> Timbers { get; init; }

    public required IReadOnlyDictionary<CityType, Template<CTimberBonus>[]> BonusTimbers { get; init; }

    /// <summary>Null when no template has that level.</summary>
    public ISliced? CreateTimber(Vector3 position, Quaternion rotation, SceneObject? parent, int level) =>
        Timbers.TryGetValue(level, out var template) ? BuildSlice(Create(template, position, rotation, parent)) : null;

    /// <summary>One of the theme's timbers at random; null for a value that is no theme.</summary>
    public ISliced? CreateTimberBonus(CityType type, Vector3 position, Quaternion rotation, SceneObject parent, int level)
    {
        if (!BonusTimbers.TryGetValue(type, out var templates))
            return null;

        var timber = Create(templates[Rng.Range(0, templates.Length)], position, rotation, parent);
        timber.Level = level;
        return BuildSlice(timber);
    }

    private static ISliced BuildSlice(ISliced timber)
    {
        timber.Rigidbody.IsKinematic = false;
        timber.Rigidbody.AddTorqueImpulse(SliceBase.FullSpin);
        return timber;
    }
}
