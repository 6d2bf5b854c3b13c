/*
 * Checks the parts that put the SDK together: the service locator with its resolve strategies and
 * installers, and the initializers that start modules and services. Each test works on small
 * private classes that write into the shared _order list when they run, so comparing that list
 * proves both the order and the number of runs. Only the last test reads the SDK's own locator, to
 * see which settings records are bound there.
 */
using System.Collections;
using HalcyonSDK;

namespace Splinter.Sdk.Tests;

public sealed class LocatorTests : SdkHost
{
    /// <summary>
    /// Separate from Halcyon.ServiceLocator and new for each test, so bindings made here do not
    /// reach the SDK.
    /// </summary>
    private readonly ServiceLocator _locator = new();
    private readonly List<string> _order = [];

    private interface IPart;

    [Fact]
    public void EachStrategyMakesItsObjectsWhenItShould()
    {
        var (given, asked) = (new Part(), 0);
        _locator.Bind<Part>().AsSingleton<Part>();
        _locator.Bind<IPart>().AsTransient<Part>();
        _locator.Bind<IResolvable>().FromInstance(given);
        _locator.Bind<string>().FromMethod(() => $"{++asked}");
        // Part is already bound as a singleton, so this binding is skipped with a log line and the
        // first one stays in force.
        _locator.Bind<Part>().FromInstance(given);

        var singleton = _locator.Require<Part>();
        Assert.Same(singleton, _locator.Resolve<Part>());
        Assert.NotSame(_locator.Resolve<IPart>(), _locator.Resolve<IPart>());
        // Lists the objects that fit the type in binding order. Neither the transient binding nor
        // the method takes part, which is why asked is still 0 in the next check.
        Assert.Equal([singleton, given], _locator.ResolveMany<IResolvable>());
        // The singleton is given its dependencies once, although it has been asked for several
        // times. An instance made outside is not given them at all.
        Assert.Equal((1, 0, 0), (singleton.Resolutions, given.Resolutions, asked));
        Assert.Equal(("1", "2"), (_locator.Resolve<string>(), _locator.Resolve<string>()));
        Assert.Null(_locator.Resolve<object>());
        Assert.Equal(["Part is already binded! Skipped."], Lines);
    }

    [Fact]
    public void ADisposedStrategyLetsGoOfItsServiceAndMakesNoOther()
    {
        IResolveStrategy<Part>[] strategies =
            [new SingletonResolveStrategy<Part, Part>(), new InstanceResolveStrategy<Part>(new()), new MethodResolveStrategy<Part>(() => new())];

        // Covers all three strategies that can hold on to something: an object they made, one they
        // were given, or a method that could make more. After Dispose each must answer null.
        Assert.All(strategies, strategy =>
        {
            Assert.NotNull(strategy.Resolve(_locator));
            ((IDisposable)strategy).Dispose();
            Assert.Null(strategy.Resolve(_locator));
        });
    }

    [Fact]
    public void InstallersRunOnceByPriorityAndEqualOnesAsAdded()
    {
        _locator.AddInstaller(new Installer<int>("late", InstallerPriority.Default, _order));
        _locator.AddInstaller(new Installer<long>("first", InstallerPriority.Module, _order));
        _locator.AddInstaller(new Installer<byte>("second", InstallerPriority.Module, _order));
        // Has the same class as "second", Installer<byte>, and is refused for that. Its Instant
        // priority does not help it, so "twin" never reaches the list.
        _locator.AddInstaller(new Installer<byte>("twin", InstallerPriority.Instant, _order));
        _locator.AddInstaller(new Installer<char>("instant", InstallerPriority.Instant, _order));
        // Instant installers run while being added, before ProcessInstallers has been called.
        Assert.Equal(["instant"], _order);

        _locator.ProcessInstallers();
        // The second pass must not run anything again.
        _locator.ProcessInstallers();

        Assert.Equal(["instant", "first", "second", "late"], _order);
        Assert.StartsWith("Installer already added: Installer", Assert.Single(Lines));
    }

