/*
 * Takes a system from its catalogue entry through an asynchronous initialisation to its frame
 * hooks. Init starts the work, which awaits OnSystemEnable, begins tracking and only then opens
 * the gate that the sealed frame callbacks check. Disabling cancels an initialisation that is
 * still running and clears the subscriptions.
 */
using System.Reflection;
using R3;

namespace Lattice.Core;

/// <summary>A piece of game logic, one of each class. Its frame hooks run once <see cref="OnSystemEnable"/> has completed.</summary>
public abstract class BaseSystem : Component
{
    private static readonly ProhibitedCallbacks Prohibited =
        new("Prohibited method declared! System = {0}; methodName = {1}", ProhibitedCallbacks.All);

    private readonly ReactiveProperty<bool> _initialized = new();
    /// <summary>
    /// Exists from the start of an initialisation until the next disable, which cancels it.
    /// </summary>
    private CancellationTokenSource? _initializationCT;
    private bool _isCataloged;

    protected BaseSystem()
    {
        Prohibited.CheckForIncorrectMethods(GetType());
        Tags = [.. GetType().GetCustomAttributes<SystemTagsAttribute>().SelectMany(attribute => attribute.Tags).Distinct()];
    }

    /// <summary>Cleared each time the system is disabled. Enabling it again does not repeat the initialisation.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    public IReadOnlyList<string> Tags { get; }
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;

    /// <summary>Starts the initialisation without waiting for it.</summary>
    public void Init() => InitAndCheck().Forget();

    protected virtual async Task Initialization(CancellationToken token)
    {
        _initialized.Value = false;
        await OnSystemEnable();
        // OnSystemEnable is not given the token, so a disable during it takes effect only here.
        // The exception leaves the system uninitialized, and its hooks stay silent until Init is
        // called again.
        token.ThrowIfCancellationRequested();
        // Runs before the flag is set, so whoever reacts to Initialized finds tracking already
        // started.
        StartTracking();
        _initialized.Value = true;
    }

    protected virtual Task OnSystemEnable() => Task.CompletedTask;

    protected virtual void OnSystemDisable() { }

    protected virtual void OnSystemUpdate() { }

    protected virtual void OnSystemFixedUpdate() { }

    protected virtual void OnSystemLateUpdate() { }

    private protected virtual void StartTracking() { }

    protected override void OnCreate() => _isCataloged = SystemsContainer.Required.AddSystemToCatalog(this, GetType());

    /// <summary>
    /// Subscriptions are gone by the time OnSystemDisable runs. An override must call the base, or
    /// a pending initialisation would complete on a disabled system.
    /// </summary>
    protected override void OnDisable()
    {
        _initializationCT?.Cancel();
        _initializationCT?.Dispose();
        _initializationCT = null;
        LifetimeDisposables.Clear();
        OnSystemDisable();
    }

    protected sealed override void OnDestroy()
    {
        // Removal goes by class, so an instance that was not catalogued must not take out the
        // entry of another.
        if (_isCataloged)
            SystemsContainer.Instance?.RemoveSystemFromCatalog(GetType());
    }

    protected sealed override void OnUpdate()
    {
        if (_initialized.Value)
            OnSystemUpdate();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (_initialized.Value)
            OnSystemFixedUpdate();
    }

    protected sealed override void OnLateUpdate()
    {
        if (_initialized.Value)
            OnSystemLateUpdate();
    }

    private async Task InitAndCheck()
    {
        _initializationCT = new CancellationTokenSource();
        await Initialization(_initializationCT.Token);

        // Checked after this system's own initialisation, so the required systems have until then
        // to be enabled. A missing one is only logged and this system keeps running; a cancelled
        // initialisation does not get this far.
        var required = GetType().GetCustomAttributes<RequireAnotherSystemsAttribute>().SelectMany(attribute => attribute.RequiredSystems);
        foreach (var missing in required.Distinct().Where(type => !SystemsContainer.Required.CheckIfSystemEnabled(type)))
            Log.Error($"Missing required system! EntitySystem = {GetType().FullName}; requiredSystem = {missing.FullName}");
    }
}
