using HalcyonSDK;
using Splinter.Content;
using Splinter.StandIns;

namespace Splinter.Tests;

/// <summary>
/// The SDK with its shipped settings over the stand-ins, without the game. Change <see cref="Settings"/>, <see cref="Script"/> or
/// the preferences, then call <see cref="Start"/>. The privacy window counts as accepted, and the SDK logs everything.
/// </summary>
public class SdkHost : TestHost
{
    public SdkHost(HostOptions? options = null) : base(options)
    {
        Traffic.Recorded += Calls.Add;
        OutsideServices.Provide();
        SdkContent.Register();
        Prefs.SetInt("HalcyonGDPR", 1);
        Prefs.SetString(LoggingConstants.LogLevelPlayerPrefsKey, nameof(LogLevel.Info));
    }

    public static Settings Settings => Halcyon.Settings;
    public static ServiceScript Script => ServiceScript.Current;

    /// <summary>Every call that would have left the machine so far.</summary>
    public List<TrafficCall> Calls { get; } = [];

    /// <summary>The SDK's log lines so far, without their label.</summary>
    public List<string> Lines =>
        [.. Logged.Select(entry => entry.Text.Split(": ", 2)).Where(parts => parts[0] is "Halcyon:I" or "Halcyon:W" or "Halcyon:E").Select(parts => parts[1])];

    public static T Resolve<T>() where T : class => Halcyon.ServiceLocator.Require<T>();

    /// <summary>Runs the hooks and makes the SDK object; its start begins with the next frame.</summary>
    public static void Launch()
    {
        SdkHooks.BeforeSceneLoad();
        SdkHooks.AfterSceneLoad();
        SdkContent.SdkObject.Instantiate();
    }

    /// <summary>Launches, and runs frames until the SDK has started.</summary>
    public void Start()
    {
        Launch();
        Until(() => Halcyon.IsInitialized);
    }

    public List<TrafficCall> CallsTo(string service, string? call = null) =>
        Calls.FindAll(entry => entry.Service == service && (call is null || entry.Call == call));
}
