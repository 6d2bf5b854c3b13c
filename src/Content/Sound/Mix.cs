namespace Splinter.Content.Sound;

/// <summary>A stereo tape whose ends are joined: what runs past the end sounds at the start, so a loop has no seam.</summary>
internal sealed class Mix(double seconds)
{
    private const float Peak = 0.85f;

    /// <summary>In samples, and with no common factor, so that the echoes never pile up into a ring.</summary>
    private static readonly int[] EchoDelays = [1433, 1601, 1867, 2053, 2251, 2399];

    private readonly float[] _samples = new float[2 * (int)Math.Round(seconds * Synth.Rate)];

    /// <param name="wave">Mono samples.</param>
    /// <param name="at">In seconds.</param>
    /// <param name="level">Relative to the other waves.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Mix Add(float[] wave, double at = 0, double level = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var index = 2 * (int)(at * Synth.Rate);
        foreach (var sample in wave)
        {
            index %= _samples.Length;
            _samples[index++] += (float)(sample * level * left);
            _samples[index++] += (float)(sample * level * right);
        }

        return this;
    }

    /// <summary>Puts the loop in a small warm room.</summary>
    public Mix Reverberate(float amount)
    {
        const float feedback = 0.72f, brightness = 0.45f;
        var (lines, dulled) = (Array.ConvertAll(EchoDelays, delay => new float[delay]), new float[EchoDelays.Length]);

        // Starting two seconds before the end fills the room for the first samples.
        for (int step = 0, frame = -2 * Synth.Rate; frame < _samples.Length / 2; step++, frame++)
        {
            var index = (2 * frame + _samples.Length) % _samples.Length;
            var dry = (_samples[index] + _samples[index + 1]) / 2;
            for (var echo = 0; echo < lines.Length; echo++)
            {
                ref var delayed = ref lines[echo][step % lines[echo].Length];
                dulled[echo] += (delayed - dulled[echo]) * brightness;
                delayed = dry + dulled[echo] * feedback;
                if (frame >= 0)
                    _samples[index + echo % 2] += dulled[echo] * amount;
            }
        }

        return this;
    }

    /// <summary>The samples, as loud as they can be with some room to spare.</summary>
    public float[] Finish()
    {
        var gain = Peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;
        return _samples;
    }
}
