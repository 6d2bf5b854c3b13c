using Corvid.Modules.Architecture.Pool;
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The scene objects that the game's interface stands on.</summary>
public static class GuiTemplates
{
    /// <summary>Above every dialog, below the banner.</summary>
    private const int FadeOrder = CanvasOrder.Banner - 1;

    /// <summary>Every screen and pop-up. A template carries the name of its controller's class, on a root that stretches.</summary>
    public static IEnumerable<Template> Screens =>
    [
        .. HudTemplates.Screens,
        .. MetaTemplates.Screens,
        ToastTemplates.Screen,
        CheatsLayout.Screen,
    ];

    /// <summary>The roots of the static canvas, the pool manager and the GUI manager, with <see cref="Screens"/> unless given others.</summary>
    public static IEnumerable<SceneObject> Build(IEnumerable<Template>? screens = null)
    {
        var root = Canvas.Root(nameof(StaticCanvas));
        var canvas = root.Add(new StaticCanvas { FadeCanvasGroup = Fade(root) });

        var pools = new SceneObject(nameof(MPool));
        var spawnPool = pools.Child("SpawnPool").Add(new SpawnPool("SpawnPool"));
        var guiPool = pools.Child(GuiFactory.PoolName).Add(new SpawnPool(GuiFactory.PoolName, [new Template(nameof(Modal), Backdrop), .. screens ?? Screens]));

        var gui = new SceneObject(nameof(MGui)).With(new GuiEffect());
        return [root, pools.With(new MPool(spawnPool, guiPool)), gui.With(new MGui(canvas, gui.Add(new BackButtonListener())))];
    }

    private static CanvasGroup Fade(RectObject root)
    {
        // The cover of the start-up is the loader's own landscape: however slowly the first frames come, the loader leaves
        // into the same picture, which then clears from the game.
        var fade = root.Rect("Fade", new Canvas { OverrideSorting = true, SortingOrder = FadeOrder }).Stretch();
        fade.Image(LoaderScene.Landscape).Catching();
        return fade.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false });
    }

    private static RectObject Backdrop()
    {
        var backdrop = new RectObject(nameof(Modal)).Stretch();
        var shade = backdrop.Image(Theme.Backdrop);
        backdrop.Add(new Button { GreysOut = false, PressedScale = 1 }).Clicked += backdrop.Add(new Modal()).OnClicked;
        var appear = new AnimationClip("Appear", 0.15f, t => shade.Alpha = Theme.Backdrop.A * t);
        return backdrop.With(new Animator(appear) { AutoPlay = appear.Name, UsesRealTime = true });
    }
}
