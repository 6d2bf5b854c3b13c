/*
 * Renders the looping theme from a score kept in text tables. Perform walks the score by eighths
 * and lays tune and strums on one shared mix, adds the reverb to what lies there, and only then
 * lays bass and percussion. Marimba, bell, ukulele and bass go through Play, which reuses rendered
 * waves and varies their level; flute and percussion go straight to the mix. The bar's index picks
 * the section: 0 to 15 are the verses, 16 to 23 the bridge.
 */
using static Splinter.Content.Sound.Synth;

namespace Splinter.Content.Sound;

/// <summary>An easy swing in C major: two verses on the marimba and a bridge on the flute, over ukulele, bass and light percussion.</summary>
internal sealed class MainTheme
{
    private const double Beat = 60.0 / 105;
    private const int BridgeStart = 16;

    /// <summary>How late in its beat the second eighth comes; 0.5 would be straight.</summary>
    private const double Swing = 0.6;

    /// <summary>A bar is its chord, or one for each half, and eight eighths: a note, "-" to hold it or "." to rest.</summary>
    private static readonly (string Chords, string Tune)[] Bars =
    [
        ("C", "E5 . G5 E5 . C5 D5 E5"), ("Am", "C5 . A4 . . . G4 A4"), ("F", "C5 . F5 C5 . A4 C5 E5"), ("G", "D5 . . . . . B4 D5"),
        ("C", "E5 . G5 E5 . C5 D5 E5"), ("Am", "A5 . G5 . E5 . C5 ."), ("Dm G", "D5 . F5 E5 D5 . B4 ."), ("C", "C5 . . . . . . ."),

        ("C", "G5 . E5 G5 . A5 G5 E5"), ("Em", "G5 . E5 . B4 . . ."), ("F", "A4 C5 F5 A5 . G5 F5 ."), ("C", "E5 . . . . . C5 E5"),
        ("F", "F5 . A5 F5 . C5 D5 F5"), ("C Am", "E5 . G5 E5 . C5 . ."), ("Dm G", "D5 . E5 D5 . B4 G4 B4"), ("C", "C5 . . . . . . ."),

        ("F", "A5 - - - G5 - F5 -"), ("G", "G5 - - - D5 - - ."), ("Em", "E5 - G5 - B5 - G5 -"), ("Am", "A5 - - - - - . ."),
        ("Dm", "F5 - - - E5 - D5 -"), ("G", "B4 - D5 - G5 - - ."), ("F", "A5 - G5 - F5 - C5 -"), ("G", "D5 - - - - - . ."),
    ];

