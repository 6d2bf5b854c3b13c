/*
 * Passes level, progression and A/B test data on to three receivers. Level starts and completions
 * go to CommonEvents, named progression events to the IGameAnalytics found through Services, and
 * A/B properties to MetrionService. The only state kept is the tag table and the resolved
 * MetrionService, so nothing is queued or retried here.
 */
using System.Globalization;
using HalcyonSDK;
using HalcyonSDK.Analytics;
using HalcyonSDK.Plugins;

namespace Corvid.Modules.AppManagers;

/// <summary>The game's door to the analytics services.</summary>
public sealed class MAnalytics : Manager<MAnalytics>
{
    /// <summary>
    /// SetAbProperties ignores a service that has no entry here, so a new AbServiceType member
    /// needs a tag in this table too.
    /// </summary>
    private readonly Dictionary<AbServiceType, string> _abServiceTypeToString = new()
    {
        [AbServiceType.Firebase] = AbServiceName.Firebase,
        [AbServiceType.GameAnalytics] = AbServiceName.GameAnalytics,
    };

    public enum AbServiceType
    {
        Firebase,
        GameAnalytics,
    }

    /// <summary>The SDK binds the service after this manager has registered, so it is asked for until it is there.</summary>
    private MetrionService? Metrion => field ??= Halcyon.ServiceLocator.Resolve<MetrionService>();

    /// <summary>
    /// The level goes out as a number and as text; the invariant culture keeps that text
    /// independent of the device's language.
    /// </summary>
    public void NotifyLevelStart(int level, IDictionary<string, object?> data) =>
        CommonEvents.NotifyLevelStart(level, level.ToString(CultureInfo.InvariantCulture), data);

    public void NotifyLevelCompleted(int level, bool isCompleted, IDictionary<string, object?> data) =>
        CommonEvents.NotifyLevelCompleted(level, level.ToString(CultureInfo.InvariantCulture), isCompleted, data);

    public void SendStartEventOnGameAnalytics(string name) => Services.Get<IGameAnalytics>().NewProgressionEvent(ProgressionStatus.Start, name);

    public void SendCompleteEventOnGameAnalytics(string name) => Services.Get<IGameAnalytics>().NewProgressionEvent(ProgressionStatus.Complete, name);

    /// <summary>
    /// Properties sent before MetrionService can be resolved are dropped, so the caller must send
    /// them again.
    /// </summary>
    public void SetAbProperties(AbServiceType service, IDictionary<string, object?> properties)
    {
        if (_abServiceTypeToString.TryGetValue(service, out var tag))
            Metrion?.SetAbProperties(tag, properties);
    }

    public void RemoveAbProperties() => Metrion?.RemoveAbProperties();

    public static class AbServiceName
    {
        public const string Firebase = "FBS";
        public const string GameAnalytics = "GMA";
    }
}
