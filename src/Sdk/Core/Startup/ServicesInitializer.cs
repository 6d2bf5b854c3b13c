/*
 * Starts services in ascending order of priority and gathers their answers into one result.
 * Initialize notes the batch as pending and subscribes to each service; each answer then arrives
 * in ServiceOnServiceInitialized, which updates AvailableServices and takes the service off the
 * pending list. When that list is empty, Complete announces the joint result, with overridable
 * callbacks around it for subclasses.
 */
using System.Collections.ObjectModel;
using System.Collections.Specialized;

namespace HalcyonSDK;

/// <summary>Starts a set of services by priority and reports once all of them have answered, whatever the answer.</summary>
public class ServicesInitializer : IInitializationResultNotifier
{
    private readonly List<IInitializable> _initializingServices = [];
    /// <summary>
    /// Once set it stays set, so one failure among three services makes the joint result Failed
    /// while the two others remain available.
    /// </summary>
    private bool _isAnyServiceInitializationFailed;

    public ServicesInitializer() => AvailableServices.CollectionChanged += AvailableServicesOnCollectionChanged;

    public event Action<InitializationStatus>? OnInitialized;

    public virtual bool IsInitialized { get; protected set; }

    /// <summary>The services that have answered with success.</summary>
    protected ObservableCollection<IInitializable> AvailableServices { get; } = [];

    public void Initialize(IInitializable[]? services, bool isTrackingEnabled)
    {
        if (services is null or [])
        {
            // With nothing to start the result is None, and AfterInitializationCallback is not
            // called on this path.
            Complete(InitializationStatus.None);
            return;
        }

        // All are counted before the first starts, as one may answer inside the call.
        var newServices = services.Except(_initializingServices).ToList();
        _initializingServices.AddRange(newServices);
        foreach (var service in newServices.OrderBy(service => service.Priority))
        {
            service.OnServiceInitialized += ServiceOnServiceInitialized;
            service.Initialize(isTrackingEnabled);
        }
    }

    protected virtual void BeforeInitializationCallback(InitializationStatus status) { }

    protected virtual void AfterInitializationCallback(InitializationStatus status) { }

    protected virtual void AvailableServicesOnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change) { }

    private void ServiceOnServiceInitialized(IInitializable service, InitializationStatus status)
    {
        if (status == InitializationStatus.Success)
        {
            AvailableServices.Add(service);
        }
        else if (status == InitializationStatus.Failed)
        {
            _isAnyServiceInitializationFailed = true;
            Halcyon.Logger.LogError($"Service {service.GetType().FullName} initialized with status {status}");
            AvailableServices.Remove(service);
        }

        // Any status ends the wait for the service, even one that is neither Success nor Failed.
        _initializingServices.Remove(service);
        // Services started by a later call still update AvailableServices, but their answers
        // announce no second result.
        if (_initializingServices.Count > 0 || IsInitialized)
            return;

        var result = _isAnyServiceInitializationFailed ? InitializationStatus.Failed : InitializationStatus.Success;
        Complete(result);
        AfterInitializationCallback(result);
    }

    private void Complete(InitializationStatus status)
    {
        // Runs before IsInitialized is set, whereas listeners of the event are called after it.
        BeforeInitializationCallback(status);
        IsInitialized = true;
        OnInitialized?.Invoke(status);
    }
}
