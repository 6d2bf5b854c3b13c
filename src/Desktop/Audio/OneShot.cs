using Raylib_cs;

namespace Splinter.Desktop;

/// <summary>A short sound that can overlap itself. When all its voices are busy, a new play is dropped, which also bounds its loudness.</summary>
internal sealed class OneShot : IDisposable
{
    private const int VoiceCount = 4;

    private readonly Sound _sound;
    private readonly Sound[] _voices = new Sound[VoiceCount];
    private int _lastFrame = -1;

    public OneShot(byte[] file)
    {
        var wave = Raylib.LoadWaveFromMemory(WaveFile.Type, file);
        _sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        for (var i = 0; i < VoiceCount; i++)
            _voices[i] = Raylib.LoadSoundAlias(_sound);
    }

    public void Play(float volume)
    {
        // Copies that start together add up to one louder copy, which would clip.
        if (_lastFrame == Time.Frame || Array.FindIndex(_voices, static voice => !Raylib.IsSoundPlaying(voice)) is not (>= 0 and var free))
            return;

        _lastFrame = Time.Frame;
        Raylib.SetSoundVolume(_voices[free], volume);
        Raylib.PlaySound(_voices[free]);
    }

    public void Dispose()
    {
        Array.ForEach(_voices, Raylib.UnloadSoundAlias);
        Raylib.UnloadSound(_sound);
    }
}
