/*
 * Checks the privacy window, the consent form behind it and the page viewer that shows links.
 * PrivacyWindowTests creates its own hosts with hasAccepted: false, because it needs a player who
 * has not answered yet and sometimes two runs on one data folder. The other two classes derive
 * from SdkHost and begin with a player who accepted earlier. Launch only sets the start going, so
 * the test can act while the window holds it; Start is used where nothing should hold it. Results
 * are read from the visible texts, the scene, the log and the Metrion events.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HalcyonSDK;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class PrivacyWindowTests
{
    [Theory]
    [InlineData("NotRequired", "By tapping the “Continue” button, you confirm")]
    [InlineData("Required", "Tap the “Continue” button to select your privacy choices")]
    public void AFreshFolderAsksOnceAndHoldsTheStartUntilThen(string consent, string wording)
    {
        // Both hosts use this folder, so the second run finds what the first one saved.
        using var folder = new TempFolder();
        File.WriteAllText(folder["services.json"], $$"""{ "consent": "{{consent}}" }""");
        // The block closes the first host before the second opens the same folder.
        using (var first = new SdkHost(new HostOptions { DataFolder = folder.Path }, hasAccepted: false))
        {
            SdkHost.Launch();
            // Two minutes without an answer must neither start the SDK nor send anything to
            // Metrion.
            first.Seconds(120);
            Assert.Contains(Player.Texts, text => text.Contains(wording));
            Assert.False(Halcyon.IsInitialized);
            Assert.Empty(first.CallsTo("Metrion"));

            first.Player.Tap("Continue");
            first.Seconds(5);
            // Without a consent rule, Continue is enough. With one, the form opens next and goes
            // on holding the start until it is answered.
            Assert.Equal(consent == "NotRequired", Halcyon.IsInitialized);
            if (consent == "Required")
                first.Player.Tap("Do not consent");
            first.Until(() => Halcyon.IsInitialized);

            Assert.Empty(Player.Texts);
            Assert.Equal(consent == "Required" ? 1 : 0, first.Events("Metrion", "cmp_choice").Count);
            // The start without the player's share has to stay below ten seconds, while the wait
            // is 110 to 129 seconds, which fits the 120 spent above.
            Assert.Matches("""sdk_init_time_no_user":\d\..*"user_gdpr_time":1[12]\d""", Assert.Single(first.Events("Metrion", "hc_sdk_init")));
        }

        using var second = new SdkHost(new HostOptions { DataFolder = folder.Path }, hasAccepted: false);
        // Start would not get through if the window asked again, and the two checks below rule out
        // a silent request.
        second.Start();
        Assert.DoesNotContain("Request GDPR", second.Lines);
        Assert.Empty(second.CallsTo("Consent", "ShowPrivacyOptionsForm"));
    }

    /// <summary>The check that sees the acceptance ends the wait: the window goes, the time is taken, and what was seen fades as the start goes on.</summary>
    [Fact]
    public void TheAcceptanceEndsTheWaitAtOnceAndTheWindowFadesAsTheStartGoesOn()
    {
        using var sdk = new SdkHost(hasAccepted: false);
        SdkHost.Settings.PrivacyPolicySettings.UseAdMobConsentForm = false;
        SdkHost.Launch();
        sdk.Until(() => Window("PrivacyPolicy") is not null);
        var window = Window("PrivacyPolicy")!;
        sdk.Seconds(1);

        sdk.Player.Tap("Continue");
        sdk.Frames(2);
        // The window itself must be gone after two frames. What still fades is a separate object
        // with a name of its own.
        var (isWindowGone, fading) = (!window.IsAlive, Window("PrivacyPolicyLeaving")?.Find<Splinter.Engine.Ui.CanvasGroup>());
        // Read now, because the value goes on falling during the frames that follow.
        var fadingAlpha = fading?.Alpha;
        sdk.Until(() => Halcyon.IsInitialized);
        var isStillFading = fading?.IsAlive;
        sdk.Seconds(0.3);

        var waited = Regex.Match(Assert.Single(sdk.Events("Metrion", "hc_sdk_init")), "\"user_gdpr_time\":([0-9.]+)").Groups[1].Value;
        // The wait was one second before the tap, and 0.15 is left for the tap and the frames. A
        // fade counted as waiting time would push it up.
        Assert.InRange(double.Parse(waited, CultureInfo.InvariantCulture), 1, 1.15);
        Assert.True(isWindowGone);
        // A missing fading object counts as 0 and fails. The upper bound shows that the fade has
        // already begun.
        Assert.InRange(fadingAlpha ?? 0, 0.5f, 0.99f);
        // The fade still runs when the SDK is ready, so the start did not wait for it, and 0.3
        // seconds later it has been removed.
        Assert.Equal((true, false), (isStillFading, fading?.IsAlive));

        static SceneObject? Window(string name) => Scene.Objects.FirstOrDefault(node => node.Name == name);
    }

    [Theory]
    [InlineData("Privacy Policy", "The short version")]
    [InlineData("Terms of Use", "Your progress")]
    public void ALinkOpensItsPageOverTheWindowAndClosesAgain(string link, string heading)
    {
        using var sdk = new SdkHost(hasAccepted: false);
        SdkHost.Settings.PrivacyPolicySettings.UseAdMobConsentForm = false;
        SdkHost.Launch();

        // The second visit proves that closing leaves the link usable.
        for (var visit = 0; visit < 2; visit++)
        {
            sdk.Player.Tap(link);
            Assert.Contains(heading, Player.Texts);
            sdk.Player.Tap("CLOSE");
            Assert.DoesNotContain(heading, Player.Texts);
        }

        sdk.Player.Tap("Continue");
        sdk.Until(() => Halcyon.IsInitialized);
    }

    [Fact]
    public void TheWindowKeepsOutOfTheCutOutsAndShowsTheGamesOwnTexts()
    {
        using var sdk = new SdkHost(hasAccepted: false);
        SdkHost.Script.WindowInsets = new Insets(Top: 480, Right: 0, Bottom: 0, Left: 108);
        // The terms link text is blank. It is refused with an error that names the argument, and
        // the window still opens.
        Halcyon.Configuration.SetPrivacyPolicyTexts(new PrivacyPolicyTexts("Hello", "Read this", "Choose", "Privacy", " ", "Go"));

        SdkHost.Launch();
        sdk.Player.Until("Read this");
        sdk.Frames();

        var window = Assert.Single(Scene.FindAll<PrivacyWindowView>());
        // On the 1080 by 1920 screen the left inset leaves 1080 - 108 = 972 in width, and the top
        // one 1920 - 480 = 1440 in height. The rectangle starts at y 0 because y is measured from
        // the bottom.
        Assert.Equal(new Rect(108, 0, 972, 1440), window.RectObject.WorldRect);
        Assert.Equal(new Vector2(894, 1267), window.PopupRect.SizeDelta);
        Assert.Equal(["Halcyon:E: Invalid text! Argument: termsOfUseLinkText"], sdk.TakeErrors());
    }

    [Fact]
    public void AScreenThatTurnsWideGetsTheLandscapeWindowWithTheSameTexts()
    {
        using var sdk = new SdkHost(hasAccepted: false);
        var size = Screen.Size;
        // The service reads the size through the lambda, so assigning the variable later is what
        // turns the screen. It has to be bound before Launch for the window to use it.
        var screen = new SceneObject("Screen").AddToScene().Add(new ScreenOrientationService(() => size));
        Halcyon.ServiceLocator.Bind<IScreenOrientationService>().FromInstance(screen);
        SdkHost.Launch();
        sdk.Player.Until("Continue");
        var controller = Assert.Single(Scene.FindAll<PrivacyPolicyController>());

        size = new Vector2(Screen.Height, Screen.Width);
        // The service now sees the new size, but the layout follows its own rectangle, which has
        // to be resized as well.
        Assert.IsType<Engine.Ui.RectObject>(controller.SceneObject).Resize(size);
        sdk.Frames(2);

        // The portrait window must be gone, and Continue in the new one must still end the wait.
        Assert.Equal([controller.LandscapeWindow], Scene.FindAll<PrivacyWindowView>());
        Assert.Equal(new Vector2(1760, 950), controller.LandscapeWindow.PopupRect.SizeDelta);
        sdk.Player.Tap("Continue");
        sdk.Until(() => Halcyon.IsInitialized);
    }

    [Fact]
    public void AWindowThatTheSettingsMisnameEndsTheGame()
    {
        using var sdk = new SdkHost(hasAccepted: false);
        SdkHost.Settings.PrivacyPolicySettings.PrivacyPolicyPrefab = "Nowhere";

        SdkHost.Launch();
        sdk.Until(() => sdk.Host.ExitCode == 1);

        // The only error line must quote the wrong name, so that the setting at fault can be
        // found.
        Assert.Contains("\"Nowhere\"", Assert.Single(sdk.ErrorLines));
    }
}

public sealed class ConsentTests : SdkHost
{
    /// <summary>
    /// Runs before each test launches the SDK, so the consent rule already applies at the start.
    /// </summary>
    public ConsentTests() => Script.Consent = ConsentRule.Required;

    [Fact]
    public void AnEarlierPlayerIsToldWhyAndEachPassIsCountedAndReported()
    {
        var closings = 0;
        HalcyonPrivacyPolicy.OnConsentFormClosed += () => closings++;
        Launch();
        Player.Until("Continue");
        // The player accepted before, yet the window returns with a text of its own, because the
        // consent form is still unanswered.
        Assert.Contains(Player.Texts, text => text.StartsWith("To be consistent with data protection laws", StringComparison.Ordinal));
        Player.Tap("Continue");
        Player.Tap("Consent");
        Until(() => Halcyon.IsInitialized);

        HalcyonPrivacyPolicy.ShowUpdateConsentForm();
        // The form is already open, so the second request must not be reported or opened: a single
        // try with number 2 is expected.
        HalcyonPrivacyPolicy.ShowUpdateConsentForm();
        Player.Tap("Do not consent");
        Frames(5);

        // Two forms were closed. The stored number is the one for the next pass, so after passes 1
        // and 2 it is 3.
        Assert.Equal((2, 3), (closings, Prefs.GetInt("Halcyon.Cmp.FormNum")));
        Assert.Equal(["""{"num":2}"""], Events("Metrion", "cmp_update_try_show"));
        Assert.Collection(
            Events("Metrion", "cmp_choice"),
            first => Assert.Matches("""^{"num":1,"tcf_string":"sample-consent-given","addtl_consents":"1~1","time":"0\.\d\d"}$""", first),
            second => Assert.StartsWith("""{"num":2,"tcf_string":"sample-consent-refused",""", second));
        Assert.DoesNotContain("Consent", Player.Texts);
    }

    [Theory]
    [InlineData(true, "OnConsentFormLoaded: Form failed to load: Code: 3 Message: No form is available. ConsentStatus: Required")]
    [InlineData(false, "OnCloseInitialConsentForm: Code: 3 Message: No form is available.ConsentStatus: Required")]
    public void AFailingFormLetsTheStartGoOnAndCountsNoPass(bool failsToLoad, string line)
    {
        // With this answer stored the window does not come up, so Start can run through without a
        // tap.
        Prefs.SetInt(PrivacyPolicyConstants.TcfGdprKey, 1);
        (Script.ConsentFormFailsToLoad, Script.ConsentFormFailsToShow) = (failsToLoad, !failsToLoad);

        Start();

        Assert.Contains($"AdMobConsentManager: {line}", Lines);
        Assert.Empty(Events("Metrion", "cmp_choice"));
        // The number is stored only after a completed pass, so after a failure the key must not
        // exist at all.
        Assert.False(Prefs.HasKey("Halcyon.Cmp.FormNum"));
    }

    [Theory]
    [InlineData("status unknown")]
    [InlineData("no form")]
    [InlineData("analytics off")]
    public void TheUpdateFormStillOpensAfter(string obstacle)
    {
        Prefs.SetInt(PrivacyPolicyConstants.TcfGdprKey, 1);
        Prefs.SetString("IABTCF_TCString", "earlier");
        Settings.CoreSettings.IsAnalyticsEnabled = obstacle != "analytics off";
        Start();
        if (obstacle == "status unknown")
            HalcyonPrivacyPolicy.ResetConsentFormStatus();

        // The first two cases begin with an attempt made offline, which opens nothing. It must not
        // leave a state behind that blocks the next one.
        if (obstacle != "analytics off")
        {
            Host.IsOnline = false;
            HalcyonPrivacyPolicy.ShowUpdateConsentForm();
            Seconds(1);
            Assert.DoesNotContain("Consent", Player.Texts);
            Host.IsOnline = true;
        }

        // Now online, the form must open in each of the three cases, and the log line shows that
        // the answer was taken.
        HalcyonPrivacyPolicy.ShowUpdateConsentForm();
        Player.Tap("Consent");

        Assert.Contains("AdMobConsentManager: OnCloseUpdateConsentForm:ConsentStatus: Obtained", Lines);
    }
}

public sealed class WebPresenterTests : SdkHost
{
    [Fact]
    public void ASecondPageIsRefusedAndTheOpenOneKeepsItsAddress()
    {
        Start();
        var presenter = Assert.IsType<InAppWebPresenter>(Halcyon.WebPresenter);
        var heard = new List<string>();
        presenter.OnShowed += () => heard.Add("showed");
        presenter.OnClosed += () => heard.Add("closed");

        presenter.Show("https://splinter.example/lost");
        // Comes while the first page is still open, so it is refused. "showed" is therefore heard
        // once, and the failure text belongs to the first address.
        presenter.Show("https://splinter.example/terms");
        Player.Until("Page not available");
        Player.Tap("CLOSE");

        Assert.Equal(["showed", "closed"], heard);
        // The refusal is logged at once, the 404 only when the load has ended, hence this order.
        AssertLinesInOrder(
            "Can't open url 'https://splinter.example/terms', cause web view already displayed!",
            "URL 'https://splinter.example/lost' load failed with status '404', error: 'Not found'");
    }
}
