/*
 * Drives the settings dialog by taps and drags and compares the switches, the live services and
 * the saved data. The switch tests range from whether a choice survives a restart to how the
 * handle moves in each frame. The rest cover the support link, the legal pages and the consent
 * form, which open from the same dialog. Most tests start a settled host and open the dialog by
 * its HUD button.
 */
using Corvid.Splinter.Gui;
using Splinter.Content;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using Splinter.StandIns;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Read from the sound and vibration services themselves, so a switch that only moved its
    /// handle or changed the save would be caught.
    /// </summary>
    private static (bool, bool, bool) Live => (M.Sound.MusicEnabled.Value, M.Sound.SoundEnabled.Value, M.Vibrations.VibrationsEnabled.Value);

    /// <summary>
    /// All three start on, so each case turns one off and expects the other two untouched.
    /// </summary>
    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sound", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void ASwitchActsAtOnceAndLasts(string name, bool music, bool sound, bool vibration)
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder))
        {
            game.Open<SettingsScreen>("@Settings");
            game.Player.Tap($"@{name}Handle");
            Assert.Equal((music, sound, vibration), Live);
        }

        using var again = Launch(folder);
        var screen = again.Open<SettingsScreen>("@Settings");
        Assert.Equal((music, sound, vibration), Live);
        var sliders = screen.SceneObject.FindAllInChildren<SliderToggle>();
        // The handle's local position is measured from the middle of the track, so a positive X
        // means on.
        Assert.Equal([music, sound, vibration], sliders.Select(slider => slider.Handle.SceneObject.LocalPosition.X > 0));

        // Here the tap goes to the row's caption, not the handle, and must turn the same switch
        // back on.
        again.Player.Tap(name);
        Assert.Equal((true, true, true), Live);
    }

    /// <summary>A tap sends the handle from one end to the other in half a second, the same way in every frame.</summary>
    [Fact]
    public void ATapSlidesTheHandleAcrossInHalfASecondAtAnEvenPace()
    {
        using var game = new MetaHost();
        game.StartSettled();
        var handle = game.Open<SettingsScreen>("@Settings").MusicSlider.Handle.SceneObject;
        game.Seconds(1);
        // The switch starts on, so this is the right-hand end; the off position is its mirror
        // image, -end.
        var end = handle.LocalPosition.X;
        List<float> steps = [];
        var last = end;

        game.Player.Tap("Music");
        game.Until(() =>
        {
            steps.Add(last - handle.LocalPosition.X);
            last = handle.LocalPosition.X;
            // Exact equality is meant: the handle must land on its end and not stop just short of
            // it.
            return last == -end;
        }, seconds: 2);

        // Drops the frames before the handle sets off. Half a second is 30 frames, so with an end
        // of 60 each step covers 120 / 30 = 4.
        var moving = steps.SkipWhile(step => step == 0).ToList();
        Assert.InRange(moving.Count, 29, 31);
        // The last step is left out, as it may only cover what remains.
        Assert.All(moving.SkipLast(1), step => Assert.Equal(2 * end / 30, step, 0.5f));
    }

    /// <summary>While the handle travels, the track's colour and the word that it leaves in view tell the same state.</summary>
    [Fact]
    public void ATravellingSwitchNeverReadsTheOtherStateThanItsColour()
    {
        using var game = new MetaHost();
        game.StartSettled();
        var slider = game.Open<SettingsScreen>("@Settings").MusicSlider;
        game.Seconds(1);
        // Inactive labels are collected too, because a word that is hidden now may be shown later
        // in the travel.
        var words = slider.SceneObject.FindAllInChildren<Label>(includeInactive: true).Where(label => label.Text is "ON" or "OFF").ToList();
        List<string> seen = [];

        foreach (var _ in new[] { "off", "on" })
        {
            game.Player.Tap("Music");
            for (var frame = 0; frame < 40; frame++, game.Frames())
            {
                var knob = slider.Handle.RectObject.WorldRect;
                // A word can be read while it is active and the knob does not cover its centre.
                var read = words.Where(word => word.SceneObject.ActiveInHierarchy && !knob.Contains(word.RectObject.WorldRect.Center));
                seen.Add($"{(slider.ContainerImage.Color == slider.ActiveColor ? "ON" : "OFF")}={string.Join('/', read.Select(word => word.Text))}");
            }
        }

        // Frames in which no word can be read end in '=' and are dropped. Two words at once would
        // give something like ON=ON/OFF and fail, as would a colour that disagrees with its word.
        Assert.Equal(["OFF=OFF", "ON=ON"], seen.Where(frame => !frame.EndsWith('=')).Distinct());
    }

    /// <summary>
    /// A pull of 40 leaves the handle on the right half, so it returns to on; 300 takes it past the
    /// middle, so it goes off.
    /// </summary>
    [Theory]
    [InlineData(-40, true)]
    [InlineData(-300, false)]
    public void ADraggedHandleSettlesOnTheSideWhereItIsLetGo(float distance, bool isOn)
    {
        using var game = new MetaHost();
        game.StartSettled();
        var handle = game.Open<SettingsScreen>("@Settings").MusicSlider.Handle.SceneObject;
        var (from, end) = (UiQuery.CenterOf(handle), handle.LocalPosition.X);

        game.Player.Drag(from, from + new Vector2(distance, 0), seconds: 0.2);
        game.Seconds(0.5);

        // The handle must rest exactly at one end and not where it was dropped.
        Assert.Equal((isOn, isOn ? end : -end), (M.Data.MusicEnabled.Value, handle.LocalPosition.X));
    }

    [Fact]
    public void TheSupportLinkEscapesWhatTheDeviceReports()
    {
        using var game = new MetaHost();
        game.StartSettled();
        game.Open<SettingsScreen>("@Settings");

        game.Player.Tap("Support");

        Assert.Single(game.CallsTo("Browser", "Open"));
        // Unescaped, the device name would add a parameter of its own at '&' and cut the link off
        // at '#'. The system version is the release and the API level run together: 13.0 and 33
        // give 13.033.
        Assert.Equal(
            $"https://support.example/splinter/android/support?devname=A%26noads%3Dyes%20%23%C3%BC&osver=13.033&appver={Application.Version}&noads=yes",
            SettingsScreen.GetSupportLink("A&noads=yes #ü", "Android OS 13.0 / API-33"));
    }

    [Theory]
    [InlineData("Privacy")]
    [InlineData("Terms")]
    public void ALegalPageOpensOverTheSettingsAndLeadsBack(string link)
    {
        using var game = new MetaHost();
        game.StartSettled();
        var screen = game.Open<SettingsScreen>("@Settings");
        Assert.False(screen.CmpButton.SceneObject.ActiveSelf);

        game.Player.Tap($"@{link}");
        game.Seconds(1);
        Assert.False(UiQuery.CanReach(screen.SupportButton.SceneObject));
        game.Player.Tap("@Close");
        // This tap only works if closing the page left the settings open and within reach again.
        game.Player.Tap("Music");

        Assert.False(M.Data.MusicEnabled.Value);
    }

    [Fact]
    public void WhereConsentIsAskedTheSettingsMakeWayForItsForm()
    {
        using var game = new MetaHost();
        // Launches directly instead of through StartSettled, because the consent form has to be
        // answered before the HUD can be used.
        GameApplication.Launch(() => ServiceScript.Current.Consent = ConsentRule.Required);
        game.Player.Tap("@Continue");
        game.Player.Tap("Do not consent");
        game.Open<SettingsScreen>("@Settings");

        game.Player.Tap("Privacy choices");
        // The same answer as at the start, now given in the form reopened from the settings, which
        // must have closed to make room for it.
        game.Player.Tap("Do not consent");

        Assert.False(IsOpen<SettingsScreen>());
    }
}
