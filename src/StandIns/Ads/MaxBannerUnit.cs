/*
 * Keeps one banner supplied with creatives and shows it only while the game wants it. Create
 * starts an endless load loop and SetWanted changes the wish; both lead to UpdateView, which alone
 * decides between showing and hiding. They share the wish, the loaded creative and the due
 * impression, so show and hide calls may come before Create or before the first load.
 */
using HalcyonSDK;
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

/// <summary>Takes show and placement calls at any time. Once created it loads until it has a creative, and refreshes while it shows.</summary>
internal sealed class MaxBannerUnit() : MaxAdUnit("BANNER", revenue: 0.0004)
{
    // Real seconds.
    private const double RetrySeconds = 10;
    private const double RefreshSeconds = 30;

    private BannerAdView? _view;
    private bool _isWanted;
    /// <summary>
    /// Set by a successful load and cleared once the creative is up, so that hiding and showing the
    /// same creative does not pay again.
    /// </summary>
    private bool _isImpressionDue;

    public string Placement { get; set; } = "";

    public void Create(string adUnitId, AppLovinBannerPosition position)
    {
        if (_view is not null)
            return;

        // Depends on the order of the enum's values: top ones first, then the centre ones, then
        // the rest.
        var edge = position switch
        {
            <= AppLovinBannerPosition.TopRight => Align.Top,
            <= AppLovinBannerPosition.CenterRight => Align.Center,
            _ => Align.Bottom,
        };
        Id = adUnitId;
        _view = new BannerAdView(edge, () => Clicked(Describe(Loaded, Placement)));
        KeepLoaded().Forget();
    }

    public void SetBacking(Color color) => _view?.SetBacking(color);

    public void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        UpdateView();
    }

    private async Task KeepLoaded()
    {
        while (true)
        {
            await Wait.RealSeconds(LoadSeconds);
            var isLoaded = FinishLoad(Placement);
            _isImpressionDue |= isLoaded;
            UpdateView();

            await Wait.RealSeconds(isLoaded ? RefreshSeconds : RetrySeconds);
            // With a creative in hand, a hidden banner stops refreshing here until it is wanted.
            // Without one it goes on retrying, wanted or not.
            await Wait.Until(() => _isWanted || Loaded is null);
        }
    }

    private void UpdateView()
    {
        if (!_isWanted || Loaded is not { } app)
        {
            _view?.Hide();
            return;
        }

        _view?.Show(app);
        if (_isImpressionDue)
            Later.Run(() => Paid(Describe(app, Placement)));
        _isImpressionDue = false;
    }
}
