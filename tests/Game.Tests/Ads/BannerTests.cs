/*
 * Checks when the banner ad appears and that it never covers a control in the screens visited.
 * Remote values and the save are set before StartWithAds, since the application reads them as it
 * starts. The layout test measures the banner's top edge once, then compares it with the visible
 * controls on each screen and dialog.
 */
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class BannerTests : AdsHost
{
    /// <summary>
    /// Either of two banners may be showing, each recognised by its own text.
    /// </summary>
    private static bool IsBannerUp => Player.Texts.Exists(text => text is "Play" or "Sample ad");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerComesAtItsLevelAndFollowsTheNoAdsFlag(bool isSwitchedOn)
    {
        Remote["IsBannerAvailable"] = isSwitchedOn;
        Save(level: 2);
        StartWithAds();
        Seconds(3);
        Assert.False(IsBannerUp);

        // Moves from level 2, where no banner shows, to level 3, where it may.
        PassLevel();
        Assert.Equal(isSwitchedOn, IsBannerUp);
        // Turning the flag on and off again shows that the banner also comes back, provided it is
        // switched on remotely.
        foreach (var isAdFree in (bool[])[true, false])
        {
            M.World.NoAdsService.IsPurchasing.Value = isAdFree;
            Seconds(2);
            Assert.Equal(isSwitchedOn && !isAdFree, IsBannerUp);
        }
    }

    [Fact]
    public void NeitherBannerCoversAControl()
    {
        // A long interval keeps interstitials from interrupting the walk through the screens.
        Remote["DelayBetweenInterstitials"] = 1000;
        Save(level: 18, timbers: [3, 3]);
        SaveCity();
        StartWithAds();
        M.World.Saw.IsPaused = true;
        // Takes the taller of the two banners, so the layout holds whichever one is shown.
        var top = MathF.Max(TopOfBanner("Play"), TopOfBanner("Sample ad"));
        Assert.InRange(top, 100, 300);

        AssertControlsAreAbove(top);
        LevelUp();
        Player.Until("@Get");
        AssertControlsAreAbove(top);
        ClaimPlainly();
        foreach (var way in (string[])["@Map", "@BackToMap", "@World"])
        {
            Player.Tap(way);
            AssertControlsAreAbove(top);
        }

        M.Data.BonusLevelData.AddCurrency(CityType.Gold, 1);
        foreach (var dialog in (string[])["@DailyTasks", "@Roulette", "@SkinShop", "@Settings"])
        {
            Player.Tap(dialog);
            AssertControlsAreAbove(top);
            Player.Tap(((Target)"@Close").IsVisible ? "@Close" : "Close");
        }
    }

    /// <summary>
    /// The banners use two neighbouring sorting orders, and both count.
    /// </summary>
    private static bool IsInBanner(SceneObject item) => item.FindInParents<Canvas>()?.SortingOrder is CanvasOrder.Banner or CanvasOrder.Banner - 1;

    private float TopOfBanner(string text)
    {
        Player.Until(text);
        // Probes the middle column of the screen from the bottom up; the last row that hits a
        // banner is its top edge.
        return Enumerable.Range(0, Screen.Height).Last(y => UiPointer.HitTest(new Vector2(Screen.Width / 2f, y)) is { } hit && IsInBanner(hit));
    }

    private void AssertControlsAreAbove(float top)
    {
        Seconds(4);
        // A dialog's backdrop fills the screen, and the part above the banner is still there to tap.
        var controls = Scene.FindAll<Control>().FindAll(control =>
            !IsInBanner(control.SceneObject) && UiQuery.CanSee(control.SceneObject) && control.RectObject.WorldRect.Size.Y < Screen.Height);
        // Without this, a screen on which no controls were found would pass the next check.
        Assert.NotEmpty(controls);
        Assert.Empty(controls.Where(control => control.RectObject.WorldRect.Min.Y < top).Select(control => control.SceneObject.Name));
    }
}
