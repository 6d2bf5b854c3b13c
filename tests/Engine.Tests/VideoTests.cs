/*
 * Checks the video player's timing, events and failures. Player builds a VideoPlayer whose events
 * go into _heard; the clip's draw callback stores the requested time in _drawnAt, and Painted
 * forces a draw to read that time back. Clips run at 30 frames a second, so frame numbers and clip
 * times can be compared directly.
 */
using SkiaSharp;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace Splinter.Engine.Tests;

public sealed class VideoTests : TestHost
{
    private readonly List<string> _heard = [];
    private readonly List<float> _drawnAt = [];

    [Theory]
    [InlineData(false, 29)]
    [InlineData(true, 15)]
    public void AClipPreparesInRealTimeThenPlaysFrameByFrame(bool isLooping, int lastFrame)
    {
        var clip = new VideoClip("clip", new Vector2(16, 9), seconds: 1, (_, time) => _drawnAt.Add(time)) { PrepareSeconds = 0.5f };
        var player = Player(isLooping);
        player.Prepare(clip);

        // Preparing and playing go by real time.
        Time.Scale = 0;
        // The clip needs 0.5 s to prepare: at 0.45 s nothing is heard, and the next 0.1 s passes
        // the mark.
        Seconds(0.45);
        Assert.Empty(_heard);

        Seconds(0.1);
        player.Play();
        Seconds(0.5);
        var texture = Assert.IsType<Sprite>(player.Texture);
        // Half a second of play at 30 frames a second is frame 15, even with the game time
        // stopped.
        Assert.Equal(("prepared", clip.Size, 15), (string.Join(", ", _heard), texture.Size, player.Frame));
        Assert.Equal(0.5f, Painted(texture));

        // A frame that stood still for long, as in the background, counts as a tenth of a second.
        Host.Step(5);
        // A tenth of a second is three frames, so 15 becomes 18 despite the step of five seconds.
        Assert.Equal(18, player.Frame);

        // Clip time goes from 0.6 to 1.5 s. Without looping it holds the last frame, 29; with
        // looping it wraps to 0.5 s, frame 15. The end is announced once either way.
        Seconds(0.9);
        Assert.Equal(("prepared, end", isLooping, lastFrame), (string.Join(", ", _heard), player.IsPlaying, player.Frame));
        Assert.Equal(lastFrame / 30f, Painted(texture));
    }

    [Fact]
    public void AnAddressFailsInALaterFrameAndStopLetsGoOfAPreparedClip()
    {
        var player = Player(isLooping: false);
        player.Prepare("https://cdn.example/clip.mp4");
        // The error must not come inside Prepare, so a caller can still subscribe after the call.
        Assert.Empty(_heard);
        Frames();
        Assert.Equal(["error Cannot play \"https://cdn.example/clip.mp4\": only clips that ship with the game can be played."], _heard);
        Assert.False(player.IsPrepared);

        player.Prepare(new VideoClip("clip", new Vector2(16, 9), seconds: 1, (_, _) => { }));
        Frames();
        player.Play();
        Seconds(0.5);
        player.Stop();
        // Stop dropped the prepared clip, so this Play has nothing to run and the frame stays 0.
        player.Play();
        Seconds(0.5);
        Assert.Equal((false, false, 0), (player.IsPrepared, player.IsPlaying, player.Frame));
    }

    private VideoPlayer Player(bool isLooping)
    {
        var player = new SceneObject("Video").Add(new VideoPlayer { IsLooping = isLooping });
        player.SceneObject.AddToScene();
        player.PrepareCompleted += () => _heard.Add("prepared");
        player.LoopPointReached += () => _heard.Add("end");
        player.ErrorReceived += error => _heard.Add($"error {error}");
        return player;
    }

    /// <summary>The clip time that the texture shows.</summary>
    private float Painted(Sprite texture)
    {
        using var bitmap = new SKBitmap(16, 9);
        using var canvas = new SKCanvas(bitmap);
        // Painting calls the clip's draw callback, which appends the time, so the last entry
        // belongs to this draw.
        texture.Paint(canvas);
        return _drawnAt[^1];
    }
}
