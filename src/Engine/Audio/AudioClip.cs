namespace Splinter.Engine.Audio;

/// <summary>A sound whose samples are made only when a device first asks for them, so that a silent game pays nothing.</summary>
/// <param name="name">For messages.</param>
/// <param name="render">Makes the samples, possibly on another thread.</param>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>Left and right in turn, from -1 to 1. Safe on any thread; the first read may take a while.</summary>
    public float[] Samples => _samples.Value;
}
