namespace Campfire.Tools;

/// <summary>Finishes a track: room, tone, an even loudness, and ends that do not click.</summary>
/// <param name="Level">The loudness of its loudest moment, in decibels of full scale.</param>
/// <param name="Room">The share of reverberation.</param>
internal sealed record Mastering(float Level, float Room)
{
    private const float PeakCeiling = 0.75f;
    private const float Silence = 0.0008f;
    private const float LoudnessWindow = 0.1f;
    private const float LowCut = 45;
    private const float HighCut = 7500;

    // The ear, and a laptop's speaker, make little of what lies below this.
    private const float HearingLowCut = 140;

    /// <summary>The options "level", in decibels from the usual one, and "room".</summary>
    public static Mastering Read(SoundLine line, float usualLevel) =>
        new(usualLevel + line.Option("level", 0, -12, 6), line.Option("room", 0.06f, 0, 1));

    public byte[] ToWav(Track track)
    {
        var (low, high) = (new Filter(), new Filter());
        var samples = Array.ConvertAll(Reverb.Apply(track.ToArray(), Room), x => high.LowPass(low.HighPass(x, LowCut), HighCut));
        var gain = MathF.Min(MathF.Pow(10, Level / 20) / Loudness(samples), PeakCeiling / samples.Max(MathF.Abs));
        var length = Array.FindLastIndex(samples, sample => MathF.Abs(sample * gain) > Silence) + 1;
        var (fadeIn, fadeOut) = (Track.ToSamples(0.001f), Track.ToSamples(0.02f));
        for (var i = 0; i < length; i++)
        {
            samples[i] *= gain * MathF.Min(1, MathF.Min((float)i / fadeIn, (float)(length - 1 - i) / fadeOut));
        }

        return AudioClip.EncodeWav(samples.AsSpan(0, length));
    }

    /// <summary>The root mean square of the loudest window.</summary>
    private static float Loudness(float[] samples)
    {
        var (ear, window) = (new Filter(), Track.ToSamples(LoudnessWindow));
        var heard = Array.ConvertAll(samples, sample => ear.HighPass(sample, HearingLowCut));
        var (energy, greatest) = (0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            energy += (heard[i] * heard[i]) - (i >= window ? heard[i - window] * heard[i - window] : 0);
            greatest = Math.Max(greatest, energy);
        }

        return (float)Math.Sqrt(greatest / window);
    }
}
