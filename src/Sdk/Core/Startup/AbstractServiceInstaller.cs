/*
 * Defines how installers are ordered and given the locator, with a base class that keeps it for
 * derived ones.
 */
namespace HalcyonSDK;

/// <summary>The order in which installers run.</summary>
public enum InstallerPriority
{
    /// <summary>Runs as soon as it is added.</summary>
    Instant,
    ModulesInitializer,
    Module,
    Service,
    AnalyticsService,
    AdvertisingService,
    Default,
}

public interface IServiceInstaller
{
    InstallerPriority Priority { get; }

    void Install(IServiceLocator locator);
}

public abstract class AbstractServiceInstaller : IServiceInstaller
{
    private IServiceLocator? _serviceLocator;

    public abstract InstallerPriority Priority { get; }

    protected IServiceLocator ServiceLocator => _serviceLocator ?? throw new InvalidOperationException($"{GetType().Name} is not installed yet.");

    /// <summary>
    /// Stores the locator before calling the derived Install, which binds through it; reading
    /// ServiceLocator any earlier throws.
    /// </summary>
    public void Install(IServiceLocator locator)
    {
        _serviceLocator = locator;
        Install();
    }

    protected abstract void Install();
}
