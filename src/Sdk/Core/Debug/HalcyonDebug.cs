namespace HalcyonSDK;

/// <summary>The switch of the SDK's debug interface, and the log that its console shows.</summary>
public sealed class HalcyonDebug
{
    public const int MaxLogLength = 5000;

    static HalcyonDebug() => StaticState.OnReset(() => (IsDebug, LOG, OnLogMessage) = (false, "", null));

    public HalcyonDebug()
    {
        Log.Written += Collect;
        Halcyon.OnInstanceCreated += OnSdkCreated;
    }

    public static event Action? OnLogMessage;

    /// <summary>Off in every build of the game. A test build of the SDK sets it before <see cref="SdkHooks"/> run.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>The newest message comes first.</summary>
    public static string LOG { get; private set; } = "";

    public static void CleanLog() => LOG = "";

    private static void Collect(LogEntry entry)
    {
        var log = $"{entry.Text}\n{LOG}";
        LOG = log[..Math.Min(log.Length, MaxLogLength)];
        OnLogMessage?.Invoke();
    }

    private static void OnSdkCreated()
    {
        Halcyon.OnInstanceCreated -= OnSdkCreated;
        Halcyon.ServiceLocator.Require<IEngineEventsDispatcher>().OnDispatcherDestroy += () => Log.Written -= Collect;
    }
}

public static class DebugConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new DebugInstaller());
}

internal sealed class DebugInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        if (HalcyonDebug.IsDebug)
            ServiceLocator.Bind<HalcyonDebug>().AsSingleton<HalcyonDebug>(lazyInitiate: false);
    }
}

/// <summary>Marks an object that must not outlive its first frame unless the debug interface is on.</summary>
public sealed class DevelopmentBuild : Component
{
    protected override void OnStart()
    {
        if (!HalcyonDebug.IsDebug)
            SceneObject.Destroy();
    }
}
