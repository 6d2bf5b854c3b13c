/*
 * Records a request's address and completes it in the next frame without sending anything.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    public int WebResponseCode { get; set; } = 200;
}

internal sealed class WebRequestsStandIn : IWebRequests
{
    public IWebRequest Get(string url)
    {
        Traffic.Record("Web", "Get", ("url", url));
        var request = new Request();
        Later.Run(() => request.IsDone = true);
        return request;
    }

    private sealed class Request : IWebRequest
    {
        public bool IsDone { get; set; }
        /// <summary>
        /// Settled when the request is made, before IsDone: the scripted code, or 0 when offline.
        /// </summary>
        public int ResponseCode { get; } = Application.IsOnline ? ServiceScript.Current.WebResponseCode : 0;

        public void Dispose() => IsDone = true;
    }
}
