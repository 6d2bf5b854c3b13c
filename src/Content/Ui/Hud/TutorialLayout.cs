using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The spotlight, the iris, the hand and the hint. None of them catches the pointer.</summary>
internal static class TutorialLayout
{
    private const float FullShade = 0.45f;
    private const float CoreShade = 0.3f;

    /// <summary>Over the core's shade, it makes the full one.</summary>
    private const float ClosingShade = 1 - (1 - FullShade) / (1 - CoreShade);

    public static CFader Fader(RectObject screen)
    {
        var fader = screen.Rect("Fader").Stretch();

        // Two layers, which together give the full shade: one lights the button alone from the start, the other the spotlight
        // that closes in on it, so that while it does the neighbours only lie in a lighter shade.
        var shade = fader.Rect("Spotlight").Stretch();
        var spot = shade.Rect("Hole");
        var shape = Sprite.Load("ui/spotlight");
        var cutOut = shade.Add(new CutOutLayer { Hole = spot, Shape = shape, Color = Theme.Backdrop.WithAlpha(ClosingShade) });
        var core = shade.Rect("Core").Stretch();
        var coreHole = core.Rect("Hole");
        var coreCutOut = core.Add(new CutOutLayer { Hole = coreHole, Shape = shape, Color = Theme.Backdrop.WithAlpha(CoreShade) });

        // A saw-toothed window of the screen's own shape, whose teeth point into the corners: it turns a half turn each way,
        // and stands square while it is large, so the dark comes in along every edge at once and last of all into the
        // corners, instead of as triangles in the corners. Fully open, at 25 times this size, its teeth lie off the screen.
        var iris = fader.Rect("Iris").Stretch();
        var blade = iris.Rect("Hole").Size(50, 85);
        iris.Add(new CutOutLayer { Hole = blade, Shape = Sprite.Load("ui/iris"), Color = Theme.Ink });

        return fader.Add(new CFader
        {
            RectTutorial = spot,
            UnmaskTutorial = spot,
            CanvasGroupTutorial = shade.Add(new CanvasGroup()),
            ChangeStage = iris,
            UnmaskChangeStage = blade,
            CanvasGroupMain = fader.Add(new CanvasGroup()),
            Shade = cutOut,
            CoreShade = coreCutOut,
        });
    }

    public static CTutorial Hints(RectObject screen)
    {
        var tutorial = screen.Rect("Tutorial").Stretch();
        var hint = tutorial.Rect("Hint").Anchor(Align.Top).Offset(y: -280).Size(680, 200).Heading("", 70);
        hint.Wraps = true;
        return tutorial.Add(new CTutorial
        {
            TutorText = hint,
            StartTransform = tutorial.Rect("HoldPoint").Offset(-90, -300),
            TutorHand = Hand(tutorial),
            CanvasGroup = tutorial.Add(new CanvasGroup()),
        });
    }

    private static CTutorHand Hand(RectObject tutorial)
    {
        var hand = tutorial.Rect("Hand").Inactive();
        var ring = hand.Rect("Ring").Size(96).Scaled(0);
        ring.Image("ui/ring");

        // The pivot is the fingertip, which stays on the spot while the hand presses.
        var finger = hand.Rect("Finger").Size(200).Turned(z: 225);
        finger.Pivot = new Vector2(0.41f, 0.92f);
        finger.Icon("icons/hand");
        return hand.Add(new CTutorHand { FingerTransform = finger, RoundTransform = ring, CanvasGroup = hand.Add(new CanvasGroup()) });
    }
}
