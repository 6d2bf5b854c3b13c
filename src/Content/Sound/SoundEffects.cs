using static Splinter.Content.Sound.Synth;

namespace Splinter.Content.Sound;

/// <summary>The short sounds. The pitched ones are in the theme's key.</summary>
internal static class SoundEffects
{
    /// <summary>A motor that sags as the blade bites, under a rasp that pulses with the teeth.</summary>
    public static float[] Saw()
    {
        const double seconds = 0.65;
        var (rasp, grit) = (Noise(1900, 1.4), Noise(620, 1.8));
        var cycles = 0.0;
        return new Mix(seconds).Add(Wave(seconds, 0.05, t =>
        {
            cycles += (196 - 38 * Math.Sin(Math.PI * t / seconds) + 3 * Sine(23 * t)) / Rate;
            var motor = 0.0;
            for (var harmonic = 1; harmonic <= 12; harmonic++)
                motor += Sine(cycles * harmonic) / Math.Pow(harmonic, 1.2);
            var teeth = 0.6 + 0.4 * Sine(cycles / 3);
            return (0.4 * motor + 0.1 * Sine(cycles * 9) + teeth * (rasp() + 0.7 * grit())) * (1 - 0.55 * t / seconds);
        })).Finish();
    }

    /// <summary>A quick run of small bells.</summary>
    public static float[] Coins()
    {
        var mix = new Mix(0.9);
        foreach (var (index, note) in "G5 C6 E6 G6".Split().Index())
        {
            var bell = Struck(Hertz(note), 0.7, 0.002, new(1, 1, 0.08 + 0.04 * index), new(2.76, 0.22, 0.06), new(5.4, 0.08, 0.025));
            mix.Add(bell, at: 0.055 * index, level: 0.7 + 0.1 * index, pan: 0.2 * index - 0.3);
        }

        return mix.Finish();
    }

    /// <summary>A soft rising pop.</summary>
    public static float[] Click()
    {
        var tick = Noise(2600, 2);
        return new Mix(0.12)
            .Add(Wave(0.12, 0.002, t => Glide(420, Hertz("G5"), 0.012, t) * Math.Exp(-t / 0.026) + 0.25 * tick() * Math.Exp(-t / 0.004)))
            .Finish();
    }

    /// <summary>A mallet on wood, over before the next of ten a second.</summary>
    public static float[] Knock()
    {
        var crack = Noise(1500, 1.2);
        return new Mix(0.09)
            .Add(Struck(Hertz("C4"), 0.09, 0.001, new(1, 1, 0.022), new(2.1, 0.7, 0.014), new(3.7, 0.35, 0.008)))
            .Add(Wave(0.03, 0.001, t => crack() * Math.Exp(-t / 0.005)), level: 0.8)
            .Finish();
    }
}
