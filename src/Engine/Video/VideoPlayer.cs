using Splinter.Engine.Ui;

namespace Splinter.Engine.Video;

/// <summary>Plays a <see cref="VideoClip"/> into a sprite, in real time. Its events come in a later frame, and only while it is enabled.</summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;
    private string? _url;
    private Deadline? _preparedAt;
    private double _position;

    public event Action? PrepareCompleted;
    public event Action<string>? ErrorReceived;

    /// <summary>The clip has reached its end, where it starts over or stays.</summary>
    public event Action? LoopPointReached;

    public bool IsLooping { get; init; }
    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public int Frame { get; private set; }
    public int FrameCount => _clip?.FrameCount ?? 0;

    /// <summary>Shows the current frame; null until a clip has been prepared.</summary>
    public Sprite? Texture { get; private set; }

    public void Prepare(VideoClip clip) => Open(clip, null);

    /// <summary>Ends in an error: the player does not stream.</summary>
    public void Prepare(string url) => Open(null, url);

    /// <summary>Does nothing until the clip is prepared.</summary>
    public void Play() => IsPlaying = IsPrepared;

    public void Pause() => IsPlaying = false;

    /// <summary>Rewinds and lets go of the preparation.</summary>
    public void Stop() => (IsPlaying, IsPrepared, Frame, _position, _preparedAt) = (false, false, 0, 0, null);

    protected override void OnUpdate()
    {
        if (_preparedAt is { IsReached: true })
            FinishPreparing();
        else if (IsPlaying)
            Advance();
    }

    private void Open(VideoClip? clip, string? url)
    {
        Stop();
        (_clip, _url, _preparedAt) = (clip, url, new Deadline(clip?.PrepareSeconds ?? 0, realTime: true));
    }

    private void FinishPreparing()
    {
        _preparedAt = null;
        if (_clip is null)
        {
            ErrorReceived?.Invoke($"Cannot play \"{_url}\": only clips that ship with the game can be played.");
            return;
        }

        if (Texture?.Size != _clip.Size)
            Texture = new Sprite("Video", _clip.Size, canvas => _clip?.DrawFrame(canvas, Frame));
        Texture.Repaint();
        IsPrepared = true;
        PrepareCompleted?.Invoke();
    }

    private void Advance()
    {
        // Capped, so that time spent in the background does not count as watched.
        _position += Math.Min(Time.RealDelta, Time.MaxDelta) * VideoClip.FrameRate;
        var isAtEnd = Time.HasPassed(_position / VideoClip.FrameRate, (double)FrameCount / VideoClip.FrameRate);
        if (isAtEnd)
            (IsPlaying, _position) = (IsLooping, IsLooping ? _position % FrameCount : FrameCount - 1);

        if (Frame != (int)_position)
        {
            Frame = (int)_position;
            Texture?.Repaint();
        }

        if (isAtEnd)
            LoopPointReached?.Invoke();
    }
}
