/*
 * Checks how pointer and keyboard input reach a canvas tree: which rect a point hits, which button
 * events follow, and what scrolling, text fields, toggles and world canvases do with it. Tests
 * build rects under the inherited Root, drive input with Click, Hold and Release, then read
 * UiPointer, UiQuery or the widgets. Button tests go through Listened, which writes events into
 * the shared _heard list, so an event from the wrong button shows up as an extra entry.
 */
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void TheFrontCatcherWinsByCanvasOrderThenBySiblingOrder()
    {
        // The higher sorting order puts Dialog in front although Earlier and Later are added after
        // it.
        var dialog = new Canvas { OverrideSorting = true, SortingOrder = 2 };
        Root.Rect("Dialog", dialog).Image(Color.White).Catching();
        Root.Rect("Earlier").Image(Color.White).Catching();
        Root.Rect("Later").Image(Color.White).Catching();
        // Last sibling, but without Catching, so the hit test must look past it to Later.
        Root.Rect("Decoration").Image(Color.White);
        Assert.Equal("Dialog", UiPointer.HitTest(Middle)?.Name);

        // With its canvas disabled, Dialog takes no hits and sibling order decides among the rest:
        // the last catcher, Later, wins.
        dialog.Enabled = false;
        Assert.Equal("Later", UiPointer.HitTest(Middle)?.Name);

        dialog.Enabled = true;
        // A fully clear image still catches, so Cover is hit through its canvas order and not its
        // look. The point (1, 1) lies outside all the rects and gives null.
        Canvas.Root("Loader", CanvasOrder.Loader).AddToScene().Rect("Cover").Image(Color.Clear).Catching();
        Assert.Equal("Cover", UiPointer.HitTest(Middle)?.Name);
        Assert.Null(UiPointer.HitTest(Vector2.One));
    }

    [Theory]
    [InlineData("plain", "down up click", true)]
    [InlineData("transparent group", "down up click", true)]
    [InlineData("dead button", "down up", true)]
    [InlineData("dead group", "down up", true)]
    [InlineData("untouchable group", "", false)]
    [InlineData("untouchable image", "", false)]
    [InlineData("scaled to nothing", "", false)]
    [InlineData("clipped", "", false)]
    public void WhatAClickWithinOneFrameReaches(string state, string heard, bool isOverUi)
    {
        // Each state name spoils one setting and leaves the rest normal; "plain" matches no
        // comparison. Alpha 0 still lets the click through, while a dead group or button keeps
        // down and up and loses only the click.
        var group = new CanvasGroup
        {
            Alpha = state == "transparent group" ? 0 : 1,
            Interactable = state != "dead group",
            CatchesPointer = state != "untouchable group",
        };
        var panel = Root.Rect("Panel", group, new ClipMask()).Size(state == "clipped" ? 20 : 500).Scaled(state == "scaled to nothing" ? 0 : 1);
        var button = Listened(panel.Rect("Button"));
        button.Interactable = state != "dead button";
        button.Image.CatchesPointer = state != "untouchable image";

        // The offset of 30 matters for "clipped": a centred panel of 20 reaches only 10 from the
        // middle, so the point is on the button but outside the mask. With 500 it is inside both.
        Click(Middle + new Vector2(30));

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(isOverUi, UiPointer.IsOverUi);
        Assert.Equal(heard.Contains("click"), UiPointer.IsOverClickable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReleaseFindsThePressedButtonAfterThePointerOrTheButtonHasLeft(bool pointerLeaves)
    {
        var button = Listened(Root.Rect("Button"));
        Listened(Root.Rect("Other").Offset(300));
        // With true the pointer moves 300 to the side, onto Other, while the button stays active.
        // With false it stays put and the button is deactivated under it. Both must end in an up
        // without a click, and Other must add nothing.
        Hold(Middle, Middle + new Vector2(pointerLeaves ? 300 : 0, 0));
        button.SceneObject.SetActive(pointerLeaves);
        Release();

        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsAndStopsAtTheEnd()
    {
        var view = Root.Rect("View").Size(400);
        var content = view.Rect("Content").Anchor(Align.Left).Size(1000, 400);
        var scroll = view.Add(new ScrollView(content, Axes.Horizontal));
        Listened(content.Rect("Button").Stretch());

        // The drag moves by (-120, 40) in all, but only the horizontal axis scrolls, so the
        // content ends at (-120, 0).
        Hold(Middle, Middle + new Vector2(-60, 20), Middle + new Vector2(-120, 40));
        Assert.Equal(new Vector2(-120, 0), content.AnchoredPosition);
        Release();
        Seconds(2);
        Assert.Equal(["down", "up"], _heard);
        // Content of 1000 in a view of 400 can travel 600, so coasting has to stop at -600.
        Assert.Equal(-600, content.AnchoredPosition.X, 0.01);

        Input.Scroll(100);
        Frames();
        Assert.Equal(0, scroll.NormalizedPosition.X, 0.001);

        // A move of 5 is too small to count as a drag, so this press still clicks.
        Hold(Middle, Middle + new Vector2(5, 0));
        Release();
        Assert.Equal("click", _heard[^1]);
    }

    [Fact]
    public void ACutOutLetsThePointerThroughOnlyItsHole()
    {
        Root.Rect("Below").Stretch().Button();
        var dark = Root.Rect("Dark").Stretch();
        dark.Add(new CutOutLayer { Hole = dark.Rect("Hole").Offset(200).Scaled(2) }).Catching();

        // The two points straddle the hole's edge: offset 200 plus a half-width of 100 after
        // doubling puts it at 300, so 290 falls through to Below and 310 hits Dark.
        Assert.Equal("Below", UiPointer.HitTest(Middle + new Vector2(290, 0))?.Name);
        Assert.Equal("Dark", UiPointer.HitTest(Middle + new Vector2(310, 0))?.Name);
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileFocusedAndAToggleFlips()
    {
        var field = Root.Rect("Field");
        var input = field.Add(new TextInput(field.Rect("Text").Label("", 40)));
        var box = Root.Rect("Box").Offset(300);
        var mark = box.Rect("Mark");
        var toggle = box.Add(new Toggle(mark));
        Assert.False(mark.ActiveSelf);

        Click(Middle);
        Input.Type("125");
        Input.Strike(Key.Backspace);
        // Lets the field handle the keys while it still has focus; the next click moves focus
        // away, so the later "9" must not arrive.
        Frames();
        Click(box.WorldRect.Center);
        Input.Type("9");
        Frames();

        Assert.Equal("12", input.Text);
        Assert.True(toggle.IsOn && mark.ActiveSelf);
    }

    [Fact]
    public void OnlyTextsThatAPlayerCouldReadAreVisible()
    {
        // Hidden only by the opaque Panel added after it. The translucent Backdrop added last
        // covers everything but, at alpha 0.7, hides nothing.
        Root.Rect("Covered").Label("covered", 40);
        Root.Rect("Panel").Size(300).Image(Color.White);
        Root.Rect("Shown").Label("<color=red>shown</color>", 40);
        Root.Rect("Faded", new CanvasGroup { Alpha = 0 }).Label("faded", 40);
        Root.Rect("Away").Offset(5000).Label("away", 40);
        Root.Rect("Shrunk").Scaled(0).Label("shrunk", 40);
        Root.Rect("Backdrop").Stretch().Image(Color.Black.WithAlpha(0.7f)).Catching();

        Assert.Equal(["shown"], UiQuery.VisibleTexts());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void ATextInTheWorldIsFoundWhereItIsDrawnAndWhereThePointerReachesIt(float distance)
    {
        var camera = new SceneObject("Camera").AddToScene().Add(new Camera());
        var post = new SceneObject("Post").At(4, -3, distance).Turned(y: 30).AddToScene();
        var sign = post.Rect("Sign", new WorldCanvas()).Size(300, 100);
        sign.Image(Color.White).Catching();
        // Stretched over the sign, so the label's centre is also the sign's centre, which is the
        // post's position. That lets the projected post position serve as the expected point.
        var name = sign.Rect("Name").Stretch().Label("Gold", 40).SceneObject;

        var middle = UiQuery.CenterOf(name);

        Assert.True(Vector2.Distance(camera.WorldToScreenPoint(post.Position).AsVector2(), middle) < 0.1f, $"{middle}");
        // The label does not catch, so the hit goes to the sign behind it.
        Assert.Equal(sign, UiPointer.HitTest(middle));
    }

    private Button Listened(RectObject rect)
    {
        var button = rect.Button();
        button.Pressed += () => _heard.Add("down");
        button.Released += () => _heard.Add("up");
        button.Clicked += () => _heard.Add("click");
        return button;
    }
}
