using Raylib_cs;
using Splinter.Engine.Audio;

namespace Splinter.Desktop;

/// <summary>Streams a source's track, from the moment its file is ready. Muting only turns the volume down, so the track keeps advancing.</summary>
internal sealed class Track(AudioSource source, Task<byte[]> file) : IDisposable
{
    /// <summary>A fifth of a second in each half of the buffer, so that a slow frame is not heard.</summary>
    private const int BufferFrames = 8192;

    private Music? _stream;
    private bool _isRunning;

    public void Update()
    {
        if (!file.IsCompleted)
            return;

        var stream = _stream ??= Open(file.Result);
        stream.Looping = source.Loop;
        Raylib.SetMusicVolume(stream, source.Mute ? 0 : source.Volume);

        var shouldRun = source.IsPlaying && !Application.IsPaused;
        if (shouldRun && !_isRunning)
            Raylib.ResumeMusicStream(stream);
        else if (!shouldRun && _isRunning)
            Raylib.PauseMusicStream(stream);

        _isRunning = shouldRun;
        if (shouldRun)
            Raylib.UpdateMusicStream(stream);
    }

    public void Dispose()
    {
        if (_stream is { } stream)
            Raylib.UnloadMusicStream(stream);
    }

    private static Music Open(byte[] wave)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadMusicStreamFromMemory(WaveFile.Type, wave);
        Raylib.PlayMusicStream(stream);
        Raylib.PauseMusicStream(stream);
        return stream;
    }
}
