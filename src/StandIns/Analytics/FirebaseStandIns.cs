/*
 * Records Firebase app and analytics calls under one shared service name; the dependency check
 * answers a frame later with the status set in the script at that moment.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    public DependencyStatus FirebaseDependencies { get; set; }
}

internal sealed class FirebaseAppStandIn : IFirebaseApp
{
    public const string Service = "Firebase";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Traffic.Record(Service, "CheckAndFixDependencies");
        return Later.Answer(() => ServiceScript.Current.FirebaseDependencies);
    }

    public void CreateDefaultInstance() => Traffic.Record(Service, "DefaultInstance");

    public void SetLogLevel(FirebaseLogLevel level) => Traffic.Record(Service, "SetLogLevel", ("level", level));
}

internal sealed class FirebaseAnalyticsStandIn : IFirebaseAnalytics
{
    /// <summary>
    /// The parameters become a dictionary by name, so two with the same name in one event throw.
    /// </summary>
    public void LogEvent(string name, params FirebaseParameter[] parameters) => Traffic.Record(
        FirebaseAppStandIn.Service, "LogEvent", ("name", name), ("parameters", parameters.ToDictionary(each => each.Name, each => each.Value)));
}
