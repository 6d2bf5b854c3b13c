using System.Text;
using Splinter.Soak;

namespace Splinter.Game.Tests;

/// <summary>
/// A sample of the damage series that "tools/soak.sh damage", "tools/soak.sh both" and "tools/soak.sh payments" run
/// whole. On the late save, each file launches with the save before it and without, and may lose only what the damage
/// touched. Around a reward's payment, the save just after it is damaged beside the save just before it, and the launch
/// must stand at one of the two.
/// </summary>
public sealed class DamageSeriesTests : IDisposable
{
    private static readonly Dictionary<(string, string), (byte[] Before, byte[] After)> Payments = [];

    private static readonly byte[] Late = File.ReadAllBytes(Saves.PathOf(Saves.Late));
    private static readonly byte[] Earlier = DamageRun.Earlier(Late);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>Nothing; the opening brace; the first entry, then up to a comma; a line break; in a record; one byte short.</summary>
    public static TheoryData<int> CutLengths() => [0, 1, 15, 16, 17, 1713, 2000, Late.Length - 1];

    public static TheoryData<int> Flips() => [.. Enumerable.Range(0, 10).Select(i => i * DamageRun.Flips / 10 + i)];

    [Theory]
    [MemberData(nameof(CutLengths))]
    public void ACutSaveLosesOnlyTheEntriesThatItCuts(int length) => CheckBoth(DamageRun.Cuts(Late).ElementAt(length));

    [Theory]
    [MemberData(nameof(Flips))]
    public void AFlippedBitCostsOnlyItsOwnLine(int flip) => CheckBoth(DamageRun.BitFlips(Late, DamageRun.Flips).ElementAt(flip));

    /// <summary>The name is damaged, not the value, which is read under the name that it is one bit away from.</summary>
    [Theory]
    [InlineData("CollectorData", 'T')]
    [InlineData("IABTCF_AddtlConsent", 'l')]
    [InlineData("TruckProgress", 'p')]
    public void AValueUnderADamagedNameIsKept(string key, char flipped)
    {
        var text = Encoding.UTF8.GetString(Late);
        var (offset, name) = (text.IndexOf($"\"{key}\"") + 1, key.ToCharArray());
        var index = Array.FindIndex(name, letter => IsOneBitApart(letter, flipped));
        name[index] = flipped;
        var damaged = Encoding.UTF8.GetBytes(text[..offset] + new string(name) + text[(offset + key.Length)..]);

        DamageRun.Check(_data.Path, Late, new($"{key} renamed", damaged, new HashSet<string>()), Earlier);
        DamageRun.Check(_data.Path, Late, new($"{key} renamed", damaged, new HashSet<string>()), previous: null);
    }

