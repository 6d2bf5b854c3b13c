namespace Corvid.Modules.Architecture;

/// <summary>
/// Finds managers by class. A system or screen first awaits <see cref="Require{T1}"/> for all it needs, and from then on
/// reads them through <see cref="Get{T}"/>.
/// </summary>
public static class Managers
{
    private static ManagersContainer Container => ManagersContainer.Required;

    /// <inheritdoc cref="ManagersContainer.ResolveAsync(Type, float)"/>
    public static Task<T?> ResolveAsync<T>() where T : Manager => Container.ResolveAsync<T>(ManagersContainer.DEFAULT_TIMEOUT);

    /// <summary>The registered manager, or null. It never waits.</summary>
    public static T? Resolve<T>() where T : Manager => Container.Resolve<T>();

    /// <summary>The manager, which must be registered by now.</summary>
    public static T Get<T>() where T : Manager => Resolve<T>() ?? throw NotRegistered(typeof(T));

    public static Task AllManagersRegistration() => Container.AllManagersRegistrationAwaiter();

    /// <summary>Waits for each manager in turn, and fails if one times out. Registered ones cost no frame.</summary>
    public static Task Require<T1>() where T1 : Manager => Require(typeof(T1));

    /// <inheritdoc cref="Require{T1}"/>
    public static Task Require<T1, T2>() where T1 : Manager where T2 : Manager => Require(typeof(T1), typeof(T2));

    /// <inheritdoc cref="Require{T1}"/>
    public static Task Require<T1, T2, T3>() where T1 : Manager where T2 : Manager where T3 : Manager =>
        Require(typeof(T1), typeof(T2), typeof(T3));

    /// <inheritdoc cref="Require{T1}"/>
    public static Task Require<T1, T2, T3, T4>() where T1 : Manager where T2 : Manager where T3 : Manager where T4 : Manager =>
        Require(typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    /// <inheritdoc cref="Require{T1}"/>
    public static Task Require<T1, T2, T3, T4, T5>()
        where T1 : Manager where T2 : Manager where T3 : Manager where T4 : Manager where T5 : Manager =>
        Require(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5));

    /// <inheritdoc cref="Require{T1}"/>
    public static Task Require<T1, T2, T3, T4, T5, T6>()
        where T1 : Manager where T2 : Manager where T3 : Manager where T4 : Manager where T5 : Manager where T6 : Manager =>
        Require(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6));

    private static async Task Require(params Type[] types)
    {
        foreach (var type in types)
        {
            if (await Container.ResolveAsync(type, ManagersContainer.DEFAULT_TIMEOUT) is null)
                throw NotRegistered(type);
        }
    }

    private static InvalidOperationException NotRegistered(Type type) => new($"The manager {type.Name} is not registered.");
}
