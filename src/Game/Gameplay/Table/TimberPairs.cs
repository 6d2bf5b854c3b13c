namespace Corvid.Splinter.Systems;

/// <summary>Which timbers the Merge upgrade would take.</summary>
public static class TimberPairs
{
    public static bool Exists(IReadOnlyList<ISliced> timbers) => Find(timbers) is not null;

    /// <summary>The first two of the highest level that has two and can still rise. Bonus timbers never merge.</summary>
    public static (ISliced First, ISliced Second)? Find(IReadOnlyList<ISliced> timbers)
    {
        (ISliced First, ISliced Second)? best = null;
        for (var i = 0; i < timbers.Count; i++)
        {
            if (timbers[i] is not CTimber { Level: < SlicedConst.MAX_MERGE_LEVEL } first || first.Level <= best?.First.Level)
                continue;

            for (var j = i + 1; j < timbers.Count && best?.First != first; j++)
            {
                if (timbers[j].Level == first.Level)
                    best = (first, timbers[j]);
            }
        }

        return best;
    }
}
