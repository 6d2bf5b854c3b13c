using System.Collections;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>A network that bids ahead of mediation. Each request is a routine that does its work once in a run and ends at once after that.</summary>
public interface IAppLovinCustomAdapter
{
    bool IsInitialized { get; }

    void Initialize();
}

public interface IAppLovinCustomBannerAdapter : IAppLovinCustomAdapter
{
    bool IsBannerRequested { get; }

    IEnumerator RequestBannerAd(string adUnitId);
}

public interface IAppLovinCustomInterAdapter : IAppLovinCustomAdapter
{
    bool IsInterRequested { get; }

    IEnumerator RequestInterAd(string adUnitId);
}

public interface IAppLovinCustomRewardedAdapter : IAppLovinCustomAdapter
{
    bool IsRewardedRequested { get; }

    IEnumerator RequestRewardedAd(string adUnitId);
}

/// <summary>The bids that an ad unit still has to ask for before it loads.</summary>
internal sealed class PreBidRequests
{
    private readonly List<Func<string, IEnumerator>> _requests = [];

    public void Add(Func<string, IEnumerator> request) => _requests.Add(request);

    /// <summary>Runs them side by side, waits for all and forgets them.</summary>
    public IEnumerator Run(ICoroutineRunner runner, string adUnitId)
    {
        foreach (var routine in _requests.ConvertAll(request => runner.Run(request(adUnitId))))
        {
            if (routine.IsRunning)
                yield return routine;
        }

        _requests.Clear();
    }
}
