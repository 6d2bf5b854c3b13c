/*
 * Follows the cross-promotion banner through two launches of the game. Each launch must promote a
 * different app, send a tap to that app's store page with attribution, and then drop the banner
 * once a mediated ad appears.
 */
using HalcyonSDK.Module.Advertising.CrossPromo;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class CrossPromotionTests
{
    private static string? Promo => Scene.Find<CrossPromoBannerView>()?.CoreContentImage.Sprite?.Name;

    [Fact]
    public void EachLaunchPromotesTheNextAppUntilMediationTakesTheBannerOver()
    {
        // Both launches share this data folder, so the second can carry on from the first and
        // promote the next app.
        using var folder = new TempFolder();
        foreach (var app in (string[])["bubblefin", "comet-kitten"])
        {
            using var game = new GameHost(new HostOptions { DataFolder = folder.Path });
            GameHost.Save(level: 5);
            game.Start();
            game.Until(() => Promo is not null);
            Assert.Equal($"{app}-banner", Promo);

            game.Player.Tap("Play");
            game.Seconds(13);
            // The hyphen is removed for the id, so comet-kitten ends in cometkitten.
            var appId = $"com.corvid.{app.Replace("-", "")}";
            Assert.Equal(appId, Assert.Single(game.CallsTo("AppsFlyer", "attributeAndOpenStore"))["appId"]);
            Assert.Equal($"https://store.example/{appId}", Assert.Single(game.CallsTo("Browser"))["url"]);
            Assert.DoesNotContain("Sample ad", Player.Texts);

            game.Player.Until("Sample ad", 4);
            Assert.Null(Promo);
        }
    }
}
