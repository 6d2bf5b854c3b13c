namespace HalcyonSDK;

internal interface IResolveStrategy<out T> where T : class
{
    T? Resolve(IServiceLocator locator);
}

internal sealed class SingletonResolveStrategy<T, TImplementation> : IResolveStrategy<T> where T : class where TImplementation : T, new()
{
    private T? _service;

    public T Resolve(IServiceLocator locator)
    {
        if (_service is null)
        {
            // Kept before its dependencies resolve, so that two services may need each other.
            _service = new TImplementation();
            (_service as IResolvable)?.ResolveDependencies(locator);
        }

        return _service;
    }
}

internal sealed class TransientResolveStrategy<T, TImplementation> : IResolveStrategy<T> where T : class where TImplementation : T, new()
{
    public T Resolve(IServiceLocator locator)
    {
        T service = new TImplementation();
        (service as IResolvable)?.ResolveDependencies(locator);
        return service;
    }
}

internal sealed class InstanceResolveStrategy<T>(T instance) : IResolveStrategy<T> where T : class
{
    public T Resolve(IServiceLocator locator) => instance;
}

internal sealed class MethodResolveStrategy<T>(Func<T?>? getter) : IResolveStrategy<T> where T : class
{
    public T? Resolve(IServiceLocator locator) => getter?.Invoke();
}
