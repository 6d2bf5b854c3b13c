/*
 * Pins down the pure helpers for numbers, ranges, versions, text, colours, screen sizes and angles
 * with input and output pairs. Most need no host; the random test creates one to fix the seed.
 */
using System.Text;
using Corvid.Groundwork.Utils;
using Corvid.Modules.Utilities;

namespace Splinter.Framework.Tests;

public sealed class ValueTests
{
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,0K")]
    [InlineData(12399, "12,3K")]
    [InlineData(999999, "999K")]
    [InlineData(int.MaxValue, "2,1B")]
    [InlineData(long.MaxValue, "9223Q")]
    public void ShortWholeNumbers(long value, string text) => Assert.Equal(text, NumberFormat.ToFourDigitsString(value));

    [Theory]
    [InlineData(12.34f, "12.3")]
    [InlineData(99.96f, "100")]
    [InlineData(999, "999")]
    [InlineData(2600, "3k")]
    [InlineData(999999, "1000k")]
    [InlineData(1e21f, "1sx")]
    [InlineData(1e24f, "1sp")]
    [InlineData(3e38f, "300ud")]
    [InlineData(float.NaN, "")]
    public void ShortRealNumbers(float value, string text) => Assert.Equal(text, Utils.FormatFloat(value));

    [Theory]
    [InlineData(5, 0, 10, 0, 1, 0.5f)]
    [InlineData(20, 0, 10, 0, 1, 1)]
    [InlineData(5, 0, 10, 1, 0, 0.5f)]
    [InlineData(-3, 0, 10, 1, 0, 1)]
    [InlineData(15, 10, 20, 0, 4, 2)]
    public void RangesMapLinearlyAndHoldTheirBounds(float value, float from1, float to1, float from2, float to2, float mapped)
    {
        Assert.Equal(mapped, value.ShiftRange(from1, to1, from2, to2));
        Assert.Equal(new Vector3(mapped), Utils.Math.Remap(new Vector3(value), new(from1), new(to1), new(from2), new(to2)));
    }

    [Theory]
    [InlineData("1.5", "2.0", true)]
    [InlineData("v 1.5.9b", "1.5", true)]
    [InlineData("1.10", "1.9", false)]
    public void VersionsCompareInOrder(string needed, string app, bool isPlayable) =>
        Assert.Equal(isPlayable, Utils.App.IsVersionPlayable(Utils.ParseVersion(needed), Utils.ParseVersion(app)));

    [Theory]
    [InlineData("ё", true)]
    [InlineData("abc Я", true)]
    [InlineData("abc é", false)]
    public void CyrillicLettersAreFound(string text, bool isFound) => Assert.Equal(isFound, Utils.String.DoesContainCyrillicSymbols(text));

    [Theory]
    [InlineData(1080, 1920, 750, 1333)]
    [InlineData(1920, 1080, 1333, 750)]
    [InlineData(1536, 2048, 1000, 1334)]
    public void VirtualScreenSizes(float width, float height, float virtualWidth, float virtualHeight) =>
        Assert.Equal(new Vector2(virtualWidth, virtualHeight), Utils.UI.VirtualSize(new Vector2(width, height)));

    [Fact]
    public void AProbabilityOfZeroLosesEvenAgainstADrawOfZero()
    {
        const int seed = 7416653;
        // Confirms that this seed's first draw is exactly 0, without which the test below would
        // prove nothing.
        Assert.Equal(0, new Random(seed).Range(0f, 1f));
        using var game = new TestHost(new HostOptions { Seed = seed });

        Assert.False(BoolExtension.RandomBool(0));
        Assert.True(BoolExtension.RandomBool(1));
    }

    [Fact]
    public void ColoursAndText()
    {
        // 0.5 * 255 = 127.5 rounds up to 80 in hexadecimal, and 0.02 * 255 = 5.1 gives 05.
        Assert.Equal("FF8005", Utils.GetStringFromColor(1, 0.5f, 0.02f));
        Assert.Equal(Color.Hex(0xFF8005), Utils.GetColorFromString("ff8005"));
        Assert.Equal(0, Utils.GetColorFromString("FF800500").A);

        var builder = new StringBuilder("old");
        Assert.Equal("level 7", builder.BuildLevel(7));
        // Keeps the first 6 characters, "level ", and replaces the rest.
        Assert.Equal("level 1.5", builder.TextReBuilder(6, 1.5f));
    }

    [Fact]
    public void AnglesFollowTheirOwnPlanes()
    {
        Assert.Equal(-180, new Vector3(-1, -0.0001f, 0).GetAngleFromVector180());
        Assert.Equal(270, (-Vector3.UnitY).GetAngleFromVector());
        // The same 90 degrees means the x axis here and the y axis in the next check, so these
        // helpers are not inverses of each other.
        Assert.Equal(90, Vector3.UnitX.GetAngleFromVectorFloat(), 0.001f);
        Assert.True(Vector3Extension.GetVectorFromAngle(90).ApproxEq(Vector3.UnitY));
    }
}
