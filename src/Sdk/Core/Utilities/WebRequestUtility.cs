/*
 * Sends a GET request in a routine on the shared ICoroutineRunner, so the caller does not wait for
 * the answer, and reports only success or failure, not the body.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

public static class WebRequestUtility
{
    /// <summary>Sends a GET request. Without a network neither callback is called.</summary>
    public static void SendWebRequest(string url, Action? onSuccess = null, Action? onFail = null) =>
        Halcyon.ServiceLocator.Require<ICoroutineRunner>().Run(Send(url, onSuccess, onFail));

    private static IEnumerator Send(string url, Action? onSuccess, Action? onFail)
    {
        if (!Application.IsOnline)
        {
            Halcyon.Logger.LogWarning("Failed start WebRequest: NoInternet");
            yield break;
        }

        Halcyon.Logger.LogInfo($"Start WebRequest: URL: {url}");
        // Disposed after the callback has run, since that is still inside the routine.
        using var request = Services.Get<IWebRequests>().Get(url);
        yield return Yield.Until(() => request.IsDone);

        // A code of 0 counts as a failure, as does 400 or more: 204 and 302 call onSuccess, 404
        // calls onFail.
        if (request.ResponseCode is not 0 and < 400)
        {
            Halcyon.Logger.LogInfo($"WebRequest completed successfully: {url}");
            onSuccess?.Invoke();
        }
        else
        {
            Halcyon.Logger.LogInfo($"WebRequest Failed: Code: {request.ResponseCode} URL: {url}");
            onFail?.Invoke();
        }
    }
}
