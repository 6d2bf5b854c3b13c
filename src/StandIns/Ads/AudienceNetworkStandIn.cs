/*
 * Takes the start and data-processing calls of an ad network and only records them, so nothing is
 * loaded, shown or answered from here.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

internal sealed class AudienceNetworkStandIn : IAudienceNetwork
{
    private const string Service = "AudienceNetwork";

    public string Build => Application.Version;

    public void Initialize() => Traffic.Record(Service, nameof(Initialize));

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        Traffic.Record(Service, nameof(SetDataProcessingOptions), ("options", options), ("country", country), ("state", state));
}
