using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>The one kind of WAV file that the bake writes and the game reads: 16-bit PCM behind a 44-byte header.</summary>
public static class WaveFile
{
    public const string Extension = ".wav";

    const int HeaderSize = 44;
    const int FormatSize = 16;
    const short Pcm = 1;
    const short BitsPerSample = 16;

    public static void Write(Stream stream, ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples);
        var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        writer.Flush();
    }

    /// <summary>Reads up to the first sample.</summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static WaveFormat ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        int read = stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        short channels = BitConverter.ToInt16(header[22..]);
        int sampleRate = BitConverter.ToInt32(header[24..]);
        int dataSize = BitConverter.ToInt32(header[40..]);
        bool isOurs = read == HeaderSize && header.StartsWith("RIFF"u8) && header[36..].StartsWith("data"u8)
            && BitConverter.ToInt16(header[20..]) == Pcm && BitConverter.ToInt16(header[34..]) == BitsPerSample
            && channels is 1 or 2 && sampleRate > 0;
        if (!isOurs || dataSize < 0 || dataSize > stream.Length - HeaderSize)
            throw new InvalidDataException("It is not a whole 16-bit PCM WAV file.");

        return new WaveFormat(channels, sampleRate, dataSize / (channels * sizeof(short)));
    }

    public static short[] ReadSamples(Stream stream)
    {
        WaveFormat format = ReadHeader(stream);
        short[] samples = GC.AllocateUninitializedArray<short>(format.FrameCount * format.Channels);
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}

/// <summary>The shape of a sound's samples; a frame is one sample of every channel.</summary>
public readonly record struct WaveFormat(int Channels, int SampleRate, int FrameCount);
