/*
 * Measures the SDK's start as a whole, by module and by single step. InitStarted sets the zero
 * point and must come first, since CurrentTime counts from it. Callers take a start time from
 * CurrentTime and hand it back when the work ends; services are timed through their own events
 * instead. InitCompleted publishes the collected figures.
 */
namespace HalcyonSDK;

/// <summary>Times the SDK's start. All times are seconds of real time; each timing call answers what it measured.</summary>
public interface IInitObserver
{
    event Action<IHalcyonInitInfo>? OnInitDataReady;

    /// <summary>Since <see cref="InitStarted"/>.</summary>
    float CurrentTime { get; }

    float InitStarted();
    float InitCompleted();
    float SetModuleUnitInitTime(ModuleType module, string name, float startTime, bool isUserDependent = false);
    float SetModuleInitTime(ModuleType module, float startTime);

    /// <summary>Times a service from its start to its answer.</summary>
    void SubscribeToInitializer(IInitializable? service, ModuleType module, string serviceName);
}

public sealed class InitObserver : IInitObserver
{
    /// <summary>
    /// Keeps modules in the order in which they were first timed. InitCompleted hands out this same
    /// object, so timings recorded later show up in it too.
    /// </summary>
    private readonly OrderedDictionary<ModuleType, ModuleInfo> _moduleInfos = [];
    private readonly Dictionary<IInitializable, InitializerInfo> _initializers = [];
    /// <summary>
    /// The launch-based time at which the start began. Kept as a double, so that the subtraction
    /// happens before precision drops to float.
    /// </summary>
    private double _timeSinceStartup;

    public event Action<IHalcyonInitInfo>? OnInitDataReady;

    public float CurrentTime => (float)(Time.Real - _timeSinceStartup);

    public float InitStarted()
    {
        Halcyon.Logger.LogInfo("Start HalcyonSDK initialization");
        return (float)(_timeSinceStartup = Time.Real);
    }

    public float InitCompleted()
    {
        // Read once, so the log, the event and the result agree.
        var initTime = CurrentTime;
        Halcyon.Logger.LogInfo($"HalcyonSDK initialization time {initTime}");
        OnInitDataReady?.Invoke(new HalcyonInitInfo((float)_timeSinceStartup, initTime, _moduleInfos));
        return initTime;
    }

    public float SetModuleInitTime(ModuleType module, float startTime)
    {
        var info = GetModuleInfo(module);
        // The start time must come from CurrentTime, not Time.Real: started at 1.5 and now at 4,
        // the module took 2.5 seconds.
        info.InitTime = CurrentTime - startTime;
        Halcyon.Logger.LogInfo($"{info.Name} Initialization time: (+{info.InitTime}) {CurrentTime}");
        return info.InitTime;
    }

    public float SetModuleUnitInitTime(ModuleType module, string name, float startTime, bool isUserDependent = false)
    {
        var (info, elapsed) = (GetModuleInfo(module), CurrentTime - startTime);
        info.Records.Add(new TimeRecord(name, elapsed, isUserDependent));
        Halcyon.Logger.LogInfo($"{name} time in {info.Name} (+{elapsed}) {CurrentTime}");
        return elapsed;
    }

    public void SubscribeToInitializer(IInitializable? service, ModuleType module, string serviceName)
    {
        // TryAdd refuses a service already being timed, which prevents a second subscription.
        // Subscribe before the service starts, or its start event is missed.
        if (service is not null && _initializers.TryAdd(service, new InitializerInfo(serviceName, module)))
            service.OnServiceInitializationStart += OnServiceStarted;
    }

    private void OnServiceStarted(IInitializable service)
    {
        service.OnServiceInitializationStart -= OnServiceStarted;
        // The record is immutable, so a copy with the start time replaces the entry.
        _initializers[service] = _initializers[service] with { InitStartTime = CurrentTime };
        service.OnServiceInitialized += OnServiceAnswered;
    }

    private void OnServiceAnswered(IInitializable service, InitializationStatus status)
    {
        // None is not a final answer; the subscription stays until another status arrives.
        if (status == InitializationStatus.None)
            return;

        service.OnServiceInitialized -= OnServiceAnswered;
        // Removing the entry lets the same service be timed again later.
        if (_initializers.Remove(service, out var info))
            SetModuleUnitInitTime(info.ModuleType, info.Name, info.InitStartTime);
    }

    private ModuleInfo GetModuleInfo(ModuleType module)
    {
        // Has an effect only the first time a module is seen; either timing call may come first.
        _moduleInfos.TryAdd(module, new ModuleInfo($"{module}Module"));
        return _moduleInfos[module];
    }

    private sealed record InitializerInfo(string Name, ModuleType ModuleType, float InitStartTime = 0);
}
