using System.Runtime.InteropServices;
using Raylib_cs;
using Splinter.Content.Sound;
using Splinter.Engine.Audio;

namespace Splinter.Desktop;

/// <summary>The machine's speakers. Without any it does nothing, and the game is silent.</summary>
public sealed class AudioOutput : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, Task<byte[]>> _files = [];
    private readonly Dictionary<AudioClip, OneShot> _oneShots = [];
    private readonly Dictionary<AudioSource, Track> _tracks = [];

    /// <summary>Opens the device and offers it to the running game.</summary>
    public AudioOutput()
    {
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Services.Provide<IAudioDevice>(this);
        foreach (var entry in SoundTable.Config.Sounds.Values.Concat(SoundTable.Config.Music.Values))
        {
            if (entry.Clip is { } clip)
                _ = FileOf(clip);
        }
    }

    /// <summary>A clip that is still being rendered is skipped: late is worse than never.</summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!_oneShots.ContainsKey(clip) && FileOf(clip) is { IsCompleted: true } file)
            _oneShots[clip] = new OneShot(file.Result);
        _oneShots.GetValueOrDefault(clip)?.Play(volume);
    }

    public void StartTrack(AudioSource source, AudioClip clip)
    {
        _tracks.GetValueOrDefault(source)?.Dispose();
        _tracks[source] = new Track(source, FileOf(clip));
    }

    /// <summary>Keeps the tracks fed. Call it every frame, also in the background.</summary>
    public void Update()
    {
        foreach (var track in _tracks.Values)
            track.Update();
    }

    public void Dispose()
    {
        foreach (var playing in _tracks.Values.Concat<IDisposable>(_oneShots.Values))
            playing.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card, ALSA would fill standard error with its search for one.</summary>
    private static unsafe void QuietenSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);

        [UnmanagedCallersOnly]
        static void IgnoreError()
        { }
    }

    private Task<byte[]> FileOf(AudioClip clip) => _files.GetValueOrDefault(clip) ?? (_files[clip] = RenderInBackground(clip));

    private static Task<byte[]> RenderInBackground(AudioClip clip) => Task.Run(() => WaveFile.Encode(clip.Render()));
}
