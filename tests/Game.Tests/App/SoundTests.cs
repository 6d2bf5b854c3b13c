/*
 * Renders clips from the sound table and measures the samples: effects must be short and start and
 * end near zero, and the theme must loop cleanly.
 */
using Splinter.Content.Sound;
using Splinter.Engine.Audio;

namespace Splinter.Game.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(AudioType.Sawing, 1)]
    [InlineData(AudioType.GetMoney, 1)]
    [InlineData(AudioType.BuyButton, 0.2)]
    [InlineData(AudioType.BuildButton, 0.1)]
    public void ASoundIsShortAudibleAndSilentAtBothEnds(AudioType type, double maxSeconds)
    {
        var samples = SoundTable.Config.Sounds[Sounds.GetName(type)].Clip!.Render();

        Assert.InRange(Seconds(samples), 0.05, maxSeconds);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.All([.. samples[..2], .. samples[^2..]], (float sample) => Assert.InRange(sample, -0.001f, 0.001f));
    }

    [Fact]
    public void TheThemeIsLongHasNoGapAndLoopsWithoutAClick()
    {
        var samples = SoundTable.Config.Music[Sounds.GetName(AudioType.MainTheme)].Clip!.Render();

        Assert.InRange(Seconds(samples), 30, 120);
        // Samples of both channels alternate, so SampleRate values last half a second, and each
        // such stretch must reach 0.05.
        Assert.All(samples.Chunk(AudioClip.SampleRate), halfSecond => Assert.InRange(halfSecond.Max(MathF.Abs), 0.05f, 0.95f));
        // Channel 0 compares the first sample with the second to last, channel 1 the second with
        // the last.
        Assert.All([0, 1], channel => Assert.InRange(samples[channel] - samples[^(2 - channel)], -0.01f, 0.01f));
    }

    private static double Seconds(float[] samples) => (double)samples.Length / AudioClip.Channels / AudioClip.SampleRate;
}