    /// <summary>A flipped bit renames a cross-promotion flag into another of its family: the save before is taken in place of one that lost a flag.</summary>
    [Fact]
    public void AFlagRenamedIntoItsFamilyIsTakenFromTheSaveBefore()
    {
        var damaged = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Late).Replace("_creative_101_", "_creative_111_"));

        DamageRun.Check(_data.Path, Late, new("a flag renamed", damaged, new HashSet<string>()), Earlier);
    }

    /// <summary>A value of the wrong kind takes the sound one of the save before where there is one, else its default.</summary>
    [Theory]
    [InlineData("LongMoney", "5897797")]
    [InlineData("CollectorData", "\"124\"")]
    [InlineData("Bar", "3814.0")]
    [InlineData("ProgressData", "{\"8\": 9}")]
    [InlineData("DailyTaskShowDate", "\"0\"")]
    public void AValueOfTheWrongKindIsTakenFromTheSaveBefore(string key, string value)
    {
        var text = Encoding.UTF8.GetString(Late);
        var start = text.IndexOf($"\"{key}\": ") + key.Length + 4;
        var end = text.IndexOf('\n', start) - (text[text.IndexOf('\n', start) - 1] == ',' ? 1 : 0);
        var damaged = Encoding.UTF8.GetBytes(text[..start] + value + text[end..]);

        DamageRun.Check(_data.Path, Late, new($"{key} given {value}", damaged, new HashSet<string>()), Earlier);
        DamageRun.Check(_data.Path, Late, new($"{key} given {value}", damaged, new HashSet<string> { key }), previous: null);
    }

    /// <summary>Each reward once, on the middle and the late save in turn.</summary>
    public static TheoryData<string, string> Moments()
    {
        var moments = new TheoryData<string, string>();
        foreach (var (moment, index) in PaymentRun.Moments.Select((moment, index) => (moment, index)))
            moments.Add(index % 2 == 0 ? Saves.Middle : Saves.Late, moment.Name);
        return moments;
    }

    /// <summary>
    /// Each key that the payment changed is cut off at its line, has the quote before its name broken, and is given a text:
    /// the launch takes the save after it as it stands or the save before it whole, so that the reward is paid once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void ADamagedSaveAfterAPaymentIsReadAsOneOfTheTwoSaves(string save, string moment)
    {
        var (before, after) = Pair(save, moment);
        var text = Encoding.UTF8.GetString(after);
        var changed = DamageRun.Values(after).Where(entry => DamageRun.Values(before).GetValueOrDefault(entry.Key) != entry.Value).Select(entry => entry.Key).ToList();
        Assert.NotEmpty(changed);
        foreach (var key in changed)
        {
            var line = text.IndexOf($"\n  \"{key}\"", StringComparison.Ordinal) + 1;
            foreach (var damage in (DamageRun.Damage[])[DamageRun.Cut(after, line), DamageRun.Flip(after, line + 2, 2), .. DamageRun.WrongTypes(after).Where(wrong => wrong.Name == $"\"{key}\" given \"x\"")])
                PaymentRun.CheckOneMoment(_data.Path, before, after, damage, PaymentRun.Find(moment));
        }
    }

    /// <summary>Without the save before: the quote before each name broken in turn, as a flipped bit breaks it, costs that entry alone.</summary>
    [Fact]
    public void ABrokenQuoteCostsOnlyItsOwnLine()
    {
        var text = Encoding.UTF8.GetString(Late);
        foreach (var line in Enumerable.Range(0, text.Length).Where(i => text[i] == '\n' && text[i + 1] != '}'))
            DamageRun.Check(_data.Path, Late, DamageRun.Flip(Late, line + 3, 2), previous: null);
    }

    /// <summary>Without the save before: each entry of each record given a value of another kind in turn costs that entry alone.</summary>
    [Fact]
    public void ARecordLosesOnlyItsBadEntry()
    {
        foreach (var damage in PaymentRun.BadRecordEntries(Late))
            DamageRun.Check(_data.Path, Late, damage, previous: null);
    }

    /// <summary>The level given a text beside the save before cut; the save cut and flipped by turns, and the save before likewise.</summary>
    public static TheoryData<int> BothDamagedWays() => [0, 1, 2, 3, 4, 17, 30, BothDamagedRun.Ways - 1];

    /// <summary>Both files damaged: three launches on them leave every level that either held in a file of the folder.</summary>
    [Theory]
    [MemberData(nameof(BothDamagedWays))]
    public void BothFilesDamagedKeepEveryLevelThatTheyHeld(int way) => BothDamagedRun.Check(_data.Path, BothDamagedRun.Pairs(Late).ElementAt(way));

    /// <summary>A damaged save at launch after launch: the copies stop at their bound, the newest among them.</summary>
    [Fact]
    public void DamagedLaunchesInARowKeepOnlyTheNewestCopies() => BothDamagedRun.Repeat(_data.Path, Late, BothDamagedRun.KeptCopies + 3);

    public static TheoryData<string> Records() => [.. DamageRun.RecordLines(Late).Select(record => record.Key)];

    /// <summary>
    /// Without the save before, as "tools/soak.sh records" does for every bit of every record: bits flipped over the record's
    /// text, and every bit of its quotes, cost the record only the entries that they touch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void AFlipInARecordCostsOnlyTheEntriesThatItTouches(string key)
    {
        var record = DamageRun.RecordLines(Late).Single(record => record.Key == key);
        var length = record.End - record.Start;
        var quotes = Enumerable.Range(0, 8).SelectMany(bit => (IEnumerable<(int, int)>)[(record.Start, bit), (record.End - 2, bit)]);
        foreach (var (offset, bit) in Enumerable.Range(0, 40).Select(i => (record.Start + i * length / 40, i % 8)).Concat(quotes))
            DamageRun.Check(_data.Path, Late, DamageRun.Flip(Late, offset, bit), previous: null);
    }

    /// <summary>
    /// Without the save before: damage that the series found costing more than it touched, or the log naming a key wrongly.
    /// Each costs only what it touches, and the log names each key lost once, by its own name.
    /// </summary>
    [Theory]
    [InlineData("a flag's colon")]
    [InlineData("a line break before a key")]
    [InlineData("a record's opening quote")]
    [InlineData("a quote too many before a key")]
    [InlineData("a quote made in a name")]
    [InlineData("a cut after a record's entry")]
    [InlineData("a cut after a flag's name")]
    public void DamageFoundByTheSeriesCostsOnlyWhatItTouches(string damage)
    {
        var text = Encoding.UTF8.GetString(Late);
        const string Flag = "\"crosspromo_was_show_for_creative_103_hoot-and-seek-banner\"";
        DamageRun.Check(_data.Path, Late, damage switch
        {
            "a flag's colon" => DamageRun.Flip(Late, text.IndexOf(Flag + ":", StringComparison.Ordinal) + Flag.Length, 3),
            "a line break before a key" => DamageRun.Flip(Late, text.IndexOf("\n  \"CityData\"", StringComparison.Ordinal), 1),
            "a record's opening quote" => DamageRun.Flip(Late, text.IndexOf("\"{\\\"Gold", StringComparison.Ordinal), 1),
            "a quote too many before a key" => DamageRun.Flip(Late, text.IndexOf(" \"StandIn.", StringComparison.Ordinal), 1),
            "a quote made in a name" => DamageRun.Flip(Late, text.IndexOf("\"h_24\"", StringComparison.Ordinal) + 3, 4),
            "a cut after a record's entry" => DamageRun.Cut(Late, text.IndexOf(",\\\"Table\\\"", StringComparison.Ordinal) + 3),
            _ => DamageRun.Cut(Late, text.IndexOf("\"crosspromo_was_show_for_creative_101", StringComparison.Ordinal) + 55),
        }, previous: null);
    }

    private (byte[] Before, byte[] After) Pair(string save, string moment)
    {
        if (!Payments.TryGetValue((save, moment), out var pair))
            Payments[(save, moment)] = pair = PaymentRun.Make(_data.Path, save, PaymentRun.Find(moment));
        return pair;
    }

    private static bool IsOneBitApart(char a, char b) => (a ^ b) is var bits && bits != 0 && (bits & (bits - 1)) == 0;

    private void CheckBoth(DamageRun.Damage damage)
    {
        DamageRun.Check(_data.Path, Late, damage, Earlier);
        DamageRun.Check(_data.Path, Late, damage, previous: null);
    }
}
