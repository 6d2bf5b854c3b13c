/*
 * Checks how the interface kit stacks, hides, reuses and closes its windows, using small screens
 * built here instead of the game's own. The constructor loads a scene whose pool knows four kinds
 * of Probe and records each opening and closing in order. Most tests show windows through the Show
 * and Close helpers, which let a second pass so that animations are over; tests about a moment in
 * between call the kit directly and move time themselves. The last few cover the fade, the opening
 * clips and the object pool.
 */
using Corvid.Modules.UIKit;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;
using static Corvid.Modules.UIKit.GuiController;

namespace Splinter.Game.Tests;

public sealed class GuiStackTests : TestHost
{
    private readonly List<string> _events = [];
    private readonly MGui _gui;
    /// <summary>
    /// Read when a screen is built, so a test has to set it before it first shows that screen.
    /// </summary>
    private AnimationType _animation = AnimationType.CrossFade;

    public GuiStackTests()
    {
        // Probe itself is left out, which lets a test ask for a window that the pool does not
        // have.
        Template[] screens = [Template<Main>(), Template<Panel>(), Template<First>(), Template<Second>()];
        Scene.Define("Gui", () => GuiTemplates.Build(screens));
        Scene.Load("Gui");
        _gui = Managers.Get<MGui>();
        _gui.OnGuiStackChanged += (controller, opened) => _events.Add((opened ? "+" : "-") + controller.GetType().Name);
    }

    /// <summary>
    /// Null when no backdrop is found, so one comparison covers both its presence and its order.
    /// </summary>
    private static int? BackdropOrder => Scene.Find<Modal>()?.SceneObject.Get<Canvas>().SortingOrder;

    [Fact]
    public void AScreenReplacesTheLastOneAndStaysBehindThePanels()
    {
        var panel = Show<Panel>(DisplayMode.Persistent);
        Show<First>(DisplayMode.Screen);

        var screen = Show<Main>(DisplayMode.Screen);

        // The old screen leaves only after the new one has opened, and the persistent panel is not
        // touched.
        Assert.Equal(["+Panel", "+First", "+Main", "-First"], _events);
        Assert.Equal([screen, panel], _gui.GetAll<GuiController>());
        Assert.Equal(panel.SceneObject.SiblingIndex - 1, screen.SceneObject.SiblingIndex);
        Assert.Equal((false, null), (_gui.HasOpenWindows(), BackdropOrder));
    }

    /// <summary>
    /// Each dialog takes two sorting orders, its backdrop and itself above it: 1 and 2 for the
    /// first, 3 and 4 for the second. Closing the others frees the lower pair, so the second dialog
    /// then gets 2. The closed dialog counts as hidden too.
    /// </summary>
    [Theory]
    [InlineData(DisplayMode.Dialog, false, false, 4)]
    [InlineData(DisplayMode.DialogAddFront, true, false, 4)]
    [InlineData(DisplayMode.DialogHideScreen, true, true, 4)]
    [InlineData(DisplayMode.DialogCloseOthers, true, false, 2)]
    public void ASecondDialogTreatsTheOthersAsItsModeSays(DisplayMode mode, bool hidesDialog, bool hidesScreen, int order)
    {
        var (screen, first) = (Show<Main>(DisplayMode.Screen), Show<First>(DisplayMode.Dialog));
        var closesDialog = mode == DisplayMode.DialogCloseOthers;

        var second = Show<Second>(mode);
        Assert.Equal((!hidesDialog, !hidesScreen, !closesDialog), (IsSeen(first), IsSeen(screen), _gui.TryGet<First>() is not null));
        Assert.Equal((order, order - 1), (second.OwnCanvas?.SortingOrder, BackdropOrder));

        Close(second);
        // The screen stays hidden after DialogHideScreen even though the second dialog is gone; it
        // comes back only when the first closes as well.
        Assert.Equal((!closesDialog, !hidesScreen, closesDialog ? null : 1), (IsSeen(first), IsSeen(screen), BackdropOrder));

        // After DialogCloseOthers this closes a dialog that is already gone, which must change
        // nothing.
        Close(first);
        Assert.Equal((true, null), (IsSeen(screen), BackdropOrder));
    }

    [Theory]
    [InlineData(AnimationType.None)]
    [InlineData(AnimationType.Animator)]
    [InlineData(AnimationType.GentleAnimation)]
    [InlineData(AnimationType.CrossFade)]
    [InlineData(AnimationType.PopupTweener)]
    public void AReusedDialogStartsAfreshEvenIfItWasClosedWhileHidden(AnimationType animation)
    {
        _animation = animation;
        var first = Show<First>(DisplayMode.DialogAddFront);
        Show<Second>(DisplayMode.DialogAddFront);

        _gui.CloseAllDialogs();
        Assert.False(_gui.HasOpenWindows());
        // The kit counts the dialog as closed at once, but its object stays active until its
        // closing animation ends. Only None has nothing to wait for.
        Assert.Equal(animation != AnimationType.None, first.SceneObject.ActiveSelf);
        Seconds(1);
        Assert.Equal((0, null), (first.Subscriptions, BackdropOrder));

        Assert.Same(first, Show<First>(DisplayMode.DialogAddFront));
        Assert.Equal((true, false, true), (IsSeen(first), first.IsHidden, first.IsDialogOpened));
        // The same object is initialised a second time yet holds one subscription: the close
        // dropped the first, or there would be 2.
        Assert.Equal((2, 1), (first.Inits, first.Subscriptions));
    }

