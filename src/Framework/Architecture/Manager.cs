using Lattice.Core;
using R3;

namespace Corvid.Modules.Architecture;

/// <summary>A long-lived service in the scene, one of each class, found through <see cref="Managers"/>.</summary>
public abstract class Manager : Component
{
    private static readonly ProhibitedCallbacks Prohibited =
        new("[Manager]: Prohibited method declared! Manager = {0}; methodName = {1}", ProhibitedCallbacks.Lifecycle);

    private protected Manager() => Prohibited.CheckForIncorrectMethods(GetType());
}

/// <summary>Catalogued when created, registered when <see cref="ManagerInitialization"/> has completed.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class Manager<T> : Manager where T : Manager<T>
{
    private bool _skipRegistrationOnEnable;
    private bool _isCataloged;

    /// <summary>Cleared when the manager is disabled or aborts its registration.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>Runs each time the manager is enabled.</summary>
    protected virtual Task ManagerInitialization() => Task.CompletedTask;

    protected virtual void OnManagerDisable() { }

    /// <summary>Registers now, without waiting for the end of the initialisation.</summary>
    protected void ForceRegistration()
    {
        _skipRegistrationOnEnable = true;
        if (Managers.Resolve<T>() is null)
            ManagersContainer.Required.RegisterManager((T)this);
        else
            Log.Info($"[Manager]: Manager {typeof(T).FullName} is already registered.");
    }

    /// <summary>Gives up until the next enable. The class stays catalogued, so every wait for it runs into its time-out.</summary>
    protected void AbortRegistration()
    {
        _skipRegistrationOnEnable = true;
        LifetimeDisposables.Clear();
        ManagersContainer.Instance?.UnregisterManager((T)this);
    }

    protected sealed override void OnCreate() => _isCataloged = ManagersContainer.Required.AddManagerToCatalog(GetType());

    protected sealed override void OnEnable() => InitializeAndRegister().Forget();

    protected sealed override void OnDisable()
    {
        ManagersContainer.Instance?.UnregisterManager((T)this);
        LifetimeDisposables.Clear();
        OnManagerDisable();
    }

    protected sealed override void OnDestroy()
    {
        if (_isCataloged)
            ManagersContainer.Instance?.RemoveManagerFromCatalog(GetType());
    }

    private async Task InitializeAndRegister()
    {
        _skipRegistrationOnEnable = false;
        var attempt = new BooleanDisposable().AddTo(LifetimeDisposables);
        await ManagerInitialization();
        if (!attempt.IsDisposed && !_skipRegistrationOnEnable)
            ManagersContainer.Required.RegisterManager((T)this);
    }
}
