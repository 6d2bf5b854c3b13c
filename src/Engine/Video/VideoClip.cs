using SkiaSharp;

namespace Splinter.Engine.Video;

/// <summary>A short film that code draws frame by frame. <paramref name="draw"/> gets the frame's time in seconds; y is down.</summary>
public sealed class VideoClip(string name, Vector2 size, float seconds, Action<SKCanvas, float> draw)
{
    public const int FrameRate = 30;

    public string Name => name;
    public Vector2 Size => size;
    public int FrameCount { get; } = Math.Max(1, Maths.RoundToInt(seconds * FrameRate));

    /// <summary>The real time that a player needs before it can play this clip.</summary>
    public float PrepareSeconds { get; init; }

    public void DrawFrame(SKCanvas canvas, int frame) => draw(canvas, (float)frame / FrameRate);
}
