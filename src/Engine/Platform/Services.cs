namespace Splinter.Engine;

/// <summary>What lies outside the program, by interface. The application provides each service before its first scene loads.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Provided = [];

    static Services() => StaticState.OnReset(Provided.Clear);

    /// <summary>Provides a service, in place of an earlier one of that type.</summary>
    public static T Provide<T>(T service) where T : class
    {
        Provided[typeof(T)] = service;
        return service;
    }

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public static T? Find<T>() where T : class => (T?)Provided.GetValueOrDefault(typeof(T));
}
