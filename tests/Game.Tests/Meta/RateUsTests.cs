/*
 * Follows the rating prompt from the level that brings it, through the thanks, to the level-up
 * popup. LevelUp raises the level by one and either reports the prompt or claims the reward, and
 * RateFourStarsAtTheThirdLevel builds on it to reach the moment when the thanks take over. The
 * fade tests then sample opacity frame by frame, through Shown for a dialog's own alpha and
 * DrawnAlpha for an object under nested groups. The helpers read the running game through static
 * members, so they need a started host.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

public sealed class RateUsTests
{
    /// <summary>
    /// Three stars silence the prompt for the rest of the day only, while four silence it on the
    /// next day as well.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    public void TheThirdLevelOfALaunchAsksOnceADayUntilTheScoreIsGood(int score, int nextDay, bool asksAgain)
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder))
        {
            // The elements are evaluated from left to right, so these are three level-ups in
            // sequence, and only the third may bring the prompt.
            Assert.Equal([false, false, true], [LevelUp(game), LevelUp(game), LevelUp(game)]);
            Assert.DoesNotContain("Rate", Player.Texts);
            // Lighting all five first shows that a later, lower choice puts the surplus stars out
            // again.
            game.Player.Tap("@Star5");
            game.Player.Tap($"@Star{score}");
            game.Seconds(1);
            Assert.Equal(score, Scene.Objects.Count(star => star is { Name: "Lit", ActiveInHierarchy: true }));

            game.Player.Tap("Rate");
            game.Player.Until("Thanks for the rating!");
            // From four stars up, the click is remembered and one page opens in the browser; three
            // stars leave both at zero, though the thanks appear either way.
            Assert.Equal(score >= 4 ? (1, 1) : (0, 0), (M.Data.RateUsClicked.Value, game.CallsTo("Browser", "Open").Count));
            game.Player.Tap("OK");
            game.Player.Until("LEVEL UP!");
        }

        using var again = Launch(folder, nextDay);
        Assert.Equal([false, false, asksAgain], [LevelUp(again), LevelUp(again), LevelUp(again)]);
    }

    [Fact]
    public void TheThanksComeOnlyOnceTheRatingBoxHasFadedOutAndTheDimStaysBetween()
    {
        using var folder = new TempFolder();
        using var game = Launch(folder);
        var rating = RateFourStarsAtTheThirdLevel(game);

        var thanks = M.Gui.GetAll<InfoPopup>().Single();
        var frames = new List<(float Rating, float Thanks)>();
        // The step of the loop advances the game, so the first sample shows the state right after
        // the tap on Rate, before any fading.
        for (var frame = 0; frame < 40; frame++, game.Frames())
        {
            frames.Add((Shown(rating), Shown(thanks)));
            // Checked in every sample, because a dim that closed with the first box and reopened
            // with the second would flicker only for a moment.
            Assert.True(M.Gui.ModalWindowOpened() && Scene.Objects.Any(node => node.Name == "Modal" && node.ActiveInHierarchy));
        }

        AssertOneAtATime(frames);
    }

    /// <summary>While the thanks wait unseen for the rating box to fade, neither their button, the dim nor the back key reaches them.</summary>
    [Fact]
    public void TheThanksRefusePressesUntilTheyBeginToShow()
    {
        using var folder = new TempFolder();
        using var game = Launch(folder);
        RateFourStarsAtTheThirdLevel(game);
        var thanks = M.Gui.GetAll<InfoPopup>().Single();
        var ok = UiQuery.CenterOf(thanks.SceneObject.FindAllInChildren<Label>().Single(label => label.Text == "OK").SceneObject);

        // Presses go to bare points on the screen, since the button is not yet drawn and only its
        // place is known.
        game.Player.Press(ok);
        game.Player.Press(Backdrop);
        M.Gui.OnAndroidBackButtonPressed();
        game.Frames();
        // Still open and still at zero alpha: none of the three inputs closed the thanks or
        // hurried them into view.
        Assert.Equal((0f, true), (Shown(thanks), IsOpen<InfoPopup>()));

        game.Until(() => Shown(thanks) == 1);
        // The same point now works, which proves that the earlier press was refused and did not
        // merely miss.
        game.Player.Press(ok);
        game.Seconds(1);
        Assert.False(IsOpen<InfoPopup>());
    }

    [Fact]
    public void TheLevelUpPopUpComesOnlyOnceTheThanksHaveFadedOut()
    {
        using var folder = new TempFolder();
        using var game = Launch(folder);
        RateFourStarsAtTheThirdLevel(game);
        game.Player.Until("Thanks for the rating!");
        game.Seconds(1);
        var thanks = M.Gui.GetAll<InfoPopup>().Single();
        game.Player.Tap("OK");

        var frames = new List<(float Thanks, float LevelUp)>();
        // The level-up popup may not exist in the early frames and then counts as 0. Its opacity
        // is taken at the Stage node, so the groups between that and the root count too.
        for (var frame = 0; frame < 60; frame++, game.Frames())
            frames.Add((Shown(thanks), M.Gui.GetAll<PopUpMainScreen>().SingleOrDefault() is { } popUp ? DrawnAlpha(Stage(popUp)) : 0));

        AssertOneAtATime(frames);
    }

    /// <summary>The first of two windows has gone by the end, the second is whole, and never do both show at once.</summary>
    private static void AssertOneAtATime(List<(float First, float Second)> frames)
    {
        // A trace below 0.05 is allowed for the frame of the handover: 0.9 with 0.04 passes, 0.3
        // with 0.2 fails.
        Assert.All(frames, frame => Assert.True(Math.Min(frame.First, frame.Second) < 0.05f, $"both show at once: {frame}"));
        Assert.Equal((0f, 1f), frames[^1]);
    }

    [Fact]
    public void TheCornerButtonsFadeOutForTheRatingBoxAndBackForTheThanks()
    {
        using var folder = new TempFolder();
        using var game = Launch(folder);
        // Makes the roulette button available, so that both corner buttons can be followed.
        M.World.RouletteService.IsAvailable.Value = true;
        Assert.Equal([false, false], [LevelUp(game), LevelUp(game)]);
        var panel = M.Gui.GetAll<TopPanel>().Single();
        var frames = new List<(float Settings, float Roulette)>();
        void Watch(double seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++, game.Frames())
                frames.Add((DrawnAlpha(panel.SettingsButton.SceneObject), DrawnAlpha(panel.RouletteButton.SceneObject)));
        }

        // The third level is raised by hand, because LevelUp would let a second pass and the fade
        // would be over before the first sample.
        M.Data.CollectorData.Data.Value++;
        Assert.True(IsOpen<RateUsScreen>());
        // No frame has passed yet, so the button must refuse presses from the moment the prompt
        // opens, not only once it has faded.
        Assert.False(UiQuery.CanReach(panel.SettingsButton.SceneObject));
        Watch(1);
        Assert.Equal((0, 0), frames[^1]);

        game.Player.Tap("@Star4");
        game.Player.Tap("Rate");
        Watch(1);
        Assert.Equal((1, 1), frames[^1]);
        Assert.True(UiQuery.CanSee(panel.SettingsButton.SceneObject));

        // Pairs each sample with the next and keeps the larger change of the two buttons. A button
        // switched off at once would jump by 1.
        var steps = frames.Zip(frames.Skip(1), (a, b) => Math.Max(Math.Abs(b.Settings - a.Settings), Math.Abs(b.Roulette - a.Roulette)));
        Assert.True(steps.Max() < 0.35f, $"a button jumps by {steps.Max()} in a frame");
    }

    private static SceneObject Stage(PopUpMainScreen popUp) => popUp.SceneObject.SelfAndDescendants().First(node => node.Name == "Stage");

    /// <summary>How opaque an object is drawn, through every group above it.</summary>
    private static float DrawnAlpha(SceneObject node)
    {
        // Alphas multiply up the tree: groups at 0.5 and 0.8 draw the object at 0.4. A node
        // without a group leaves the product as it is, and an inactive object starts from 0.
        var alpha = node.ActiveInHierarchy ? 1f : 0;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Find<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>
    /// A dialog can be open and active while its canvas is off or missing; that counts as unseen
    /// whatever its group's alpha says.
    /// </summary>
    private static float Shown(GuiController dialog) =>
        dialog.SceneObject.ActiveInHierarchy && dialog.OwnCanvas is { Enabled: true } ? dialog.CanvasGroup.Alpha : 0;

    /// <summary>Levels up to the prompt, which the third level of a launch brings, and rates four stars; answers the rating box.</summary>
    private static RateUsScreen RateFourStarsAtTheThirdLevel(MetaHost game)
    {
        Assert.Equal([false, false, true], [LevelUp(game), LevelUp(game), LevelUp(game)]);
        var rating = M.Gui.GetAll<RateUsScreen>().Single();
        game.Player.Tap("@Star4");
        game.Player.Tap("Rate");
        return rating;
    }

    /// <summary>Answers whether the prompt came; if not, the level's reward is claimed.</summary>
    private static bool LevelUp(MetaHost game)
    {
        // Raising the value is what triggers the level-up; the second after it lets the prompt or
        // the reward popup come up.
        M.Data.CollectorData.Data.Value++;
        game.Seconds(1);
        if (IsOpen<RateUsScreen>())
            return true;

        game.Player.Tap("@Get");
        // Waits for the reward popup to go, so that the next level-up starts with no window open.
        game.Until(() => !M.Gui.HasOpenWindows());
        return false;
    }
}
