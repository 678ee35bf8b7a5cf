using System.Runtime.InteropServices;

namespace Campfire.Engine;

/// <summary>A sound, kept as the mono 16-bit WAV file that it was loaded from.</summary>
public sealed class AudioClip
{
    private const int HeaderLength = 44;
    private const int SampleRateOffset = 24;

    private readonly byte[] _wav;

    public AudioClip(string name, byte[] wav)
    {
        SampleRate = wav.Length >= HeaderLength ? BitConverter.ToInt32(wav, SampleRateOffset) : 0;
        if (SampleRate <= 0 || !wav.AsSpan().StartsWith(Header(wav.Length - HeaderLength, SampleRate)))
        {
            throw new InvalidDataException("Not a plain mono 16-bit WAV file.");
        }

        (Name, _wav) = (name, wav);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_wav.AsSpan(HeaderLength));

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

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
