/*
 * Boots the SDK in two phases. OnCreate checks the settings, publishes Instance, binds the
 * services that live on the scene object and raises OnInstanceCreated; OnStart then runs a
 * coroutine that processes the installers, waits for the modules and raises OnInitialized. The
 * service locator is static and built on first access, so bindings and installers can be added
 * before this component exists. StaticState.OnReset clears the shared static fields and events
 * together.
 */
using System.Collections;

namespace HalcyonSDK;

/// <summary>The target of the configuration calls that modules offer as extension methods.</summary>
public sealed class Configuration;

/// <summary>
/// The SDK's entry point. Run <see cref="SdkHooks"/>, subscribe to <see cref="OnInitialized"/>, then put this component
/// into the scene: it installs the modules and starts them one after another.
/// </summary>
public sealed class Halcyon : Component
{
    public const string SDK_VERSION = "1.20.16";

    private static ServiceLocator? _serviceLocator;
    private static ILogger? _logger;
    private static IWebPresenter? _webPresenter;

    static Halcyon() => StaticState.OnReset(() =>
    {
        (_serviceLocator, _logger, _webPresenter, Instance, IsInitialized) = (null, null, null, null, false);
        OnInstanceCreated = OnInitializationStarted = OnInitialized = null;
    });

    public static event Action? OnInstanceCreated;

    /// <summary>Raised once, before the installers run.</summary>
    public static event Action? OnInitializationStarted;

    /// <summary>Raised once. A handler that is added later is never called.</summary>
    public static event Action? OnInitialized;

    public static Halcyon? Instance { get; private set; }
    public static bool IsInitialized { get; private set; }
    public static IServiceLocator ServiceLocator => GetServiceLocator();
    /// <summary>
    /// Receives the log level on first use and is then kept, so a level overridden later is not
    /// handed to it.
    /// </summary>
    public static ILogger Logger => _logger ??= new Logger(Settings.LoggingSettings.CurrentLogLevel);

    /// <exception cref="StartupException">The settings asset is missing or malformed.</exception>
    public static Settings Settings => Settings.Load();

    public static IWebPresenter? WebPresenter => _webPresenter ??= ServiceLocator.Resolve<IWebPresenter>();
    public static IModulesInitializer? ModulesInitializer => ServiceLocator.ModulesInitializer();
    public static Configuration Configuration => PerGame<Configuration>.Instance;

    public static ServiceLocator GetServiceLocator()
    {
        if (_serviceLocator is not null)
            return _serviceLocator;

        // Loaded before the field is assigned: if loading throws, no half-filled locator is left
        // behind for the next caller.
        var settings = Settings;
        // Stored before it is filled, so that code called below which asks for the locator gets
        // this one instead of starting to build another.
        var locator = _serviceLocator = new ServiceLocator();
        locator.Bind<AppUtility>().AsSingleton<AppUtility>();
        locator.AddInstaller(new LoggerInstaller(settings.LoggingSettings, Logger));
        locator.AddInstaller(new SettingsInstaller(settings));
        locator.AddInstaller(new ModulesInitializerInstaller());
        locator.Bind<ILocalizationManager>().AsSingleton<LocalizationManager>();
        return locator;
    }

    /// <summary>False, with the game told to end, when the SDK has no settings to start from.</summary>
    internal static bool EnsureSettings()
    {
        // Only StartupException is turned into a reported failure; other exceptions pass through
        // to the caller.
        try
        {
            Settings.Load();
            return true;
        }
        catch (StartupException exception)
        {
            Application.Fail(exception.Message);
            return false;
        }
    }

    protected override void OnCreate()
    {
        // On failure this leaves before Instance is set or any service is bound, and
        // OnInstanceCreated is not raised.
        if (!EnsureSettings())
        {
            Enabled = false;
            return;
        }

        Instance = this;
        var events = SceneObject.Add(new EngineEventsDispatcher());
        var runner = SceneObject.Add(new CoroutineRunner());
        var orientation = SceneObject.Add(new ScreenOrientationService());

        ServiceLocator.Bind<Halcyon>().FromInstance(this);
        ServiceLocator.Bind<ScreenUtility>().AsSingleton<ScreenUtility>();
        ServiceLocator.Bind<IEngineEventsDispatcher>().FromInstance(events);
        ServiceLocator.Bind<ICoroutineRunner>().FromInstance(runner);
        ServiceLocator.Bind<IScreenOrientationService>().FromInstance(orientation);
        // When the in-app presenter is chosen nothing is bound here, and WebPresenter gives null
        // until other code binds one.
        if (!Settings.CoreSettings.UseInAppWebPresenter)
            ServiceLocator.Bind<IWebPresenter>().FromInstance(SceneObject.Add(new NativeWebPresenter()));

        AppState.Initialize(SceneObject);
        SceneObject.KeepAcrossScenes();
        // Comes after the bindings because handlers resolve them: HalcyonDebug, for one, requires
        // IEngineEventsDispatcher here.
        OnInstanceCreated?.Invoke();
    }

    protected override void OnStart() => StartRoutine(Initialize());

    private static IEnumerator Initialize()
    {
        var observer = new InitObserver();
        // Bound ahead of the event and the installers, so that both can already resolve the
        // observer.
        ServiceLocator.Bind<IInitObserver>().FromInstance(observer);
        observer.InitStarted();
        OnInitializationStarted?.Invoke();
        OnInitializationStarted = null;

        // Runs after the event, so handlers of OnInitializationStarted can still add installers,
        // and before the modules start, so these find their services bound.
        GetServiceLocator().ProcessInstallers();
        yield return ServiceLocator.Require<IModulesInitializer>().InitializeAllModules();
        observer.InitCompleted();

        yield return Yield.EndOfFrame;
        // Set before the event, so handlers see the SDK as initialized. Code that may arrive late
        // should check this flag before it relies on OnInitialized.
        IsInitialized = true;
        OnInitialized?.Invoke();
        OnInitialized = null;
    }
}