    /// <summary>
    /// Strings run from low to high. A chord named in Bars must be a key here, or the lookup
    /// throws. Notes are a plain letter and one octave digit, which is all that Hertz reads.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", ["G3", "C4", "E4", "G4"]),
        ["Dm"] = new("D3", "A2", ["A3", "D4", "F4", "A4"]),
        ["Em"] = new("E2", "B2", ["G3", "B3", "E4", "G4"]),
        ["F"] = new("F2", "C3", ["A3", "C4", "F4", "A4"]),
        ["G"] = new("G2", "D3", ["G3", "B3", "D4", "G4"]),
        ["Am"] = new("A2", "E2", ["A3", "C4", "E4", "A4"]),
    };

    /// <summary>How hard the ukulele is strummed on each eighth.</summary>
    private static readonly double[] Strums = [0.8, 0, 1, 0.55, 0, 0.6, 1, 0.5];

    private readonly Mix _mix = new(Bars.Length * 4 * Beat);
    private readonly Dictionary<(Func<double, float[]>, string), float[]> _notes = [];

    /// <summary>Small differences in touch, the same in every rendering.</summary>
    private readonly Random _touch = new(1);

    public static float[] Render() => new MainTheme().Perform();

    /// <summary>
    /// Whole beats come from the integer division, and an odd eighth adds the swing: eighth 3 falls
    /// at 1.6 beats, about 0.91 seconds.
    /// </summary>
    private static double TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;

    private static Chord ChordAt(int eighth)
    {
        var names = Bars[eighth / 8].Chords.Split();
        // Spreads the names evenly over the bar: in "Dm G" eighths 0 to 3 give index 0 and 4 to 7
        // give 1, while a single name stays at 0.
        return Chords[names[eighth % 8 * names.Length / 8]];
    }

    private static float[] Marimba(double hertz) => Struck(hertz, 1.3, 0.002, new(1, 1, 0.32), new(4, 0.24, 0.05), new(9.9, 0.05, 0.014));

    private static float[] Bell(double hertz) => Struck(2 * hertz, 1.6, 0.002, new(1, 1, 0.45), new(3, 0.12, 0.12));

    private static float[] Ukulele(double hertz) =>
        Struck(hertz, 0.55, 0.003, new(1, 1, 0.2), new(2, 0.55, 0.14), new(3, 0.34, 0.1), new(4, 0.16, 0.07), new(6, 0.09, 0.04), new(7, 0.05, 0.03));

    // Its overtones carry the line on speakers too small for the root.
    private static float[] Bass(double hertz, double seconds) =>
        Struck(hertz, seconds, 0.008, new(1, 1, 0.45), new(2, 0.5, 0.25), new(3, 0.22, 0.14), new(4, 0.08, 0.08));

    private static float[] Flute(double hertz, double seconds)
    {
        var breath = Noise(2 * hertz, 6);
        return Wave(seconds + 0.05, 0.06, t =>
        {
            // The vibrato shifts time by up to 0.13 ms, five times a second, which bends the pitch
            // by about 0.4 percent. It grows over the first half second.
            var cycles = hertz * (t + 0.00013 * Math.Min(t / 0.5, 1) * Sine(5 * t));
            return (Sine(cycles) + 0.2 * Sine(2 * cycles) + 0.06 * Sine(3 * cycles) + 0.05 * breath()) * Math.Exp(-t / 2.5);
        });
    }

    private float[] Perform()
    {
        // The position in this flat list gives bar, chord and time, so a bar without exactly eight
        // steps would shift the tune of those after it.
        var steps = Bars.SelectMany(bar => bar.Tune.Split()).ToArray();
        for (var eighth = 0; eighth < steps.Length; eighth++)
        {
            PlayTune(steps, eighth);
            Strum(eighth);
        }

        // The low end stays dry, or the room turns it to mud.
        _mix.Reverberate(0.09f);
        for (var eighth = 0; eighth < steps.Length; eighth += 4)
            PlayBass(eighth);
        PlayPercussion(steps.Length);
        return _mix.Finish();
    }

    private void PlayTune(string[] steps, int eighth)
    {
        var (note, bar, at) = (steps[eighth], eighth / 8, TimeOf(eighth));
        // Comes before the test for rests, so that the arpeggio goes on under held flute notes.
        // Eighths 1, 3, 5 and 7 take strings 0 to 3.
        if (bar >= BridgeStart && eighth % 2 == 1)
            Play(Marimba, ChordAt(eighth).Strings[eighth % 8 / 2], at, 0.2, pan: 0.35);
        if (note is "." or "-")
            return;

        if (bar >= BridgeStart)
        {
            // The first eighth after the holds: the A5 at 128 with its three "-" ends at 132, two
            // beats later.
            var end = eighth + 1 + steps.Skip(eighth + 1).TakeWhile(step => step == "-").Count();
            _mix.Add(Flute(Hertz(note), TimeOf(end) - at), at, 0.24, pan: 0.1);
            return;
        }

        Play(Marimba, note, at, eighth % 2 == 0 ? 0.55 : 0.46, pan: 0.15);
        if (bar >= BridgeStart / 2 && eighth % 8 == 0)
            Play(Bell, note, at, 0.1, pan: 0.55);
    }

    private void Strum(int eighth)
    {
        if (Strums[eighth % 8] is not (> 0 and var force))
            return;

        var strings = ChordAt(eighth).Strings;
        foreach (var (index, note) in (eighth % 2 == 0 ? strings : strings.Reverse()).Index())
            Play(Ukulele, note, TimeOf(eighth) + 0.009 * index, 0.085 * force, pan: -0.45);
    }

    /// <summary>One half bar: the root on a new chord or a new bar, else the fifth, in every other bar with a pick-up.</summary>
    private void PlayBass(int eighth)
    {
        var chord = ChordAt(eighth);
        // At a bar's start the second test is skipped, so ChordAt never gets -4. Chords compare
        // their arrays by reference, which works because equal names give the same object.
        var isRoot = eighth % 8 == 0 || chord != ChordAt(eighth - 4);
        Play(hertz => Bass(hertz, 1.6 * Beat), isRoot ? chord.Root : chord.Fifth, TimeOf(eighth), isRoot ? 0.34 : 0.28, pan: 0);
        // The pick-up is the bar's last eighth. It starts 0.6 into the beat and lasts the other
        // 0.4, right up to the next bar.
        if (!isRoot && eighth / 8 % 2 == 1)
            Play(hertz => Bass(hertz, (1 - Swing) * Beat), chord.Root, TimeOf(eighth + 3), 0.2, pan: 0);
    }

    private void PlayPercussion(int eighths)
    {
        var beads = Noise(6500, 1.5);
        var kick = Wave(0.2, 0.003, t => Glide(130, 55, 0.025, t) * Math.Exp(-t / 0.06));
        var block = Struck(Hertz("G5"), 0.09, 0.001, new(1, 1, 0.016), new(2.4, 0.4, 0.008));
        for (var eighth = 0; eighth < eighths; eighth++)
        {
            var at = TimeOf(eighth);
            // Rendered anew for each eighth: the noise runs on from call to call, so the hits
            // differ, while kick and block reuse one wave.
            _mix.Add(Wave(0.1, 0.012, t => beads() * Math.Exp(-t / 0.03)), at, eighth % 2 == 0 ? 0.05 : 0.08, pan: 0.5);
            if (eighth % 4 == 0)
                _mix.Add(kick, at, 0.2);
            else if (eighth % 4 == 2 && eighth / 8 < BridgeStart)
                _mix.Add(block, at, 0.13, pan: -0.2);
        }
    }

    private void Play(Func<double, float[]> instrument, string note, double at, double level, double pan)
    {
        // The delegate is part of the key, so an instrument lambda must capture nothing: with a
        // capture, each call would bring a new delegate and miss the cache.
        if (!_notes.TryGetValue((instrument, note), out var wave))
            _notes[(instrument, note)] = wave = instrument(Hertz(note));
        _mix.Add(wave, at, level * _touch.Range(0.9f, 1.05f), pan);
    }

    private sealed record Chord(string Root, string Fifth, string[] Strings);
}
