using HalcyonSDK;
using Splinter.Content;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

/// <summary>
/// The SDK with its shipped settings over the stand-ins, without the game. Change <see cref="Settings"/>, <see cref="Script"/> or
/// the preferences, then call <see cref="Start"/>. The privacy window counts as accepted, and the SDK logs everything.
/// </summary>
public class SdkHost : TestHost
{
    public SdkHost(HostOptions? options = null, bool hasAccepted = true) : base(options)
    {
        Traffic.Recorded += Calls.Add;
        OutsideServices.Provide();
        SdkContent.Register();
        if (hasAccepted)
            Prefs.SetInt(PrivacyPolicyConstants.GdprKey, 1);
        Prefs.SetString(LoggingConstants.LogLevelPlayerPrefsKey, nameof(LogLevel.Info));
    }

    public static Settings Settings => Halcyon.Settings;
    public static ServiceScript Script => ServiceScript.Current;

    public Player Player { get; } = new();

    /// <summary>Every call that would have left the machine so far.</summary>
    public List<TrafficCall> Calls { get; } = [];

    /// <summary>The SDK's log lines so far, without their label.</summary>
    public List<string> Lines =>
        [.. Logged.Select(entry => entry.Text.Split(": ", 2)).Where(parts => parts[0] is "Halcyon:I" or "Halcyon:W" or "Halcyon:E").Select(parts => parts[1])];

    public static T Resolve<T>() where T : class => Halcyon.ServiceLocator.Require<T>();

    /// <summary>Runs the hooks and makes the SDK object; its start begins with the next frame.</summary>
    public static void Launch()
    {
        // The test runner puts its own context in place between a test class's constructor and its method.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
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

    /// <summary>The parameters of each event of that name that a provider has sent, as JSON.</summary>
    public List<string> Events(string service, string name) =>
        [.. CallsTo(service).Where(call => name.Equals(call.Args.GetValueOrDefault("name"))).Select(call => JsonUtility.Serialize(call["parameters"]))];

    /// <summary>Fails unless lines with these beginnings were logged in this order, whatever lies between them.</summary>
    public void AssertLinesInOrder(params string[] beginnings)
    {
        var (lines, next) = (Lines, 0);
        foreach (var beginning in beginnings)
        {
            next = lines.FindIndex(next, line => line.StartsWith(beginning, StringComparison.Ordinal)) + 1;
            Assert.True(next > 0, $"\"{beginning}\" is missing or out of order in:\n{string.Join('\n', lines)}");
        }
    }
}
