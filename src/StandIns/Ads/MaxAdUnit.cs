using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>One ad unit of the mediation stand-in. Each successful load brings the next invented app.</summary>
/// <param name="revenue">What an impression pays, in dollars.</param>
internal abstract class MaxAdUnit(string format, double revenue) : IMaxAdCallbacks
{
    protected const double LoadSeconds = 0.3;

    private int _loads;

    public event Action<MaxAdInfo>? OnAdLoadedEvent;
    public event Action<MaxErrorInfo>? OnAdLoadFailedEvent;
    public event Action<MaxAdInfo>? OnAdDisplayedEvent;
    public event Action<MaxErrorInfo, MaxAdInfo>? OnAdDisplayFailedEvent;
    public event Action<MaxAdInfo>? OnAdClickedEvent;
    public event Action<MaxAdInfo>? OnAdRevenuePaidEvent;
    public event Action<MaxAdInfo>? OnAdHiddenEvent;
    public event Action<MaxAdInfo>? OnAdReceivedRewardEvent;

    protected string Id { get; set; } = "";

    /// <summary>The creative that waits to be shown or, for a banner, is being shown.</summary>
    protected InventedApp? Loaded { get; set; }

    protected MaxAdInfo Describe(InventedApp? app, string placement) =>
        new(Id, format, "Sample Network", $"sample_{format.ToLowerInvariant()}", placement, app?.Key ?? "", revenue);

    /// <summary>Ends a load the way the script says, and tells whether it brought a creative.</summary>
    protected bool FinishLoad(string placement)
    {
        var error = (Id, Application.IsOnline, ServiceScript.Current.Ads) switch
        {
            ("", _, _) => new MaxErrorInfo(1, "The ad unit is unknown."),
            (_, false, _) => new MaxErrorInfo(2, "There is no connection."),
            (_, _, AdsOutcome.NoFill) => new MaxErrorInfo(3, "No network had an ad."),
            _ => null,
        };

        if (error is not null)
        {
            OnAdLoadFailedEvent?.Invoke(error);
            return false;
        }

        Loaded = InventedApp.Advertised[_loads++ % InventedApp.Advertised.Count];
        OnAdLoadedEvent?.Invoke(Describe(Loaded, placement));
        return true;
    }

    protected void Displayed(MaxAdInfo ad) => OnAdDisplayedEvent?.Invoke(ad);

    protected void FailedToDisplay(string reason, MaxAdInfo ad) => OnAdDisplayFailedEvent?.Invoke(new MaxErrorInfo(4, reason), ad);

    protected void Paid(MaxAdInfo ad) => OnAdRevenuePaidEvent?.Invoke(ad);

    protected void Hidden(MaxAdInfo ad) => OnAdHiddenEvent?.Invoke(ad);

    protected void Rewarded(MaxAdInfo ad) => OnAdReceivedRewardEvent?.Invoke(ad);

    protected void Clicked(MaxAdInfo ad)
    {
        OnAdClickedEvent?.Invoke(ad);
        Application.OpenUrl($"https://store.example/{ad.CreativeIdentifier}");
    }
}
