using System.Text;
using Splinter.Soak;

namespace Splinter.Game.Tests;

/// <summary>
/// A sample of the damage series that "tools/soak.sh damage" runs whole, on the late save: each file launches with the save
/// before it and without, and may lose only what the damage touched.
/// </summary>
public sealed class DamageSeriesTests : IDisposable
{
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

    private static bool IsOneBitApart(char a, char b) => (a ^ b) is var bits && bits != 0 && (bits & (bits - 1)) == 0;

    private void CheckBoth(DamageRun.Damage damage)
    {
        DamageRun.Check(_data.Path, Late, damage, Earlier);
        DamageRun.Check(_data.Path, Late, damage, previous: null);
    }
}
