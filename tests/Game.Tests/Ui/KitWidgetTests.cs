/*
 * Checks the UI kit's effects, lookup maps, tab dialog and scroller by building small objects
 * under Root, letting frames or seconds pass, and reading back scales, colours, positions or
 * callbacks. The constructor puts a GuiEffect on Root first, and the slide test fetches it to run
 * its routine. Tab and Scroller build the widgets for their tests. The tab callbacks write into
 * _opened, so that list gives the order and number of openings.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class KitWidgetTests : UiTest
{
    private readonly List<string> _opened = [];

    public KitWidgetTests() => Root.Add(new GuiEffect());

    [Fact]
    public void ALabelPopsForTwoSecondsEachTimeItIsSwitchedOn()
    {
        // The second round shows that switching on again starts from 0.3 and not from the full
        // scale the first round left. The last check falls at 2.05 s, a little past the two
        // seconds.
        var label = Root.Rect("Label", new LabelPopupFx());
        for (var showing = 0; showing < 2; showing++)
        {
            label.SetActive(true);
            Assert.Equal(0.3f, label.LocalScale.X);
            Seconds(1);
            Assert.Equal(Vector3.One, label.LocalScale);
            Seconds(1.05);
            Assert.False(label.ActiveSelf);
        }
    }

    [Fact]
    public void WindowElementsFinishInTurnAndARestartKeepsTheirFullSizes()
    {
        SceneObject[] elements = [Root.Rect("A").Scaled(2), Root.Rect("Hidden").Inactive(), Root.Rect("B"), Root.Rect("C")];
        var fx = Root.Add(new UIWindowPopupFx(elements));
        List<double> endings = [];
        fx.EffectEnded += () => endings.Add(Math.Round(Time.Elapsed, 1));

        fx.StartFx();
        // Restarting before any time has passed ends the first run at once: its three visible
        // elements give the three zeros, and the second run gives 0.5, 0.7 and 0.9. The inactive
        // element adds no ending. A must come back to its own scale of 2, not to one caught in
        // mid-effect.
        fx.StartFx();
        Seconds(1);

        Assert.Equal([0, 0, 0, 0.5, 0.7, 0.9], endings);
        Assert.Equal([2, 1, 1, 1], elements.Select(element => element.LocalScale.X));
    }

    [Fact]
    public void AMissingKeyIsReportedAndAnsweredWithTheDefault()
    {
        // The key "a" is there twice and the first entry wins. Keys are case-sensitive, so "A"
        // misses and gets white, while GetColor answers a miss with the colour passed in.
        var colors = new ColorsMap(new ColorData("a", Color.Red), new ColorData("a", Color.Blue));

        Assert.Equal([Color.Red, Color.White, Color.Green], [colors["a"], colors["A"], colors.GetColor("b", Color.Green)]);
        Assert.Collection(TakeErrors(), line => Assert.Contains("No color with key: A", line), line => Assert.Contains("key: b", line));
        Assert.Null(new SpritesMap()["a"]);
    }

    /// <summary>
    /// Each word applies an effect with the word itself as its key, and a leading minus lifts the
    /// effect held under that key. Desaturation beats grey in either order, and lifting one effect
    /// uncovers the other. "grey grey -grey" ends in the image's own look, because a key holds an
    /// effect once however often it is applied.
    /// </summary>
    [Theory]
    [InlineData("grey desaturate", "desaturated")]
    [InlineData("desaturate grey", "desaturated")]
    [InlineData("desaturate grey -desaturate", "grey")]
    [InlineData("grey desaturate -grey", "desaturated")]
    [InlineData("custom grey -grey", "custom")]
    [InlineData("grey grey -grey", "own")]
    [InlineData("grey desaturate -grey -desaturate custom", "custom")]
    public void TheStrongestEffectHeldShows(string steps, string look)
    {
        var custom = new GraphicMaterial { Desaturate = 0.3f };
        var image = Root.Rect("Image").Image(Color.Red);
        foreach (var step in steps.Split())
        {
            if (step == "grey")
                GuiEffect.GrayEffect(Root, step);
            else if (step == "desaturate")
                GuiEffect.Desaturate(Root, step, desaturateTextColor: true);
            else if (step == "custom")
                GuiEffect.SetCustomMaterial(Root, step, custom, recursive: true);
            else
                GuiEffect.Reset(Root, step[1..]);
        }

        Frames();
        Assert.Equal(look == "grey" ? Color.Gray : Color.Red, image.Color);
        // An image without a material counts as 0, which is what grey gives: it changes the colour
        // and leaves the material alone.
        Assert.Equal(look switch { "desaturated" => 1, "custom" => 0.3f, _ => 0 }, image.Material?.Desaturate ?? 0);
        // The state component must be gone once no effect is held.
        Assert.Equal(look == "own" ? 0 : 1, Root.FindAllInChildren<GuiEffectState>().Count);
    }

    [Fact]
    public void DesaturatingDarkensTextAndSparesMarkedSubtrees()
    {
        // Text is darkened through its colour and gets no material: red, green and blue drop to a
        // quarter, so 0.5 becomes 0.125, and alpha stays 0.8. The skip mark sits on the icon's
        // parent, so it has to cover children too.
        var label = Root.Rect("Text").Label("text", 40, new Color(1, 0.5f, 0, 0.8f));
        var spared = Root.Rect("Spared", new SkipDesaturate()).Rect("Icon").Image(Color.Red);

        GuiEffect.Desaturate(Root, this, desaturateTextColor: true);

        Assert.Equal((new Color(0.25f, 0.125f, 0, 0.8f), null, null), (label.Color, label.Material, spared.Material));
    }

    [Fact]
    public void AColourSetUnderAnEffectComesBackWhenItIsLifted()
    {
        var image = Root.Rect("Image").Image(Color.Red);
        GuiEffect.GrayEffect(Root, this);

        // The new colour is only remembered while grey is held; Reset then restores blue, not the
        // red the image had when the effect began.
        image.SceneObject.Get<GuiEffectState>().SetOriginalColor(Color.Blue);
        Assert.Equal(Color.Gray, image.Color);

        GuiEffect.Reset(Root, this);
        Assert.Equal(Color.Blue, image.Color);
    }

    /// <summary>
    /// At 60 frames a second, a slide of a quarter second takes its last step in its 16th frame, whose time first goes beyond
    /// the quarter, and ends in the frame after.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 17)]
    [InlineData(0.5f, 32)]
    [InlineData(1, 62)]
    [InlineData(0, 2)]
    public void ASlideEndsExactlyOnItsTargetAFrameAfterItsTimeIsOverAndSaysSoOnce(float seconds, int frames)
    {
        var (panel, target) = (Root.Rect("Panel"), new Vector2(300, -100));
        List<(Vector2, int)> finishes = [];
        var start = Time.Frame;

        Root.Get<GuiEffect>().StartRoutine(GuiEffect.AnimateSlide(panel, target, seconds, () => finishes.Add((panel.AnchoredPosition, Time.Frame - start))));
        // A time of 0 is already exceeded in the first frame, so it ends in the second; 0.5 s is
        // 30 frames, exceeded in the 31st and ended in the 32nd. The ten frames more would reveal
        // a second callback.
        Frames(frames + 10);

        Assert.Equal([(target, frames)], finishes);
    }

    [Fact]
    public void TabsSwitchByClickCallBackOnceAndSkipADisabledOne()
    {
        var (first, second, third) = (Tab(-200), Tab(0), Tab(200));
        var tabs = Root.Add(new DialogTabsManager(Entry(first, nameof(OpenFirst)), Entry(second, nameof(OpenOther)), Entry(third, nameof(OpenOther))));
        third.Enabled = false;
        // Init opens the first tab and calls its callback, hence "first" before any click. The
        // third tab is disabled beforehand.
        tabs.Init(0);

        foreach (var tab in new[] { second, second, third })
            Click(UiQuery.CenterOf(tab.SceneObject));

        Assert.Equal(["first", "other"], _opened);
        Assert.Equal([false, true, false], tabs.Tabs.Select(tab => tab.SelectedView.ActiveSelf));
        // The open tab's button cannot be pressed, which is why the second click on it adds
        // nothing to _opened.
        Assert.Equal([true, false, false], tabs.Tabs.Select(tab => tab.Button.Interactable));
        Assert.Equal(1, third.DeselectedView.Get<Image>().Material?.Desaturate);

        TabCallbackEntry Entry(DialogTab tab, string method) => new(tab, new ActionEntry(this, method));
    }

    /// <summary>
    /// Dragging left raises the value and dragging right lowers it. Six units sideways are enough
    /// even when the drag goes 30 up or down.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 1)]
    [InlineData(30, 0, -1)]
    [InlineData(-6, -30, 1)]
    [InlineData(6, -30, -1)]
    [InlineData(-6, 30, 1)]
    public void AFlickScrollsTheWayItGoesSideways(float x, float y, float step)
    {
        var scroller = Scroller(at: 0.5f);
        List<float> steps = [];
        scroller.ScrollToNext += steps.Add;
        // A click is recorded as 0, so a flick also taken for a click would spoil the single
        // expected step.
        scroller.Click += _ => steps.Add(0);

        Hold(Middle, Middle + new Vector2(x, y));
        // Checked before the release, so the value must follow the pointer during the drag.
        Assert.Equal(step, MathF.Sign(scroller.NormalizedValue - 0.5f));
        Release();

        Assert.Equal([step], steps);
    }

    /// <summary>A press of 0.3 s, 18 frames from press to release, is a click still; a frame more is not.</summary>
    [Theory]
    [InlineData(18, 1)]
    [InlineData(19, 0)]
    public void APressIsAClickForItsWholeClickTime(int frames, int clicks)
    {
        var scroller = Scroller(at: 0.5f);
        var clicked = 0;
        scroller.Click += _ => clicked++;

        Hold(Middle);
        Frames(frames - 1);
        Release();

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void ATapIsAClickAndTheMagnetPullsTheShortWayRound()
    {
        var scroller = Scroller(at: 0.05f);
        List<Vector3> clicks = [];
        scroller.Click += clicks.Add;
        Click(Middle);
        Assert.Equal([new Vector3(Middle, 0)], clicks);

        scroller.SetMagnetPosition(0.95f);
        // From 0.05 to 0.95 is 0.9 forwards but only 0.1 backwards across the wrap at 0, so the
        // pull is negative, with the size of MagnetPower.
        Assert.Equal(-0.02f, scroller.CalculateMagneticOffset());
        for (var frame = 0; frame < 300; frame++)
        {
            Frames();
            // The value may only pass through the ends of the range; entering the middle would
            // mean it went the long way.
            Assert.NotInRange(scroller.NormalizedValue, 0.1f, 0.85f);
        }

        Assert.Equal(0.95, scroller.NormalizedValue, 0.005);
    }

    private void OpenFirst() => _opened.Add("first");

    private void OpenOther() => _opened.Add("other");

    private DialogTab Tab(float x)
    {
        var tab = Root.Rect("Tab").Offset(x);
        // The deselected view carries an Image so that the desaturated look of a disabled tab can
        // be read from it.
        var (on, off) = (tab.Rect("On"), tab.Rect("Off", new Image()));
        return tab.Add(new DialogTab { Id = $"{x}", Button = tab.Button(), SelectedView = on, DeselectedView = off });
    }

    /// <summary>
    /// The stretched image catches the pointer, so presses at Middle land on the scroller.
    /// </summary>
    private CustomHorizontalScroller Scroller(float at) => Root.Rect("Scroller", new Image().Catching()).Stretch().Add(new CustomHorizontalScroller
    {
        NormalizedValue = at,
        ClickThreshold = 100,
        ClickTime = 0.3f,
        Sensitivity = 10,
        Inertia = 0.5f,
        HighVelocityThreshold = 2,
        DragForce = 5,
        MagnetPower = 0.02f,
    });
}
