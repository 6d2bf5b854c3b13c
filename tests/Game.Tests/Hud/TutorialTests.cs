/*
 * Plays the tutorial, its later reminders and the city hint through the game's interface, and
 * checks the hand, the spotlight and the fading overlay. The starting point comes from
 * preferences: KEY_STAGE holds the stage and KEY_REMINDER the progress of the reminders, both set
 * before Start. From there the tests wait for a hint, act on it, and compare the stage, the saw's
 * pause and what is drawn on screen.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class TutorialTests : HudHost
{
    private static readonly Vector2 Sawmill = new(540, 1100);

    private static CTutorial Tutorial => Hud.Tutorial;
    private static bool ShowsHand => Tutorial.TutorHand.SceneObject.ActiveSelf;

    [Fact]
    public void ANewPlayerIsLedThroughFiveMovesAndCanMakeNoOtherPurchase()
    {
        AsNewPlayer();
        Save(money: 1000);
        Start();

        Follow(TutorConst.ADD_TIMBER, ShopType.Add, stageAfter: 2);
        Player.Until(TutorConst.ACCELERATE_SAW);
        // A hold of 0.3 s is too short to count, so the stage stays at 2. The 0.5 s hold below
        // moves it to 3, from which the next purchase leads to 4.
        Player.Press(Sawmill, 0.3);
        Assert.Equal(2, Tutorial.Stage);
        Player.Press(Sawmill, 0.5);
        Follow(TutorConst.ADD_TIMBER, ShopType.Add, stageAfter: 4);
        Follow(TutorConst.MERGE_TIMBER, ShopType.Merge, stageAfter: 5);
        Follow(TutorConst.UPGRADE_SAW, ShopType.Upgrade, stageAfter: 6);

        Seconds(0.3);
        Assert.True(Tutorial.MainTutorialIsComplete);
        Assert.Equal((false, "", 0f), (ShowsHand, Tutorial.TutorText.Text, Hud.Fader.CanvasGroupTutorial.Alpha));
        Player.Tap("@Income");

        // Tries a purchase the tutorial does not ask for, which must fail, and then obeys the
        // hint.
        void Follow(string hint, ShopType type, int stageAfter)
        {
            Player.Until(hint);
            ClickOn(Shop(ShopType.Income).Button);
            Assert.Equal(1, Level(ShopType.Income));
            // Pressing where the hand stands, not on the button found by type, proves that the
            // hand points at the right place and lets the press through.
            Player.Press(Tutorial.TutorHand.SceneObject.Position.AsVector2());
            Assert.True(Level(type) > 1);
            Assert.Equal(stageAfter, Prefs.GetInt(TutorConst.KEY_STAGE));
        }
    }

    [Theory]
    [InlineData(1, ShopType.Add)]
    [InlineData(5, ShopType.Upgrade)]
    public void TheSpotlightTakesTheShapeOfTheButtonItPointsAt(int stage, ShopType type)
    {
        AsNewPlayer();
        Prefs.SetInt(TutorConst.KEY_STAGE, stage);
        Save(money: 1000);
        Start();
        // The spotlight closes in over time, so its hole is measured once it has settled.
        Seconds(1.5);

        var (hole, face) = (Hud.Fader.RectTutorial.WorldRect, Shop(type).Button.Image);
        Assert.Same(face.Sprite, Hud.Fader.Shade.Shape);
        Assert.Equal(face.RectObject.WorldRect.Center, hole.Center);
        // The offset is added to both width and height around a shared centre, so half of it shows
        // on each side.
        Assert.Equal(face.RectObject.WorldRect.Size + new Vector2(TutorConst.FADER_OFFSET), hole.Size);
    }

    [Theory]
    [InlineData(1, ShopType.Add, new[] { ShopType.Upgrade })]
    [InlineData(5, ShopType.Upgrade, new[] { ShopType.Add, ShopType.Income })]
    public void WhileTheSpotlightClosesInItsNeighboursStayShaded(int stage, ShopType type, ShopType[] neighbours)
    {
        AsNewPlayer();
        Prefs.SetInt(TutorConst.KEY_STAGE, stage);
        // Without money the spotlight does not start. Paying in afterwards lets the loop watch it
        // from its first visible frame.
        Save(money: 0);
        Start();
        M.Data.MoneyData.Money.Value = 1000;
        Until(() => Hud.Fader.CanvasGroupTutorial.Alpha > 0);

        var target = Shop(type).Button.Image.RectObject.WorldRect;
        var layers = Hud.Fader.CanvasGroupTutorial.SceneObject.FindAllInChildren<CutOutLayer>().ToList();
        for (var frame = 0; frame < 50; frame++, Frames())
        {
            foreach (var neighbour in neighbours)
            {
                // A little way into the neighbour, on the side that faces the target.
                var near = Shop(neighbour).Button.Image.RectObject.WorldRect;
                // A tenth of the width in from the edge nearer the target: a neighbour spanning 0
                // to 200 on the left is probed at 180, one spanning 400 to 600 on the right at
                // 420.
                var inside = near.Center.X < target.Center.X ? near.Max.X - 0.1f * near.Width : near.X + 0.1f * near.Width;
                var point = new Vector2(inside, near.Center.Y);
                // One visible layer whose hole misses the point is enough to shade it. The target
                // needs the reverse, a place inside the hole of every layer.
                Assert.True(layers.Exists(layer => layer.Color.A > 0 && !layer.Hole.WorldRect.Contains(point)), $"{neighbour} is lit in frame {frame}");
            }

            Assert.True(layers.TrueForAll(layer => layer.Hole.WorldRect.Contains(target.Center)), $"{type} is shaded in frame {frame}");
        }
    }

    [Fact]
    public void TheHandLeavesThePriceAndTitleOfTheButtonInSight()
    {
        AsNewPlayer();
        Save(money: 1000);
        Start();
        Player.Until(TutorConst.ADD_TIMBER);

        var (finger, face) = ((RectObject)Tutorial.TutorHand.FingerTransform, Shop(ShopType.Add).Button.SceneObject);
        RectObject[] labels = [Shop(ShopType.Add).CostText.RectObject, (RectObject)face.Children.Single(child => child.Name == "Title")];
        // Without this, a hand standing far from the button would pass the label checks.
        Assert.True(Covers(finger, face.Position.AsVector2()));
        Assert.All(labels, label => Assert.False(Covers(finger, label.WorldRect.Center), label.Name));

        // Takes the point into the graphic's own space, so a turned or scaled finger is tested by
        // its true outline and not by its upright bounds. A matrix without an inverse covers
        // nothing.
        static bool Covers(RectObject graphic, Vector2 point) =>
            Matrix4x4.Invert(graphic.WorldMatrix, out var toLocal) && graphic.Rect.Contains(Vector3.Transform(new Vector3(point, 0), toLocal).AsVector2());
    }

    [Fact]
    public void TheMergeStageBlocksNothingUntilThereIsAPair()
    {
        Prefs.SetInt(TutorConst.KEY_STAGE, 4);
        // Timbers 1 and 2 make no pair, so the stage shows no hand and leaves Add free. The timber
        // bought there completes the pair and brings the hint.
        Save(money: 1000, level: 50, timbers: [1, 2]);
        Start();
        Seconds(2);
        Assert.False(ShowsHand);

        Player.Tap("@Add");
        Player.Until(TutorConst.MERGE_TIMBER);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCityTutorialReleasesTheSawAlthoughAnEarlierHintEndsDuringIt(bool isReminder)
    {
        AsNewPlayer();
        Prefs.SetInt(TutorConst.KEY_STAGE, isReminder ? 6 : 2);
        Prefs.SetInt("Bar", 50);
        Save(money: 1000, level: 8);
        Start();
        if (isReminder)
            M.World.Table.CreateSlicedObject.Execute(4);
        // Kept so that the hint running before the city tutorial can be told from the one that
        // replaces it. A null fails the check below as well.
        var earlierHand = Tutorial.Tween;
        Assert.True(ShowsHand);

        M.Data.CollectorData.Data.Value++;
        Player.Tap("@Get");
        Seconds(2);
        Assert.False(earlierHand?.IsActive);
        // Holding the saw is what ends an earlier hint. Done during the city tutorial, it must not
        // take away the hand, which now points at the map button.
        Player.Press(Sawmill, 1);
        Seconds(2);
        Assert.Equal(Hud.NotificationCity.NotificationMapButton.SceneObject.Position, Tutorial.TutorHand.SceneObject.Position);
        Assert.True(ShowsHand);

        Player.Tap("@Map");
        Player.Until(TutorConst.BUILD);
        Assert.True(M.World.Saw.IsPaused);
        // Both ways out of the map are locked while the build hint is up, and building must unlock
        // them and release the saw.
        Assert.False(Hud.NotificationCity.NotificationWorldButton.Interactable || Hud.NotificationCity.NotificationBackMap.Interactable);

        Player.Tap("@Build");
        Assert.False(M.World.Saw.IsPaused || Tutorial.IsShowTutorial);
        Assert.True(Hud.NotificationCity.NotificationWorldButton.Interactable && Hud.NotificationCity.NotificationBackMap.Interactable);
    }

    [Fact]
    public void TheRemindersComeOnceEachAndInOrder()
    {
        Prefs.DeleteKey(TutorConst.KEY_REMINDER);
        Save(level: 50);
        Start();

        // Order matters: timber 5 brings nothing while the reminder for 4 is outstanding, and a
        // second 4 brings nothing either. Timber 6 has no reminder here, and the saved progress
        // ends at 6.
        foreach (var (timber, reminds) in new[] { (5, false), (4, true), (4, false), (5, true), (6, false) })
        {
            M.World.Table.CreateSlicedObject.Execute(timber);
            Assert.Equal(reminds, UiQuery.VisibleTexts().Contains(TutorConst.ACCELERATE_SAW));
            Player.Press(Sawmill, 0.7);
            Assert.False(ShowsHand);
            Seconds(3);
        }

        Assert.Equal(6, Prefs.GetInt(TutorConst.KEY_REMINDER));
    }

    [Fact]
    public void TheOverlayFadesUnderADialogAndReturnsWhicheverDialogClosesLast()
    {
        Start();
        var unlisted = M.Gui.Show<TimberUpAnnouncerScreen>(DisplayMode.DialogAddFront);
        // The announcer alone leaves the overlay visible.
        Assert.Equal((1f, 1f), Alphas());

        M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront);
        Player.Tap("OK");
        Seconds(1);
        // Closing the message does not bring the overlay back while the announcer is still open;
        // that happens when the announcer closes too.
        Assert.Equal((0f, 0f), Alphas());

        unlisted?.Close();
        Seconds(1);
        Assert.Equal((1f, 1f), Alphas());

        static (float, float) Alphas() => (Tutorial.CanvasGroup.Alpha, Hud.Fader.CanvasGroupMain.Alpha);
    }

    [Fact]
    public void TheIrisClosesOpensAndGoesAway()
    {
        Start();
        var fader = Hud.Fader;
        new Sequence().Append(fader.StartChangeStage()).Append(fader.EndChangeStage());

        // After 1 s the iris is at most half open and still shown. By 2.1 s both halves of the
        // sequence are over and its object is switched off.
        Seconds(1);
        Assert.True(fader.ChangeStage.ActiveSelf);
        Assert.InRange(fader.UnmaskChangeStage.LocalScale.X, 0, 0.5f);
        Seconds(1.1);
        Assert.False(fader.ChangeStage.ActiveSelf);
    }
}
