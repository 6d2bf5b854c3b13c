namespace Splinter.Engine.Audio;

/// <summary>A recipe for a sound. Only an audio device renders it, so a silent game pays nothing.</summary>
public sealed class AudioClip(Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Left and right samples in turn, from -1 to 1. It may take a while, and is safe on any thread.</summary>
    public float[] Render() => render();
}
