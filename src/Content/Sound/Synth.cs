using Splinter.Engine.Audio;

namespace Splinter.Content.Sound;

/// <summary>A sine wave that dies away: its frequency as a multiple of the note's, its level, and the seconds it takes to fall to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>The raw material of every sound: mono waves that start and end in silence.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Hertz(string note) => 440 * Math.Pow(2, ("C D EF G A B".IndexOf(note[0]) - 9) / 12.0 + note[1] - '4');

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Samples a function of time in order, ramping in over <paramref name="attack"/> and out over the last fifth.</summary>
    public static float[] Wave(double seconds, double attack, Func<double, double> at)
    {
        var wave = new float[(int)(seconds * Rate)];
        for (var i = 0; i < wave.Length; i++)
        {
            var t = (double)i / Rate;
            wave[i] = (float)(at(t) * Ramp(t / attack) * Ramp((wave.Length - 1 - i) / (wave.Length * 0.2)));
        }

        return wave;
    }

    /// <summary>Something struck or plucked.</summary>
    public static float[] Struck(double hertz, double seconds, double attack, params Overtone[] overtones) => Wave(seconds, attack, t =>
    {
        var sum = 0.0;
        foreach (var (ratio, level, decay) in overtones)
            sum += level * Math.Exp(-t / decay) * Sine(hertz * ratio * t);
        return sum;
    });

    /// <summary>A sine whose pitch slides from one frequency to another, mostly within <paramref name="slide"/> seconds.</summary>
    public static double Glide(double from, double to, double slide, double t) => Sine(to * t + (from - to) * slide * (1 - Math.Exp(-t / slide)));

    /// <summary>A source of noise around a frequency, one sample a call. The higher the sharpness, the narrower the band.</summary>
    public static Func<double> Noise(double hertz, double sharpness)
    {
        var random = new Random((int)hertz);
        var angle = Math.Tau * hertz / Rate;
        var width = Math.Sin(angle) / (2 * sharpness);
        double last = 0, beforeLast = 0;
        return () =>
        {
            var next = (random.NextDouble() * 2 - 1 + 2 * Math.Cos(angle) * last - (1 - width) * beforeLast) / (1 + width);
            var sample = (next - beforeLast) * Math.Sqrt(width);
            (beforeLast, last) = (last, next);
            return sample;
        };
    }

    private static double Ramp(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
