namespace Splinter.Engine;

/// <summary>
/// Lets many games run in turn in one process. A class with mutable static fields registers, from its static
/// constructor, an action that puts them back; the host runs all such actions when a game ends.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
