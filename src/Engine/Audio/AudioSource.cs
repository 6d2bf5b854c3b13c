namespace Splinter.Engine.Audio;

/// <summary>What makes audio sources audible. Without one the game is silent and otherwise the same.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip to its end, over whatever else is sounding.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Starts <paramref name="clip"/> from its beginning, and from then on follows the source's volume, mute, loop and pause.</summary>
    void StartTrack(AudioSource source, AudioClip clip);
}

/// <summary>Plays one track, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private bool _isStarted;
    private bool _isPaused;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>A muted track keeps advancing.</summary>
    public bool Mute { get; set; }

    /// <summary>True from <see cref="Play"/> on, except while paused or disabled.</summary>
    public bool IsPlaying => _isStarted && !_isPaused && IsActiveAndEnabled;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        (_isStarted, _isPaused) = (true, false);
        Services.Find<IAudioDevice>()?.StartTrack(this, Clip);
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!Mute)
            Services.Find<IAudioDevice>()?.PlayOneShot(clip, Volume * volumeScale);
    }
}
