/*
 * Ties a bound type to the strategy that supplies its service. ServiceLocator creates a
 * BindInfo<T> and hands it out as IBindInfo<T>, on which the caller picks a strategy. Lookups go
 * through the non-generic base class, which lets bindings of different types share one table.
 * Until a strategy is set, Resolve gives null.
 */
namespace HalcyonSDK;

/// <summary>One binding. The last strategy set on it holds.</summary>
public interface IBindInfo<T> where T : class
{
    IBindInfo<T> AsSingleton<TImplementation>(bool lazyInitiate = true) where TImplementation : T, new();
    IBindInfo<T> AsTransient<TImplementation>() where TImplementation : T, new();
    IBindInfo<T> FromMethod(Func<T?>? getter);
    IBindInfo<T> FromInstance(T instance);
    T? Resolve();
}

internal abstract class BindInfo
{
    /// <summary>Null, with nothing created, unless the bound type is a <typeparamref name="TRequested"/>.</summary>
    public abstract TRequested? Resolve<TRequested>() where TRequested : class;
}

internal sealed class BindInfo<T>(IServiceLocator locator) : BindInfo, IBindInfo<T> where T : class
{
    private IResolveStrategy<T>? _resolveStrategy;

    public IBindInfo<T> AsSingleton<TImplementation>(bool lazyInitiate = true) where TImplementation : T, new()
    {
        Use(new SingletonResolveStrategy<T, TImplementation>());
        // Must follow Use, since Resolve asks the strategy just stored. Eager creation happens
        // inside the binding call, so services that the new object resolves in ResolveDependencies
        // have to be bound by then.
        if (!lazyInitiate)
            Resolve();
        return this;
    }

    public IBindInfo<T> AsTransient<TImplementation>() where TImplementation : T, new() => Use(new TransientResolveStrategy<T, TImplementation>());

    public IBindInfo<T> FromMethod(Func<T?>? getter) => Use(new MethodResolveStrategy<T>(getter));

    public IBindInfo<T> FromInstance(T instance) => Use(new InstanceResolveStrategy<T>(instance));

    public T? Resolve() => _resolveStrategy?.Resolve(locator);

    public override TRequested? Resolve<TRequested>() where TRequested : class =>
        typeof(TRequested).IsAssignableFrom(typeof(T)) ? Resolve() as TRequested : null;

    private BindInfo<T> Use(IResolveStrategy<T> strategy)
    {
        _resolveStrategy = strategy;
        return this;
    }
}
