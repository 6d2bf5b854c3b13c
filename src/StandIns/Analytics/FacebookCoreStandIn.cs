/*
 * Records the calls to the Facebook SDK and answers Init a frame later, calling back whether or
 * not the start succeeded. FacebookFailsToStart decides the outcome, and callers tell it from
 * IsInitialized.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    public bool FacebookFailsToStart { get; set; }
}

internal sealed class FacebookCoreStandIn : IFacebookCore
{
    private const string Service = "Facebook";

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete)
    {
        Traffic.Record(Service, "Init");
        Later.Run(() =>
        {
            // Read when the answer is due, so the script may still change after Init. It is set
            // before the callback, which can then rely on it.
            IsInitialized = !ServiceScript.Current.FacebookFailsToStart;
            onInitComplete();
        });
    }

    public void ActivateApp() => Traffic.Record(Service, "ActivateApp");

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        Traffic.Record(Service, "SetDataProcessingOptions", ("options", options), ("country", country), ("state", state));

    public void SetAdvertiserTrackingEnabled(bool isEnabled) => Traffic.Record(Service, "SetAdvertiserTrackingEnabled", ("enabled", isEnabled));

    public void SetAdvertiserIdCollectionEnabled(bool isEnabled) => Traffic.Record(Service, "SetAdvertiserIDCollectionEnabled", ("enabled", isEnabled));
}
