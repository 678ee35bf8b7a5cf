namespace Campfire.Tools;

/// <summary>One struck sound. It swells for <see cref="Attack"/> seconds, then dies away until <see cref="Length"/>.</summary>
internal sealed record Note(IVoice Voice, float Pitch, float EndPitch, float Length)
{
    // The decay reaches e^−5.5, about −48 dB, at the note's end.
    private const float DecayDepth = 5.5f;
    private const float VibratoRate = 9;

    public float Attack { get; init; }

    /// <summary>How narrow the band of a noise is.</summary>
    public float Resonance { get; init; }

    /// <summary>The depth of the vibrato, as a share of the pitch.</summary>
    public float Vibrato { get; init; }

    public int SampleCount => Track.ToSamples(Length);

    /// <summary>A note of the pitch "from&gt;to", or of one steady pitch, shaped by the line's options.</summary>
    public static Note Read(SoundLine line, IVoice voice, string pitch, string length)
    {
        var (glide, seconds) = (pitch.Split('>', 2), line.Number(length, 0.005f, 10));
        return new Note(voice, line.Pitch(glide[0]), line.Pitch(glide[^1]), seconds)
        {
            Attack = line.Option("attack", 0.002f, 0.0005f, seconds * 0.9f),
            Resonance = line.Option("q", 1, 0.3f, 30),
            Vibrato = line.Option("vibrato", 0, 0, 0.5f),
        };
    }

    public Note Transposed(float ratio) => this with { Pitch = Pitch * ratio, EndPitch = EndPitch * ratio };

    /// <summary>A glide is quick at first, so that most of it is heard before the note fades.</summary>
    public float PitchAt(float time)
    {
        var left = 1 - (time / Length);
        return Pitch * MathF.Pow(EndPitch / Pitch, 1 - (left * left)) * (1 + (Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time)));
    }

    /// <summary>The loudness, from 0 to 1, of an overtone that lasts <paramref name="share"/> of the note.</summary>
    public float Envelope(float time, float share = 1)
    {
        if (time < Attack)
        {
            return 0.5f - (0.5f * MathF.Cos(MathF.PI * time / Attack));
        }

        var progress = (time - Attack) / ((Length - Attack) * share);
        return progress >= 1 ? 0 : MathF.Exp(-DecayDepth * progress) * MathF.Min(1, (1 - progress) * 10);
    }
}
