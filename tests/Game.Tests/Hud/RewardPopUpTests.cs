/*
 * Runs the game in a test host and checks its reward windows: level-up, bonus level, timed gift,
 * timber announcer and offline income. A test writes its save or preferences first and then calls
 * Start, so that the game begins from them. The private Open helpers raise a window, and
 * OpenLevelUp and OpenBonus also return the plain reward, worked out from the configuration, for
 * comparison with the change in Money. After that the tests tap or execute commands and let game
 * time pass with Seconds or Until, because reveals, coin flights and payments take time.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class RewardPopUpTests : HudHost
{
    /// <summary>
    /// Searches the scene again on each access and fails unless exactly one such button exists, so
    /// read it while a single reward window is present.
    /// </summary>
    private static CAdvertisingPopUpButton Rewarded => Assert.Single(Scene.FindAll<CAdvertisingPopUpButton>());

    /// <summary>
    /// Two or three claims are sent per opening: get then video, or video, get, video. The payment
    /// must match the first one alone, and the second round proves that a reused window can be
    /// claimed afresh.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void OnlyTheFirstClaimOfAnOpeningIsPaid(bool isBonus, bool videoFirst)
    {
        // Two level-ups raise 4 to 5 and then 6, short of level 9, where a claim without a city
        // opens the map and leaves the saw paused, which would break the last assertion.
        Save(money: 0, level: 4);
        Start();
        List<DailyTaskType> counted = [];
        // Money tasks are filtered out so that the list holds the completions alone and can be
        // compared entry by entry.
        M.World.DailyTaskService.Update.Where(update => update.Type != DailyTaskType.EarnMoney).Subscribe(update => counted.Add(update.Type));
        var nexts = 0;
        M.World.BonusLevel.Next.Subscribe(_ => nexts++);

        // The second opening reuses the first one's instance.
        for (var opening = 1; opening <= 2; opening++)
        {
            var before = Money;
            var reward = isBonus ? OpenBonus() : OpenLevelUp();
            var get = Scene.FindAll<CUIRewardPopUp>().Single().GetButton;
            // The get button takes clicks only some seconds into the reveal, so an earlier click
            // would test nothing.
            Until(() => UiQuery.CanReach(get.SceneObject));
            var rewarded = Rewarded;
            // Counting from zero, index 2 is the middle of x2, x3, x4, x3, x2, hence the factor 4
            // expected of a claim by video.
            rewarded.RewardMultiplier.CurrentMultiplierIndex.Value = 2;

            if (videoFirst)
                rewarded.OnShowFullRewardVideo.Execute();
            ClickOn(get);
            rewarded.OnShowFullRewardVideo.Execute();
            // Checked before the wait below, so it is the claim that must shut both buttons, not
            // the passing of the closing time.
            Assert.False(rewarded.Button.Interactable || get.Image.CatchesPointer);
            Seconds(1.2);

            Assert.Equal(videoFirst ? 4 * reward : reward, Money - before);
            // The list is not cleared between rounds: one entry is due after the first opening and
            // two after the second. A claim counted twice would make it too long.
            Assert.Equal(Enumerable.Repeat(isBonus ? DailyTaskType.CompleteBonusLevel : DailyTaskType.UpLevel, opening), counted);
            Assert.Equal(isBonus ? opening : 0, nexts);
            Assert.False(M.Gui.HasOpenWindows() || M.World.Saw.IsPaused);
        }
    }

    /// <summary>A claim closes the pop-up before the coins fly, but the bonus level's get button sends them first.</summary>
    [Theory]
    [InlineData(false, false, "close coins money")]
    [InlineData(false, true, "close coins money")]
    [InlineData(true, false, "coins close money next")]
    [InlineData(true, true, "close coins money next")]
    public void AClaimPaysInItsButtonsOrder(bool isBonus, bool isVideo, string order)
    {
        // The listeners are attached once the get button can be reached, so steps of the opening
        // itself stay out of the record.
        Save(level: 4);
        Start();
        if (isBonus)
            OpenBonus();
        else
            OpenLevelUp();
        var get = Scene.FindAll<CUIRewardPopUp>().Single().GetButton;
        Until(() => UiQuery.CanReach(get.SceneObject));
        List<string> steps = [];
        M.Gui.OnGuiStackChanged += (controller, opened) =>
        {
            if (controller is RewardPopUpScreen && !opened)
                steps.Add("close");
        };
        Hud.FlightMoneys.FlightMoneyAnimation.Subscribe(_ => steps.Add("coins"));
        // Subscribing delivers the current amount straight away; without the skip, "money" would
        // lead each list. A payment made in several parts would also fail, since the word is
        // expected once.
        M.Data.MoneyData.Money.Skip(1).Subscribe(_ => steps.Add("money"));
        M.World.BonusLevel.Next.Subscribe(_ => steps.Add("next"));

        if (isVideo)
            Rewarded.OnShowFullRewardVideo.Execute();
        else
            ClickOn(get);
        Seconds(1.2);

        Assert.Equal(order, string.Join(' ', steps));
    }

    /// <summary>
    /// When the player first sees each step, in seconds from the opening: the body with its picture, the titled ribbon, the
    /// amount, the video button (asked for at 2.5 s, it takes half a second to come), the claim taking clicks and, in a gift,
    /// the box starting to rattle. A gift's picture is the box itself, which comes with the amount.
    /// </summary>
    [Theory]
    [InlineData("level", "LEVEL UP!")]
    [InlineData("bonus", "BONUS COMPLETE!")]
    [InlineData("gift", "YOUR GIFT!")]
    public void TheRevealTakesOneStepASecond(string popUp, string title)
    {
        Start();
        var (picture, amount, box) = popUp switch
        {
            "level" => OpenedLevelUp(),
            "bonus" => OpenedBonus(),
            _ => OpenedGift(),
        };
        var claim = Scene.FindAll<CUIRewardPopUp>().Single().GetButton.SceneObject;
        var opened = Time.Elapsed;
        Dictionary<string, double> seen = [];

        // Polls until six steps have been noted. The limit of 8 s leaves room after the last one,
        // due at 4.5 s.
        Until(() =>
        {
            Note("picture", UiQuery.CanSee(picture));
            Note("title", UiQuery.VisibleTexts().Contains(title));
            Note("amount", UiQuery.VisibleLabels().Contains(amount));
            Note("video", UiQuery.CanSee(Rewarded.Button.SceneObject));
            Note("claim", UiQuery.CanReach(claim));
            // Without a box the step is noted on the first pass, which lets the count reach six
            // for the other pop-ups. With one, any turn away from the rest rotation counts as
            // rattling.
            Note("rattle", box is null || box.LocalRotation != Quaternion.Identity);
            return seen.Count == 6;
        }, seconds: 8);

        // Within a frame or two, as the opening itself is seen a frame late.
        (string Step, double At)[] expected = [("picture", box is null ? 0 : 2), ("title", 1), ("amount", 2), ("video", 3), ("claim", 4.5), ("rattle", box is null ? 0 : 4.5)];
        // An amount due at 2 s, for instance, passes between 1.95 and 2.1 s.
        Assert.All(expected, step => Assert.InRange(seen[step.Step], step.At - 0.05, step.At + 0.1));

        void Note(string step, bool isSeen)
        {
            // TryAdd keeps the first sighting, so a step that hides and shows again does not move
            // its time.
            if (isSeen)
                seen.TryAdd(step, Time.Elapsed - opened);
        }
    }

    /// <summary>
    /// No claim is made here: the 7 pieces must be in the data as soon as the window opens. Two
    /// Sushi entries are expected because the city art and the background art each show one.
    /// </summary>
    [Fact]
    public void TheBonusPopUpCreditsItsPiecesOnOpeningAndShowsOnlyItsTheme()
    {
        Start();
        OpenBonus();

        var view = Scene.FindAll<CUIBonusPopUp>().Single();
        Assert.Equal(7, M.Data.BonusLevelData.GetCurrency(CityType.Sushi));
        Assert.Equal("7", view.TextCountBonusTimber.Text);
        var shown = view.CityTypeObjects.Concat(view.BackgroundTypeObjects).Where(art => art.Value.ActiveSelf);
        Assert.Equal([CityType.Sushi, CityType.Sushi], shown.Select(art => art.Key));
    }

    [Theory]
    [InlineData(8, false, false, "offers")]
    [InlineData(6, true, false, "offers")]
    [InlineData(9, false, false, "map")]
    [InlineData(11, false, false, "map")]
    [InlineData(11, true, false, "bonus")]
    [InlineData(11, true, true, "offers")]
    [InlineData(12, true, false, "offers")]
    public void AClaimedLevelLeadsOn(int level, bool hasCity, bool isBoosted, string expected)
    {
        // Saved one level lower, since OpenLevelUp adds the level that the case names.
        Save(level: level - 1);
        // A stored city with a progress of 0 is enough to change the route: level 11 leads to the
        // map without it and to the bonus level with it.
        if (hasCity)
            Prefs.SetString(CityData.Key, """{"Gold":0}""");
        Start();
        if (isBoosted)
            M.World.RewardBonusLevel.Activate.Execute();
        List<string> routes = [];
        Hud.AdvertisingBonusLevelsButtonsFacade.OnShowRewardBonusLevel.Subscribe(_ => routes.Add("offers"));
        M.World.MapService.CreateMap.Subscribe(_ => routes.Add("map"));
        M.World.BonusLevel.ActivateBonusLevel.Subscribe(_ => routes.Add("bonus"));

        OpenLevelUp();
        Player.Tap("@Get");
        Until(() => routes.Count > 0);

        Assert.Equal([expected], routes);
        // The offers leave the saw running, while the map and the bonus level take over with it
        // still paused.
        Assert.Equal(expected != "offers", M.World.Saw.IsPaused);
    }

    [Fact]
    public void ANewLevelStopsTheSawAtOnceAndItsPopUpWaitsForTheMapAndOtherDialogs()
    {
        Start();
        M.World.MapService.IsShowMap.Value = true;
        M.Data.CollectorData.Data.Value++;
        // Read with no frame in between, so the pause must come from the level change itself and
        // not from the pop-up, which is still held back.
        Assert.True(M.World.Saw.IsPaused);
        Seconds(1);

        // The dialog opens before the map closes, so there is no moment at which the pop-up is
        // free to appear.
        M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront);
        M.World.MapService.IsShowMap.Value = false;
        Seconds(1);
        Assert.Null(M.Gui.TryGet<PopUpMainScreen>());

        Player.Tap("OK");
        Player.Until("@Get");
        // A press away from the get button must not dismiss the pop-up, or the reward could be
        // lost unclaimed.
        Player.Press(new Vector2(20, 200));
        Assert.NotNull(M.Gui.TryGet<PopUpMainScreen>());
    }

    [Fact]
    public void TheTimberAnnouncerMovesTheMapOnOnceClaimed()
    {
        Prefs.SetString(CityData.Key, """{"Gold":0}""");
        Start();
        var nexts = 0;
        M.World.MapService.Next.Subscribe(_ => nexts++);
        M.Data.TimberSpawnLevel.Value = 3;

        M.Gui.Show<TimberUpAnnouncerScreen>(DisplayMode.DialogAddFront)?.ShowAnnouncer();
        var view = Scene.FindAll<CUITimberUpAnnouncer>().Single();
        Player.Tap("@Get");
        ClickOn(view.ClaimButton);
        // The claim has been sent twice, yet Next has not fired. It follows within the 1.2 s
        // below, and the count of 1 shows that the second click added nothing.
        Assert.Equal(("Level 3", 0), (view.TextGift.Text, nexts));

        Seconds(1.2);
        Assert.Equal(1, nexts);
        Assert.False(M.Gui.HasOpenWindows());
    }

    /// <summary>The dim clears as the window shrinks, rather than vanishing in one frame once it is gone.</summary>
    [Theory]
    [InlineData(nameof(PopUpMainScreen), "@Get")]
    [InlineData(nameof(TimberUpAnnouncerScreen), "Claim")]
    [InlineData(nameof(OfflineIncomeScreen), "Get X1")]
    public void TheDimLeavesWithTheWindow(string screen, string claim)
    {
        Prefs.SetString(CityData.Key, """{"Gold":0}""");
        // The offline window depends on time spent away, so the absence has to be in the save
        // before Start.
        if (screen == nameof(OfflineIncomeScreen))
            SaveAway(422);
        Start();
        // Measures the visible strength of the dim. The windows draw it with different objects,
        // and each version gives 0 once its object is inactive or gone, so an abrupt disappearance
        // shows up as one large drop.
        Func<float> dim;
        switch (screen)
        {
            case nameof(TimberUpAnnouncerScreen):
                M.Gui.Show<TimberUpAnnouncerScreen>(DisplayMode.DialogAddFront)?.ShowAnnouncer();
                var card = Scene.FindAll<CUITimberUpAnnouncer>().Single();
                // The group's alpha also scales its children, so the two multiply: a group at 0.5
                // over a backdrop at 0.6 shows 0.3.
                dim = () => card.SceneObject.ActiveInHierarchy ? card.CanvasGroup.Alpha * card.Backdrop.Alpha : 0;
                break;
            case nameof(OfflineIncomeScreen):
                var away = Scene.FindAll<CUIIncomeOffline>().Single();
                dim = () => away.Background.ActiveInHierarchy ? away.Dim.Alpha : 0;
                break;
            default:
                OpenLevelUp();
                dim = () => Scene.FindAll<Modal>().SingleOrDefault() is { SceneObject.ActiveInHierarchy: true } backdrop ? backdrop.Group.Alpha : 0;
                break;
        }

        Player.Tap(claim);
        var (before, steepest) = (dim(), 0f);
        // Keeps the largest fall between two neighbouring frames until the dim is gone.
        Until(() =>
        {
            var now = dim();
            (steepest, before) = (MathF.Max(steepest, before - now), now);
            return now == 0;
        }, seconds: 2);

        // A dim of 0.6 that vanished in one frame would give 0.6 and fail. The lower bound rejects
        // a dim that was already 0 at the start, where no fall is measured.
        Assert.InRange(steepest, 0.01f, 0.1f);
    }

    [Fact]
    public void TheMultiplierPointerStandsOverTheSegmentThatPays()
    {
        Start();
        OpenLevelUp();
        Player.Until("@Get");
        var bar = Rewarded.RewardMultiplier;
        var view = bar.RewardMultiplierView;
        bar.Background.SetActive(true);
        view.SetupMultipliers(bar.RewardMultipliers, bar.RewardMultipliersWeights, bar.RewardsWeightsSum);
        view.SetupPointerPoints();

        Assert.Equal(["x2", "x3", "x4", "x3", "x2"], UiQuery.VisibleTexts().Where(text => text.StartsWith('x')));
        // The values sit just beside the borders between segments, near 0.1, 0.3, 0.7 and 0.9:
        // 0.29 still belongs to segment 1 and 0.31 to segment 2. Segments differ in width, so
        // evenly spaced pointer positions would fail.
        foreach (var (value, segment) in new[] { (0.09f, 0), (0.11f, 1), (0.29f, 1), (0.31f, 2), (0.69f, 2), (0.71f, 3), (0.91f, 4) })
        {
            view.OnVirtualUpdate(value);
            var back = view.MultiplierBacks[segment].RectObject.WorldRect;
            Assert.InRange(view.RewardPointer.Position.X, back.Min.X, back.Max.X);
        }
    }

    private (SceneObject Picture, Label Amount, SceneObject? Box) OpenedLevelUp()
    {
        OpenLevelUp();
        var view = Scene.FindAll<CUIPopUp>().Single();
        return (view.SceneObject.FindAllInChildren<Image>().Single(image => image.SceneObject.Name == "Picture").SceneObject, view.TextGift, null);
    }

    private static (SceneObject Picture, Label Amount, SceneObject? Box) OpenedBonus()
    {
        OpenBonus();
        var view = Scene.FindAll<CUIBonusPopUp>().Single();
        return (view.BackgroundTypeObjects[CityType.Sushi], view.TextCountMoney, null);
    }

    /// <summary>
    /// The box comes back as a third value, and its null in the other two helpers is what tells the
    /// reveal test that nothing will rattle.
    /// </summary>
    private static (SceneObject Picture, Label Amount, SceneObject? Box) OpenedGift()
    {
        M.Gui.Show<PopUpGiftTimerScreen>(DisplayMode.DialogAddFront)?.ShowScreen(GiftTimerType.TenMin, 900);
        var view = Scene.FindAll<CUIGiftPopUp>().Single();
        return (view.GiftTimerTop[GiftTimerType.TenMin], view.TextGift, view.GiftCanvasGroup.SceneObject);
    }

    /// <summary>Answers the plain reward.</summary>
    private long OpenLevelUp()
    {
        // The increment yields the old value, which is the index of the level just completed.
        // Going from 4 to 5, the reward is the Cost in row 4.
        var completed = M.Data.CollectorData.Data.Value++;
        // The pop-up does not open within the increment, so callers could not find its view
        // without this wait.
        Until(() => M.Gui.TryGet<PopUpMainScreen>() is not null);
        return M.Config.GameConfig.Collector[completed].Cost;
    }

    /// <inheritdoc cref="OpenLevelUp"/>
    private static long OpenBonus()
    {
        M.Gui.Show<PopUpBonusScreen>(DisplayMode.DialogAddFront)?.ShowPopUp(CityType.Sushi, pieces: 7);
        // Three times the cost in row 1 of Add, plus the current level for each of the 7 pieces:
        // at level 4 the pieces add 28.
        return 3 * M.Config.GameConfig.Add[1].Cost + 7 * M.Data.CollectorData.Data.Value;
    }
}
