namespace HalcyonSDK;

/// <summary>The SDK's dependency container. A type is bound once, and found only by exactly that type.</summary>
public interface IServiceLocator
{
    IBindInfo<T> Bind<T>() where T : class;
    T? Resolve<T>() where T : class;

    /// <summary>The services of every binding whose type is a <typeparamref name="T"/>, in binding order, resolved as they are enumerated.</summary>
    IEnumerable<T> ResolveMany<T>() where T : class;

    void AddInstaller(IServiceInstaller? installer);
}

/// <summary>A service that needs others. The locator calls it once on each object that it creates.</summary>
public interface IResolvable
{
    void ResolveDependencies(IServiceLocator locator);
}

public static class ServiceLocatorUtility
{
    /// <summary>Resolves a service that the start-up order guarantees to be bound.</summary>
    public static T Require<T>(this IServiceLocator locator) where T : class =>
        locator.Resolve<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound.");

    public static IModulesInitializer? ModulesInitializer(this IServiceLocator locator) => locator.Resolve<IModulesInitializer>();
}
