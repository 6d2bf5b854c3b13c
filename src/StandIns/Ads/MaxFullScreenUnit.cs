/*
 * Loads and shows one kind of full-screen ad, on a screen object that several units can share so
 * that one ad is up at a time. Load fills Loaded after a delay, Show uses it up, and Present opens
 * the view and turns its callbacks into the unit's displayed, paid, clicked, rewarded and hidden
 * events.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

internal sealed class MaxFullScreenUnit(string format, double revenue, MaxFullScreenUnit.Screen screen) : MaxAdUnit(format, revenue)
{
    public bool IsRewarded { get; init; }
    public bool IsReady => Loaded is not null;

    public void Load(string adUnitId)
    {
        Id = adUnitId;
        Later.After(LoadSeconds, () => FinishLoad(placement: ""));
    }

    public void Show(string placement)
    {
        var app = Loaded;
        var ad = Describe(app, placement);
        // Emptied before the checks, so a refused show costs the creative too and a new Load is
        // needed.
        Loaded = null;
        if (screen.IsTaken)
        {
            Later.Run(() => FailedToDisplay("Another full-screen ad is showing.", ad));
        }
        else if (app is null || ServiceScript.Current.Ads == AdsOutcome.FailToShow)
        {
            Later.Run(() => FailedToDisplay("The ad could not be displayed.", ad));
        }
        else
        {
            screen.IsTaken = true;
            Present(app, ad);
        }
    }

    private void Present(InventedApp app, MaxAdInfo ad)
    {
        // Read at the start, so one showing keeps one timing: null rewards on completion, 3
        // rewards three seconds after the close.
        var rewardAfterClose = ServiceScript.Current.RewardAfterClose;
        var isEarned = false;
        // It covers the game in the frame of the request, in which the banner makes way for it; only the callbacks wait.
        screen.View.Show(new FullScreenAdView.Showing(app, IsRewarded, () => Clicked(ad), Complete, Close));
        Later.Run(() =>
        {
            Displayed(ad);
            Paid(ad);
        });

        void Complete()
        {
            isEarned = IsRewarded;
            if (isEarned && rewardAfterClose is null)
                Rewarded(ad);
        }

        void Close()
        {
            // Freed before the events go out, so that a listener to the hidden event can show the
            // next ad at once.
            screen.IsTaken = false;
            if (isEarned && rewardAfterClose is { } seconds)
                Later.After(seconds, () => Rewarded(ad));
            Hidden(ad);
        }
    }

    /// <summary>The one screen that interstitials and rewarded videos share.</summary>
    public sealed class Screen
    {
        public bool IsTaken { get; set; }
        public FullScreenAdView View => field ??= FullScreenAdView.Create();
    }
}
