using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>Decoration that moves by itself for as long as it is active.</summary>
public static class Flourishes
{
    /// <summary>Swells by <paramref name="amount"/> and back, once in <paramref name="seconds"/>.</summary>
    public static RectObject Pulsing(this RectObject rect, float amount, float seconds) =>
        rect.Looping(seconds, t => rect.Scaled(1 + amount * (1 - MathF.Cos(t * MathF.Tau)) / 2));

    /// <summary>Turns clockwise, once in <paramref name="seconds"/>.</summary>
    public static RectObject Turning(this RectObject rect, float seconds) => rect.Looping(seconds, t => rect.Turned(z: -360 * t));

    public static RectObject Sparkling(this RectObject rect) =>
        rect.With(new UiParticles(Sprite.Load("ui/sparkle")) { Count = 10, Size = 48, Speed = 70, Spin = 60, Colors = [Color.White, Theme.Yellow] });

    /// <summary>Adds one shower of confetti from the top of the rectangle.</summary>
    public static void Confetti(this RectObject rect) => rect.Rect("Confetti", new UiParticles
    {
        Count = 70,
        Lifetime = 2.6f,
        Loops = false,
        Size = 34,
        Speed = 1300,
        Spread = 100,
        Gravity = 1100,
        Spin = 500,
        Colors = [Theme.Green, Theme.Blue, Theme.Yellow, Theme.Purple, Theme.Red],
    }).Offset(y: 420).Size(600, 60);

    public static RectObject Rays(this RectObject stage) => stage.Rect("Rays").Size(700).Image("ui/rays", Theme.Yellow).RectObject;

    /// <summary>Shows a prize's picture before golden rays, and answers the rays.</summary>
    public static RectObject Showcase(this RectObject stage, string picture)
    {
        var rays = stage.Rays();
        stage.Rect("Picture").Size(546, 378).Icon(picture);
        return rays;
    }

    private static RectObject Looping(this RectObject rect, float seconds, Action<float> pose)
    {
        var clip = new AnimationClip("Loop", seconds, pose) { Loops = true };
        return rect.With(new Animator(clip) { AutoPlay = clip.Name });
    }
}
