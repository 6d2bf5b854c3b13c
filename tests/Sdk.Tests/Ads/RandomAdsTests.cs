/*
 * Draws 30 moves per seed, lets a random number of frames pass after each and checks frame by
 * frame that no banner shows out of turn. The fields are the test's own model of what the game
 * asked for, and the helper methods change model and facade together, so a move must go through
 * them. At the end good conditions are restored and the banner has to return.
 */
using HalcyonSDK;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

/// <summary>Requests, locks and outages in random orders, against the rules that hold whatever the order.</summary>
public sealed class RandomAdsTests : AdsHost
{
    private bool _isWanted;
    private int _locks;
    private int _unanswered;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoBannerShowsOutOfTurnEveryVideoIsAnsweredOnceAndAWantedBannerComesBack(int seed)
    {
        var random = new Random(seed);
        // The seed also fixes the setting: no cross promotion for 4, 8 and 12, an offline start
        // for multiples of 3, and a reward one second after the close for even seeds.
        Settings.AdvertisingSettings.IsCrossPromoEnabled = seed % 4 != 0;
        Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow = 3;
        Host.IsOnline = seed % 3 != 0;
        Script.RewardAfterClose = seed % 2 == 0 ? 1 : null;
        StartAndLoad();
        var steps = new List<string>();
        (string Name, Action Run)[] moves =
        [
            ("display", () => SetWanted(true)),
            ("display", () => SetWanted(true)),
            ("hide", () => SetWanted(false)),
            ("lock", Lock),
            ("unlock", Unlock),
            ("unlock", Unlock),
            ("video", () => Request(HalcyonAdvertising.ShowRewardVideo)),
            ("interstitial", () => Request(HalcyonAdvertising.ShowInterstitialVideo)),
            ("close", CloseAd),
            ("close", CloseAd),
            ("online", () => Host.IsOnline = random.Next(3) > 0),
            ("outcome", () => Script.Ads = (AdsOutcome)Math.Max(0, random.Next(-2, 3))),
        ];

        for (var step = 0; step < 30; step++)
        {
            // A move that is listed twice comes up twice as often: display has 2 chances in 12,
            // hide has 1.
            var (name, run) = moves[random.Next(moves.Length)];
            var frames = random.GetItems([0, 1, 10, 40, 150], 1)[0];
            steps.Add($"{name} {frames}");
            run();
            for (; frames > 0; frames--)
            {
                Frames();
                if (Banners != "" && (!_isWanted || _locks > 0 || Time.Scale == 0))
                    Assert.Fail(Story());
            }
        }

        (Host.IsOnline, Script.Ads) = (true, AdsOutcome.Fill);
        // The last move may have been a request with no frames after it. Its ad gets time to open
        // here, so that CloseAd finds the clock stopped.
        Seconds(2);
        CloseAd();
        while (_locks > 0)
            Unlock();
        if (!_isWanted)
            SetWanted(true);
        Seconds(45);

        Assert.True(Banners is "mediation" or "promo", Story());
        // A missing answer leaves the count above 0, a second answer takes it below.
        Assert.Equal((0, 1), (_unanswered, Time.Scale));
        Assert.All(TakeErrors(), error => Assert.Contains("[RemoteConfig]", error));

        string Story() => $"Banners \"{Banners}\" after these moves and frames: {string.Join(", ", steps)}";
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        if (isWanted)
            HalcyonAdvertising.DisplayBanner(BannerPlacement);
        else
            HalcyonAdvertising.HideBanner();
    }

    private void Lock()
    {
        _locks++;
        HalcyonAdvertising.LockAd(AdType.Banner, "a");
    }

    private void Unlock()
    {
        // An unlock without a lock earns no credit: the next lock still counts in full.
        _locks = Math.Max(0, _locks - 1);
        HalcyonAdvertising.UnlockAd(AdType.Banner, "a");
    }

    private void Request(Action<string, Action<AdActionResultType>> show)
    {
        _unanswered++;
        show("somewhere", _ => _unanswered--);
    }

    private void CloseAd()
    {
        if (Time.Scale == 0)
            Player.Tap("Close");
    }
}
