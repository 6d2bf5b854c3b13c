using System.Runtime.InteropServices;
using Splinter.Engine.Audio;

namespace Splinter.Desktop;

internal static class WaveFile
{
    public const string Type = ".wav";

    private const int HeaderBytes = 44;
    private const int FrameBytes = AudioClip.Channels * sizeof(short);

    /// <summary>A 16-bit WAVE file. The array never moves in memory, because a stream goes on reading from it.</summary>
    public static byte[] Encode(float[] samples)
    {
        var file = GC.AllocateArray<byte>(HeaderBytes + samples.Length * sizeof(short), pinned: true);
        using var header = new BinaryWriter(new MemoryStream(file));
        header.Write("RIFF"u8);
        header.Write(file.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16); // the length of the format block
        header.Write((short)1); // uncompressed
        header.Write((short)AudioClip.Channels);
        header.Write(AudioClip.SampleRate);
        header.Write(AudioClip.SampleRate * FrameBytes);
        header.Write((short)FrameBytes);
        header.Write((short)16); // bits in a sample
        header.Write("data"u8);
        header.Write(file.Length - HeaderBytes);

        var data = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
        for (var i = 0; i < samples.Length; i++)
            data[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return file;
    }
}