    /// <summary>One that waits for a leaving dialog and is brought back before its wait ends takes presses again.</summary>
    [Fact]
    public void ADialogWaitingUnseenRefusesPressesOnlyUntilItShows()
    {
        Show<First>(DisplayMode.DialogAddFront).Close();
        // Shown without the helper, whose second of waiting would let the first dialog finish
        // leaving and end the wait under test.
        var second = _gui.Show<Second>(DisplayMode.DialogAddFront)!;
        var third = _gui.Show<Panel>(DisplayMode.DialogAddFront)!;
        Assert.Equal((true, false), (second.IsWaitingUnseen, second.CanvasGroup.Interactable));

        // Removing the third at once brings the second back to the top before its own wait has run
        // out.
        third.CloseImmediate();
        Seconds(1);

        Assert.Equal((true, false, true), (IsSeen(second), second.IsWaitingUnseen, second.CanvasGroup.Interactable));
    }

    [Fact]
    public void ClosingAtOnceDoesNotRepeatAnEarlierClose()
    {
        Close(Show<First>(DisplayMode.Dialog));

        // The reused dialog must report one close of its own. A callback left from the earlier
        // close would add a third "-First".
        Show<First>(DisplayMode.Dialog).CloseImmediate();

        Assert.Equal(["+First", "-First", "+First", "-First"], _events);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ADoubleClickOnTheBackdropClosesADialogOnceUnlessItIsModal(bool isModal, int closes)
    {
        var dialog = Show<First>(DisplayMode.DialogAddFront);
        dialog.IsModal = isModal;

        // The point lies in a corner, away from the dialog's centred text. No second passes
        // between the clicks, so the dialog is still closing at the second one, and Closes would
        // reach 2 if it were closed again.
        Click(new Vector2(20, 20));
        Click(new Vector2(20, 20));

        Assert.Equal((closes, isModal), (dialog.Closes, _gui.HasOpenWindows()));
    }

    [Fact]
    public void ABulkCloseSparesTheClassesNamedAndTheBackKeyOnlyClosesDialogs()
    {
        var panel = Show<Panel>(DisplayMode.Persistent);
        Show<Main>(DisplayMode.Screen);
        Show<First>(DisplayMode.Dialog);

        _gui.OnAndroidBackButtonPressed();
        // The first press closes the dialog; the second finds only a screen and a panel and must
        // leave both open.
        _gui.OnAndroidBackButtonPressed();
        Assert.Equal(2, _gui.GetAll<GuiController>().Count());

        _gui.ImmediatelyCloseAllExcept(typeof(Panel));
        Assert.Equal([panel], _gui.GetAll<GuiController>());
        Assert.Null(Scene.Find<Main>());
    }

    [Fact]
    public void ALowerPriorityCannotSwitchTheBackKeyOnAgain()
    {
        var presses = 0;
        _gui.OnBackButton += () => presses++;
        Input.Strike(Key.Escape);
        Frames();

        _gui.DisableBackButtonProcessing(true, 5);
        // Priority 3 is below the 5 that switched the key off, so it stays off and the count
        // remains at the 1 from before.
        _gui.DisableBackButtonProcessing(false, 3);
        Input.Strike(Key.Escape);
        Frames();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void OnlyRealShowsEnterTheHistoryWhichKeepsTen()
    {
        for (var i = 0; i < 11; i++)
            _gui.Show<First>(DisplayMode.Dialog);
        Main? awaited = null;
        // Main is not open yet, so the callback is kept and has to receive it when it is shown.
        _gui.TryGet<Main>(screen => awaited = screen, waitForController: true);
        var main = Show<Main>(DisplayMode.Screen);

        _gui.TryGetOrCreate<First>(DisplayMode.Dialog, _ => Assert.Fail("It is open already."));
        Assert.Null(_gui.Show<Probe>(DisplayMode.Dialog));

        Assert.Equal([$"No such gui in GuiPool: {typeof(Probe).FullName}"], TakeErrors());
        // Eleven shows of First and one of Main make 12, of which 10 are kept. Main being last
        // shows that neither the request for an open window nor the failed one was entered.
        Assert.Equal((10, "Main", main), (_gui.OpenedGui.Count, _gui.LastOpenedGui, awaited));
    }

    [Fact]
    public void AFadeInTakesOverFromAFadeOutWhileGameTimeStandsStill()
    {
        // With the time scale at 0, the fades can finish only if they run on unscaled time.
        var fade = StaticCanvas.Instance!.FadeCanvasGroup!;
        (Time.Scale, _gui.IsFadeEffectBlocking.Value) = (0, true);

        _gui.FadeOut.Execute((1, () => _events.Add("out")));
        _gui.FadeIn.Execute((0.5f, () => _events.Add("in")));
        Seconds(2);

        // The fade-out is replaced before its one second is up, so its callback must not run, even
        // after both durations have passed.
        Assert.Equal(["in"], _events);
        Assert.Equal((1, true), (fade.Alpha, fade.CatchesPointer));
    }

    [Fact]
    public void TheWholeInterfaceIsDeadWhileAnOpeningClipPlays()
    {
        var root = StaticCanvas.Instance!.SceneObject;
        var button = root.Rect("Button", new Animator(new("Open", 0.5f, _ => { }), new("Close", 0.5f, _ => { })) { AutoPlay = "Open" }).Button();

        // The clip lasts 0.5 seconds: the button is checked at 0.2, while it plays, and again at
        // 0.7, after it.
        Seconds(0.2);
        Assert.False(button.IsInteractable);
        Seconds(0.5);
        Assert.True(button.IsInteractable);
    }

    [Fact]
    public void TheKitsOwnPoolResetsWhatItReusesAndDestroysStrangers()
    {
        var template = new Template("Item", () => new RectObject("Item").Stretch(8).With(new RewardFX()));
        var item = PoolManager.Spawn(template).Scaled(3);
        PoolManager.Unspawn(item);
        // The second return of the same object is the mistake that has to be logged.
        PoolManager.Unspawn(item);
        Assert.Contains("Trying to unspawn object from another pool", Assert.Single(TakeErrors()));

        var again = PoolManager.GetPool(template).SpawnInParent<RewardFX>(StaticCanvas.Instance!.SceneObject, saveOffests: true)!.RectObject;
        // The same object comes back without its scale of 3 and with its margins of 8: a 1080 by
        // 1920 canvas less 16 each way gives 1064 by 1904.
        Assert.Equal((item, true, new Rect(8, 8, 1064, 1904)), (again, again.ActiveInHierarchy, again.WorldRect));

        // Made from the template directly and not by the pool, so returning it must destroy it
        // instead of storing it.
        var stranger = template.Instantiate();
        PoolManager.Unspawn(stranger);
        Frames();
        Assert.False(stranger.IsAlive);
    }

    /// <summary>
    /// Works because each probe's label shows the name of its own class.
    /// </summary>
    private static bool IsSeen(Probe probe) => UiQuery.VisibleTexts().Contains(probe.GetType().Name);

    /// <summary>
    /// Builds a screen that carries the parts for each kind of animation, so the animation type
    /// alone decides which one plays. The clips scale the text from 0 to 1 and back in 0.3 seconds.
    /// </summary>
    private Template Template<T>() where T : Probe, new() => new(typeof(T).Name, () =>
    {
        var root = new RectObject(typeof(T).Name).Stretch();
        var text = root.Rect("Text").Size(400, 100).Label(typeof(T).Name, 50).SceneObject;
        var clips = new Animator(new("open", 0.3f, t => text.Scaled(t)), new("close", 0.3f, t => text.Scaled(1 - t)));
        return root.With(clips, new GentleAnimation(), new T { Animation = _animation, PopupTweener = root.Add(new GuiPopupTweener(text)) });
    });

    /// <summary>
    /// One second outlasts the 0.3-second clips, so callers see the settled state. The window must
    /// be in the pool, as null is not handled.
    /// </summary>
    private T Show<T>(DisplayMode mode) where T : Probe
    {
        var controller = _gui.Show<T>(mode)!;
        Seconds(1);
        return controller;
    }

    private void Close(Probe probe)
    {
        probe.Close();
        Seconds(1);
    }

    /// <summary>
    /// Counts what the kit does to a window. The counters belong to the object, so they carry on
    /// when it is reused.
    /// </summary>
    private class Probe : GuiController
    {
        public int Inits { get; private set; }
        public int Closes { get; private set; }
        public int Subscriptions => ButtonBindings.Count;

        public override void Close()
        {
            base.Close();
            Closes++;
        }

        protected override Task Init()
        {
            Inits++;
            // Adds one binding per initialisation, which makes a binding that a close failed to
            // drop show up in Subscriptions.
            ButtonBindings.Add(new BooleanDisposable());
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// The kit finds windows by class, so each window on the stack needs a type of its own.
    /// </summary>
    private sealed class Main : Probe;

    private sealed class Panel : Probe;

    private sealed class First : Probe;

    private sealed class Second : Probe;
}
