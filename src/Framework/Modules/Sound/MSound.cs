/*
 * Looks up a key in SoundsConfig, then plays the clip through one of two audio sources: sounds as
 * one-shots, music as the source's own clip. Initialisation ties the two switches to the sources'
 * mute flags, and aborts the registration if the configuration or a source is absent. The play
 * methods still tolerate missing ones by logging or doing nothing.
 */
using Corvid.Modules.Architecture;
using R3;
using Splinter.Engine.Audio;

namespace Corvid.Modules.Sound;

/// <summary>Plays overlapping sounds and one looping track by key. Both switches are off until the application sets them.</summary>
public sealed class MSound(SoundsConfig? soundsConfig, AudioSource? musicSource, AudioSource? soundSource) : Manager<MSound>
{
    public ReactiveProperty<bool> SoundEnabled { get; } = new();

    /// <summary>Only mutes: the track runs on silently.</summary>
    public ReactiveProperty<bool> MusicEnabled { get; } = new();

    public void PlaySound(string key)
    {
        // Without a configuration the lookup yields null, which is not true, so that case is
        // reported as a missing key as well.
        if (soundsConfig?.Sounds.TryGetValue(key, out var sound) == true)
            PlaySound(sound);
        else
            Report($"{key} sound is missing");
    }

    public void PlaySound(AudioClipParameters sound)
    {
        if (sound.Clip is null)
            Report("sound audio clip is missing");
        else
            PlaySound(sound.Clip, sound.Volume);
    }

    public void PlaySound(AudioClip clip, float volume)
    {
        // A sound asked for while the switch is off is dropped, not started muted, so switching on
        // later does not reveal its tail.
        if (SoundEnabled.Value)
            soundSource?.PlayOneShot(clip, volume);
    }

    public void PlayMusic(string key)
    {
        if (soundsConfig?.Music.TryGetValue(key, out var music) == true)
            PlayMusic(music);
        else
            Report($"{key} music is missing");
    }

    /// <summary>Starts from the beginning, also when this track is playing already.</summary>
    public void PlayMusic(AudioClipParameters music)
    {
        if (music.Clip is null)
        {
            Report("music audio clip is missing");
            return;
        }

        // Looping is set along with the clip; Play below runs either way, which is what restarts a
        // track already loaded.
        if (musicSource is not null && musicSource.Clip != music.Clip)
            (musicSource.Clip, musicSource.Volume, musicSource.Loop) = (music.Clip, music.Volume, true);
        musicSource?.Play();
    }

    public void PauseMusic() => musicSource?.Pause();

    public void ResumeMusic() => musicSource?.Resume();

    protected override Task ManagerInitialization()
    {
        if (soundsConfig is not null && musicSource is not null && soundSource is not null)
        {
            // A ReactiveProperty hands over its current value on subscription, so a switch still
            // at false mutes its source at once.
            SoundEnabled.Subscribe(enabled => soundSource.Mute = !enabled).AddTo(LifetimeDisposables);
            MusicEnabled.Subscribe(enabled => musicSource.Mute = !enabled).AddTo(LifetimeDisposables);
            return Task.CompletedTask;
        }

        // Each gap gets its own line, so one start shows everything that is missing.
        ReportIfMissing(soundsConfig, "SoundConfig");
        ReportIfMissing(musicSource, "MusicSource");
        ReportIfMissing(soundSource, "SoundSource");
        Report("Couldn't initialize due to errors");
        AbortRegistration();
        return Task.CompletedTask;
    }

    private static void ReportIfMissing(object? reference, string name)
    {
        if (reference is null)
            Report($"{name} is not stated");
    }

    private static void Report(string error) => Log.Error($"[SoundManager]: {error}");
}
