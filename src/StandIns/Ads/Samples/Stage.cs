using SkiaSharp;
using Splinter.Engine.Tweens;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace Splinter.StandIns;

/// <summary>One frame of a sample clip being drawn: a square with y down, on which sprites are placed by their centres.</summary>
internal readonly struct Stage(SKCanvas canvas, InventedApp app, float time)
{
    public const float Side = 900;
    public const float Middle = Side / 2;
    public const float ClipSeconds = 6;

    private const float CornerRadius = 56;
    private const float BorderWidth = 12;

    private static readonly Dictionary<(InventedApp, string), Sprite> Sprites = [];

    public float Time => time;

    /// <summary>A clip that plays <paramref name="scene"/> in front of the app's backdrop, inside a rounded border.</summary>
    public static VideoClip Film(InventedApp app, Action<Stage> scene) => new(app.Key, new Vector2(Side), ClipSeconds, (canvas, time) =>
    {
        using var frame = new SKRoundRect(SKRect.Inflate(SKRect.Create(Side, Side), -BorderWidth / 2, -BorderWidth / 2), CornerRadius);
        var stage = new Stage(canvas, app, time);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(frame, antialias: true);
            stage.Draw("backdrop", Middle, Middle);
            scene(stage);
        }

        using var border = new SKPaint { Color = Lettering.Ink, IsStroke = true, StrokeWidth = BorderWidth, IsAntialias = true };
        canvas.DrawRoundRect(frame, border);
    });

    /// <summary>Goes from 0 to 1 over so many seconds from <paramref name="start"/>.</summary>
    public float Progress(float start, float seconds, Ease ease = Ease.Linear) => ease.Evaluate((time - start) / seconds);

    /// <summary>Swings between -1 and 1 so many times a clip, which lets the clip loop without a jump.</summary>
    public float Wave(int cycles, float phase = 0) => MathF.Sin(MathF.Tau * (cycles * time / ClipSeconds + phase));

    /// <summary>Runs from 0 to 1 and starts over, so many times a clip.</summary>
    public float Cycle(int cycles, float phase = 0) => Maths.Repeat(cycles * time / ClipSeconds + phase, 1);

    /// <summary>Draws one of the app's sprites or, if the name has a folder, one of the game's.</summary>
    /// <param name="squash">Widens and flattens the sprite by this share.</param>
    public void Draw(string name, float x, float y, float scale = 1, float degrees = 0, float squash = 0)
    {
        if (scale <= 0)
            return;

        if (!Sprites.TryGetValue((app, name), out var sprite))
            Sprites[(app, name)] = sprite = name.Contains('/') ? Sprite.Load(name) : app.Art(name);

        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale * (1 + squash), scale * (1 - squash));
        canvas.Translate(-sprite.Width / 2, -sprite.Height / 2);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>A ring of sparkles that flies apart and shrinks away as <paramref name="progress"/> goes from 0 to 1.</summary>
    public void Burst(float x, float y, float radius, float progress)
    {
        const int count = 7;
        for (var i = 0; i < count && progress is > 0 and < 1; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var distance = radius * Ease.OutQuad.Evaluate(0.2f + 0.8f * progress);
            Draw("ui/sparkle", x + sin * distance, y - cos * distance, 1 - progress, 90 * progress);
        }
    }

    /// <summary>A word of praise that pops up at <paramref name="start"/>.</summary>
    public void Cheer(string text, float start, float y)
    {
        var scale = Progress(start, 0.4f, Ease.OutBack) * (1 - Progress(ClipSeconds - 0.35f, 0.3f, Ease.InQuad));
        if (scale <= 0)
            return;

        canvas.Save();
        canvas.Translate(Middle, y);
        canvas.RotateDegrees(3 * Wave(5) - 3);
        canvas.Scale(scale);
        canvas.DrawHeading(text, 0, 0, 104, SKTextAlign.Center);
        canvas.Restore();
    }
}