    [Fact]
    public void ModulesStartOneAfterAnotherInTheirOwnOrder()
    {
        var modules = new ModulesInitializer();
        // Added in the wrong order on purpose, with Analytics twice. The second one is refused
        // with the first of the two expected errors.
        foreach (var type in (ModuleType[])[ModuleType.Advertising, ModuleType.PrivacyPolicy, ModuleType.Analytics, ModuleType.Analytics])
            modules.AddInitializer(new SlowModule(type, _order));
        // Already initialized, so it is neither run nor announced: Att is missing from the
        // expected order.
        modules.AddInitializer(new SlowModule(ModuleType.Att, _order) { IsInitialized = true });
        modules.OnModuleInitialized += type => _order.Add($"{type} done");

        var routine = new SceneObject("Runner").AddToScene().Add(new CoroutineRunner()).Run(modules.InitializeAllModules());
        Until(() => !routine.IsRunning);

        // Each module needs a frame to finish. If two ran side by side, a second name would appear
        // before the first "done".
        Assert.Equal(["PrivacyPolicy", "PrivacyPolicy done", "Analytics", "Analytics done", "Advertising", "Advertising done"], _order);
        // After the run the list is closed, and a late module is turned away with false and an
        // error.
        Assert.False(modules.AddInitializer(new SlowModule(ModuleType.WebPresenter, _order)));
        Assert.Equal(
            ["Halcyon:E: Analytics initializer already added!", "Halcyon:E: Cannot add module initializer, when modules already initialized."],
            TakeErrors());
    }

    [Theory]
    [InlineData(InitializationStatus.Success, InitializationStatus.Success)]
    [InlineData(InitializationStatus.Warning, InitializationStatus.Success)]
    [InlineData(InitializationStatus.Failed, InitializationStatus.Failed)]
    public void ServicesAreReportedOnceTheLastHasAnswered(InitializationStatus lastAnswer, InitializationStatus expected)
    {
        var (slow, quick, services) = (new Service(1, _order), new Service(0, _order), new ServicesInitializer());
        // Quick answers as soon as it is started, before the slow service has answered. That must
        // not complete the whole group.
        quick.OnServiceInitializationStart += _ => quick.Answer(InitializationStatus.Success);
        services.OnInitialized += status => _order.Add($"{status}");

        // Slow is passed twice but may start only once, and priority 0 goes before 1 whatever the
        // order in the list.
        services.Initialize([slow, quick, slow], isTrackingEnabled: false);
        Assert.False(services.IsInitialized);
        slow.Answer(lastAnswer);
        // A second answer from the same service must not raise a second report or turn a failure
        // into a success.
        slow.Answer(InitializationStatus.Success);

        // A warning counts as success for the group; only a failure carries through, with one
        // logged error.
        Assert.Equal(["0", "1", $"{expected}"], _order);
        Assert.Equal(expected == InitializationStatus.Failed ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void OnlyTheRecordsThatAreSwitchedOnAreBound()
    {
        // Takes away three records, which are then missing from the list below. It has to come
        // before the locator is first read.
        Settings.AnalyticsSettings.IsFirebaseEnabled = Settings.AdvertisingSettings.IsAppLovinEnabled = Settings.CoreSettings.IsPrivacyPolicyEnabled = false;

        Assert.Equal(
            [
                "LoggingSettings", "Settings", "CoreSettings", "AnalyticsSettings", "MetrionSettings", "FacebookSDKSettings", "GameAnalyticsSettings",
                "AppsFlyerSettings", "AdvertisingSettings", "CrossPromoSettings",
            ],
            Halcyon.ServiceLocator.ResolveMany<object>().Select(service => service.GetType().Name).Where(name => name.Contains("Settings")));
        // Settings that are not bound can still be asked, and they answer false.
        Assert.False(Settings.FirebaseSettings.IsModuleActive(FirebaseModule.Analytics));
        Assert.False(Settings.CrossPromoSettings.IsAdTypeEnabled(AdType.RewardedVideo));
    }

    private sealed class Part : IPart, IResolvable
    {
        public int Resolutions { get; private set; }

        public void ResolveDependencies(IServiceLocator locator) => Resolutions++;
    }

    /// <summary>The type argument only makes each a class of its own.</summary>
    private sealed class Installer<T>(string name, InstallerPriority priority, List<string> order) : AbstractServiceInstaller
    {
        public override InstallerPriority Priority => priority;

        protected override void Install() => order.Add(name);
    }

    /// <summary>
    /// IsInitialized can only be set at creation and stays false after a run. The module therefore
    /// counts as done when its coroutine ends, not when the flag changes.
    /// </summary>
    private sealed class SlowModule(ModuleType module, List<string> order) : IModuleInitializer
    {
        public bool IsInitialized { get; init; }
        public ModuleType Module => module;

        public IEnumerator Initialize()
        {
            order.Add($"{module}");
            yield return null;
        }
    }

    private sealed class Service(int priority, List<string> order) : AbstractInitializable
    {
        public override int Priority => priority;

        /// <summary>
        /// Writes the priority down before the base call, so the start is on record ahead of an
        /// answer that this call may trigger.
        /// </summary>
        public override void Initialize(bool isTrackingEnabled)
        {
            order.Add($"{priority}");
            base.Initialize(isTrackingEnabled);
        }

        public void Answer(InitializationStatus status) => InvokeOnServiceInitialized(status);
    }
}
