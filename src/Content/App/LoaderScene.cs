using Corvid.Gui.Loader;
using Corvid.Splinter.AppCore;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The first scene: the logo over a landscape, until the game is ready.</summary>
public static class LoaderScene
{
    /// <summary>The loader's picture, which the game's start-up cover also shows.</summary>
    public const string Landscape = "loader";

    public static IEnumerable<SceneObject> Build()
    {
        var root = Canvas.Root("AppLoader", CanvasOrder.Loader);
        root.Rect("Landscape").Stretch().Image(Landscape).Catching();
        var lettering = root.Rect("Lettering").Stretch();
        lettering.Rect("Logo").Size(900, 560).Offset(y: 330).Image("logo");

        // The word ends where the dots begin, so it stands still while they cycle.
        var caption = lettering.Rect("Caption").Anchor(Align.Bottom).Size(460, 110).Offset(y: 130);
        var screen = new LoaderScreen
        {
            // It stays whole while the game's own cover, the same landscape, hides the level's first frames, and then clears
            // together with it, so that the game comes straight out of the loader.
            FadeDuration = 1,
            HoldSeconds = 0.5f,
            Lettering = lettering.Add(new CanvasGroup()),
            LetteringFadeSeconds = 0.15f,
            Overlay = root.Add(new CanvasGroup()),
            LoadingText = caption.Rect("Text").Stretch(right: 85).Heading("Loading", 72, alignment: Align.Right),
            LoadingTextDots = caption.Rect("Dots").Stretch(left: 378, right: -40).Heading("", 72, alignment: Align.Left),
        };
        return [root.With(screen, new AppLoader(screen))];
    }
}
