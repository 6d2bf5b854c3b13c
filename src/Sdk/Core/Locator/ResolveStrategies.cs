/*
 * Supplies services in four ways: one object created on first demand, a new object per request, a
 * given object, or the result of a delegate. BindInfo<T> holds one strategy and passes the locator
 * in; the two creating strategies hand it on to an IResolvable service, which fetches what it
 * needs.
 */
namespace HalcyonSDK;

/// <summary>How a binding comes by its service. A strategy that has been disposed answers null.</summary>
public interface IResolveStrategy<out T> where T : class
{
    T? Resolve(IServiceLocator locator);
}

public sealed class SingletonResolveStrategy<T, TImplementation> : IResolveStrategy<T>, IDisposable
    where T : class where TImplementation : T, new()
{
    private T? _service;
    /// <summary>
    /// Kept apart from _service so that, once Dispose has let a created service go, null is
    /// returned and no second object is made.
    /// </summary>
    private bool _isInitialized;

    public T? Resolve(IServiceLocator locator)
    {
        if (!_isInitialized)
        {
            // Kept before its dependencies resolve, so that two services may need each other.
            (_service, _isInitialized) = (new TImplementation(), true);
            (_service as IResolvable)?.ResolveDependencies(locator);
        }

        return _service;
    }

    public void Dispose() => _service = null;
}

public sealed class TransientResolveStrategy<T, TImplementation> : IResolveStrategy<T> where T : class where TImplementation : T, new()
{
    public T Resolve(IServiceLocator locator)
    {
        // Each call makes a fresh object, so two transients that resolve each other in
        // ResolveDependencies would recurse without end.
        T service = new TImplementation();
        (service as IResolvable)?.ResolveDependencies(locator);
        return service;
    }
}

public sealed class InstanceResolveStrategy<T>(T? instance) : IResolveStrategy<T>, IDisposable where T : class
{
    public T? Resolve(IServiceLocator locator) => instance;

    public void Dispose() => instance = null;
}

public sealed class MethodResolveStrategy<T>(Func<T?>? getter) : IResolveStrategy<T>, IDisposable where T : class
{
    public T? Resolve(IServiceLocator locator) => getter?.Invoke();

    public void Dispose() => getter = null;
}
