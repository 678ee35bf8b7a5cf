using System.Runtime.InteropServices;

namespace Campfire.Engine;

/// <summary>
/// A sound from a mono 16-bit WAV file. A short one is held whole; a long one, such as music, stays in its file and is read
/// in blocks while it plays.
/// </summary>
public sealed class AudioClip
{
    internal const int HeaderLength = 44;

    /// <summary>Longer files are streamed: about ten seconds of sound.</summary>
    internal const long StreamedAbove = 640 << 10;

    private const int SampleRateOffset = 24;

    private readonly byte[]? _wav;
    private readonly Func<Stream>? _open;

    public AudioClip(string name, byte[] wav)
    {
        (SampleRate, SampleCount) = Check(wav.AsSpan(0, Math.Min(wav.Length, HeaderLength)), wav.Length);
        (Name, _wav) = (name, wav);
    }

    /// <summary>A clip that reads a file of that length anew from <paramref name="open"/> each time it is played.</summary>
    internal AudioClip(string name, long fileLength, Func<Stream> open, int blockSamples = ClipStream.BlockSamples)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        using (var stream = open())
        {
            header = header[..stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false)];
        }

        (SampleRate, SampleCount) = Check(header, fileLength);
        (Name, _open, BlockSamples) = (name, open, blockSamples);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Whether the clip is read from its file while it plays.</summary>
    public bool IsStreamed => _open is not null;

    /// <summary>The samples of a clip held whole; empty for a streamed one.</summary>
    internal ReadOnlySpan<short> Held => _wav is null ? [] : MemoryMarshal.Cast<byte, short>(_wav.AsSpan(HeaderLength));

    /// <summary>The number of samples in each block of a streamed clip.</summary>
    internal int BlockSamples { get; }

    /// <summary>Every sample; a streamed clip reads its whole file for it.</summary>
    public short[] ReadSamples()
    {
        if (_open is null)
        {
            return Held.ToArray();
        }

        var samples = new short[SampleCount];
        using var stream = OpenSamples();
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>A clip of samples from −1 to 1.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int sampleRate = AudioMixer.SampleRate) =>
        new(name, EncodeWav(samples, sampleRate));

    public static byte[] EncodeWav(ReadOnlySpan<float> samples, int sampleRate = AudioMixer.SampleRate)
    {
        var wav = new byte[HeaderLength + (samples.Length * sizeof(short))];
        Header(wav.Length - HeaderLength, sampleRate).CopyTo(wav, 0);
        var encoded = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderLength));
        for (var i = 0; i < samples.Length; i++)
        {
            encoded[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        return wav;
    }

    /// <summary>The file of a streamed clip, past its header.</summary>
    internal Stream OpenSamples()
    {
        var stream = _open!();
        try
        {
            stream.ReadExactly(stackalloc byte[HeaderLength]);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static (int SampleRate, int SampleCount) Check(ReadOnlySpan<byte> header, long fileLength)
    {
        var sampleRate = header.Length == HeaderLength ? BitConverter.ToInt32(header[SampleRateOffset..]) : 0;
        if (sampleRate <= 0 || fileLength > int.MaxValue || !header.SequenceEqual(Header((int)fileLength - HeaderLength, sampleRate)))
        {
            throw new InvalidDataException("Not a plain mono 16-bit WAV file.");
        }

        return (sampleRate, (int)(fileLength - HeaderLength) / sizeof(short));
    }

    private static byte[] Header(int dataLength, int sampleRate)
    {
        const int FormatLength = 16;
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        var header = new byte[HeaderLength];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderLength - 8 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataLength);
        return header;
    }
}
