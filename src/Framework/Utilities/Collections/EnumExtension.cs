namespace Corvid.Modules.Utilities;

public static class EnumExtension
{
    public static int EntriesCount<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    /// <summary>Wraps around; an undeclared value gives the first.</summary>
    public static T Next<T>(this T source) where T : struct, Enum
    {
        var values = Ascending<T>();
        return values[(Array.LastIndexOf(values, source) + 1) % values.Length];
    }

    /// <summary>Wraps around; an undeclared value gives the last.</summary>
    public static T Prev<T>(this T source) where T : struct, Enum
    {
        var values = Ascending<T>();
        return Array.IndexOf(values, source) is > 0 and var index ? values[index - 1] : values[^1];
    }

    public static T RandomFrom<T>() where T : struct, Enum => Ascending<T>().GetRandomElement();

    public static T RandomFromWithExclude<T>(this T excludeValue) where T : struct, Enum =>
        Ascending<T>().Where(value => !value.Equals(excludeValue)).GetRandomElement();

    // The runtime lists negative values last.
    private static T[] Ascending<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
