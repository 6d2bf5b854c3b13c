/*
 * Launches the game in a GameHost and follows it from the first loader frame to a playable HUD, or
 * to exit code 1 when start-up fails. Saves, preferences and assets are prepared before the
 * launch, because start-up reads them. Some tests then step time themselves to catch states that
 * last a few frames, while others call Start and look only at the recorded calls and log.
 */
using System.Text.RegularExpressions;
using Corvid.Gui.Loader;
using Corvid.Modules.UIKit;
using Corvid.Splinter.AppCore;
using HalcyonSDK;
using Splinter.Content;
using Splinter.Engine.Ui;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheLoaderCyclesItsDotsForAsLongAsTheGameTakes()
    {
        using var game = new GameHost();
        // A scene without roots brings no managers, so start-up cannot finish and the loader stays
        // for as long as the test runs.
        GameApplication.Launch(() => Scene.Define(AppConsts.GameProd, () => []));
        var loader = Assert.Single(Scene.FindAll<LoaderScreen>());

        // The fourth entry proves that the dots wrap round to one instead of growing or stopping
        // at three.
        foreach (var dots in (string[])[".", "..", "...", "."])
        {
            game.Seconds(0.15);
            Assert.Equal(dots, loader.LoadingTextDots.Text);
        }

        game.Seconds(60);
        Assert.Equal(1, loader.Overlay.Alpha);
    }

    [Fact]
    public void TheLoaderGoesOnceTheLevelIsLoaded()
    {
        using var game = new GameHost();
        GameApplication.Launch();
        var loader = Assert.Single(Scene.FindAll<LoaderScreen>());

        // Initialization comes first and the loader goes within the second after it, so both waits
        // are needed to pin the order.
        game.Until(() => AppCore.AppInitialized, seconds: 2);
        Assert.True(loader.IsAlive);
        game.Until(() => !loader.IsAlive, seconds: 1);
        Assert.Equal(14, Scene.FindAll<Manager>().Count);
        Assert.Equal(CityType.Sushi, M.World.MapService.CityTypesOrder[CityType.Fruit].Next);
    }

    [Fact]
    public void TheFirstStartFadesThePrivacyWindowInAndOutAndTheLoaderIntoTheGameWithNoDarkScreenBetween()
    {
        using var game = new GameHost();
        // Without the stored key this counts as a first start, so the key has to go before the
        // launch.
        Prefs.DeleteKey(PrivacyPolicyConstants.GdprKey);
        GameApplication.Launch();
        var loader = Assert.Single(Scene.FindAll<LoaderScreen>());
        // Waiting for the very first frame of the window makes the low alpha below a check of the
        // fade-in.
        game.Until(() => Window() is not null);
        var window = Assert.IsType<CanvasGroup>(Window());
        Assert.InRange(window.Alpha, 0, 0.2f);
        game.Seconds(0.3);
        Assert.Equal(1, window.Alpha);

        game.Player.Tap("Continue");
        // Three frames after the tap the window itself is already gone, and a separate object
        // named PrivacyPolicyLeaving carries the fade-out.
        game.Frames(3);
        Assert.False(window.IsAlive);
        var fading = Assert.IsType<CanvasGroup>(Window("PrivacyPolicyLeaving"));
        Assert.InRange(fading.Alpha, 0.1f, 0.9f);

        // The share of the screen that shows the game's cover bare, through what is left of the loader.
        var bareCover = new List<float>();
        game.Until(() =>
        {
            var cover = StaticCanvas.Instance?.FadeCanvasGroup?.Alpha ?? 0;
            // The cover is seen only through what the loader lets pass. With the loader at 0.6 and
            // the cover at 0.5 that is 0.4 * 0.5 = 0.2, and once the loader is gone the cover
            // counts in full.
            bareCover.Add((loader.IsAlive ? 1 - loader.Overlay.Alpha : 1) * cover);
            return !loader.IsAlive;
        });
        Assert.False(fading.IsAlive);
        Assert.InRange(bareCover.Max(), 0, 0.3f);

        static CanvasGroup? Window(string name = "PrivacyPolicy") => Scene.Objects.FirstOrDefault(node => node.Name == name)?.Find<CanvasGroup>();
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.25)]
    public void TheLoadersLandscapeCoversTheStartUntilTheHudShowsItsValuesHoweverLongTheFramesLast(double frameSeconds)
    {
        using var game = new GameHost();
        // These values reach the HUD as "1,2K" and, for the bars set next, "77", which is how
        // HudShowsItsValues knows that the save has arrived.
        GameHost.Save(money: 1234, level: 5, timbers: [1, 2]);
        Prefs.SetInt("Bar", 77);
        GameApplication.Launch();
        var loader = Assert.Single(Scene.FindAll<LoaderScreen>());
        var landscape = loader.Overlay.SceneObject.FindInChildren<Image>()?.Sprite;

        // A cover that does not exist yet keeps the loop going, as only an existing one at alpha 0
        // ends it. Each state is checked before the next step.
        for (var limit = Time.Real + 30; loader.IsAlive || Cover() is not { Alpha: 0 }; game.Host.Step(frameSeconds))
        {
            Assert.True(Time.Real < limit, "the start-up never clears");
            // The cover counts as hiding the game only while it carries the loader's own picture.
            var cover = Cover() is { } group && group.SceneObject.Find<Image>()?.Sprite == landscape ? group.Alpha : 0;
            // What two layers let through multiplies: a loader at 0.5 over a cover at 0.9 hides 1
            // - 0.5 * 0.1 = 0.95, which is under the limit, so the HUD would have to be ready.
            var hidden = 1 - ((1 - (loader.IsAlive ? loader.Overlay.Alpha : 0)) * (1 - cover));
            Assert.True(hidden > 0.99f || HudShowsItsValues(), $"{Time.Real:0.00} s: the game shows through {1 - hidden:0.00} of the loader's picture with {string.Join('|', UiQuery.VisibleTexts())}");
        }

        static CanvasGroup? Cover() => StaticCanvas.Instance?.FadeCanvasGroup;

        static bool HudShowsItsValues() =>
            M.World?.HasUIMediator == true && UiQuery.VisibleTexts() is var texts && texts.Contains("1,2K") && texts.Contains("77")
            && M.World.UIMediator.ShopMediator.Shops.All(shop => shop.CostText.Text.Length > 0);
    }

    [Theory]
    [InlineData(32, false, 0)]
    [InlineData(33, true, 0)]
    [InlineData(33, false, 1)]
    public void TheNotificationPermissionIsAskedForOnlyWhereItIsLacking(int apiLevel, bool isGranted, int requests)
    {
        using var game = new GameHost();
        var permissions = new PermissionsStandIn { ApiLevel = apiLevel };
        // Requesting beforehand makes the permission granted. The calls are cleared afterwards so
        // that only requests made by start-up are counted.
        if (isGranted)
            permissions.Request("android.permission.POST_NOTIFICATIONS");
        game.Calls.Clear();

        game.Start(() => Services.Provide<IPermissions>(permissions));

        Assert.Equal(requests, game.CallsTo("Permissions").Count);
    }

    /// <summary>
    /// The SDK's info line needs a stored level of info, in upper or lower case. With none stored
    /// it stays silent even in a debug build, whose flag governs only the game's own lines.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    [InlineData(true, "info", true)]
    [InlineData(true, "Error", false)]
    [InlineData(false, "Info", true)]
    public void TheDevelopmentBuildLogsTheGameVerboselyTheSdkAtItsReleaseLevelUnlessRaisedAndGivesAwayNoKey(bool isDebug, string? storedSdkLevel, bool hearsSdk)
    {
        using var game = new GameHost(new HostOptions { IsDebug = isDebug });
        if (storedSdkLevel is not null)
            Prefs.SetString(HalcyonSDK.LoggingConstants.LogLevelPlayerPrefsKey, storedSdkLevel);

        game.Start();

        Assert.Equal(hearsSdk, IsLogged("^Halcyon:I: Start HalcyonSDK initialization"));
        Assert.Equal(isDebug, IsLogged("Config Fetch Status: Success"));
        Assert.Equal(isDebug, IsLogged("^Notification Enabled -> h_14"));
        Assert.False(IsLogged("placeholder-[a-z]+-(key|secret|token)"));

        bool IsLogged(string pattern) => game.Logged.Exists(entry => Regex.IsMatch(entry.Text, pattern));
    }

    [Fact]
    public void AManagerThatNeverComesEndsTheGameByName()
    {
        using var game = new GameHost();
        // Dropping the root that holds MCamera leaves one manager that start-up waits for in vain,
        // until its time limit ends the game.
        GameApplication.Launch(() => Scene.Define(AppConsts.GameProd, () => GameScene.Build().Where(root => root.Find<MCamera>() is null)));

        game.Until(() => game.Host.ExitCode is not null, seconds: 40);

        Assert.Equal((1, false), (game.Host.ExitCode, AppCore.AppInitialized));
        Assert.Contains("MCamera", Assert.Single(game.ErrorLines));
        Assert.Contains("timed out", game.TakeErrors()[0]);
    }

    /// <summary>
    /// A line's first number is its row. Rows must start at 1 and leave no hole, so 1 followed by 3
    /// lacks row 2, and so does a table with row 1 alone.
    /// </summary>
    [Theory]
    [InlineData("1 5 1\n2 6 1\n2 7 1", "row 2 occurs twice")]
    [InlineData("x 5 1\n1 5 1", "before the first row")]
    [InlineData("1 5 1\n3 6 1", "row 2 is missing")]
    [InlineData("1 5 1", "row 2 is missing")]
    [InlineData("only words", "row 1 is missing")]
    [InlineData(null, "the file is missing")]
    public void AnUnusableBalanceTableEndsTheGameWithOneLine(string? text, string fault)
    {
        using var assets = TempFolder.WithAssets();
        // The file is removed in every case, and a null text leaves it missing.
        File.Delete(assets["balance/merge.txt"]);
        if (text is not null)
            File.WriteAllText(assets["balance/merge.txt"], text);
        using var game = new GameHost(new HostOptions { AssetFolder = assets.Path });

        GameApplication.Launch();
        // One second is enough because a bad table stops the launch at once, unlike a missing
        // manager.
        game.Until(() => game.Host.ExitCode is not null, seconds: 1);

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Matches($"balance/merge.txt: .*{fault}", Assert.Single(game.ErrorLines));
    }
}
