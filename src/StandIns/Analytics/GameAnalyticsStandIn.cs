/*
 * Records GameAnalytics calls, dropping progression events that arrive before Initialize, and
 * offers the template from which the library's scene object is made.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

internal sealed class GameAnalyticsStandIn : IGameAnalytics
{
    private const string Service = "GameAnalytics";

    private bool _isInitialized;

    /// <summary>
    /// One template is kept for the whole run. Its factory attaches an empty LibraryObject, so the
    /// object has a component but no behaviour.
    /// </summary>
    public static Template<Component> Template { get; } =
        new(IGameAnalytics.TemplateName, () => new SceneObject(IGameAnalytics.TemplateName).With(new LibraryObject()));

    public void SetInfoLogBuild(bool isEnabled) => Traffic.Record(Service, "SetInfoLogBuild", ("enabled", isEnabled));

    public void Initialize()
    {
        _isInitialized = true;
        Traffic.Record(Service, "Initialize");
    }

    public void SubscribeIronSourceImpressions() => Traffic.Record(Service, "SubscribeIronSourceImpressions");

    public void SubscribeMaxImpressions() => Traffic.Record(Service, "SubscribeMaxImpressions");

    public void NewProgressionEvent(ProgressionStatus status, string progression)
    {
        if (_isInitialized)
            Traffic.Record(Service, "NewProgressionEvent", ("status", status), ("name", progression));
    }

    private sealed class LibraryObject : Component;
}
