namespace Splinter.Engine;

/// <summary>Templates, settings and other authored things that code asks for by name. Each is made on first use and then kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object?>> Entries = [];

    static Resources() => StaticState.OnReset(Entries.Clear);

    /// <summary>Names a resource, in place of an earlier one of that name. <paramref name="make"/> answers null for a missing one.</summary>
    public static void Register(string name, Func<object?> make) => Entries[name] = new Lazy<object?>(make);

    /// <summary>Null when there is no such resource or it is of another type.</summary>
    public static T? Load<T>(string name) where T : class => Entries.GetValueOrDefault(name)?.Value as T;
}
