namespace Campfire.Tools;

/// <summary>Noise in a band around the note's pitch: wind, water, fire, the crack of an impact.</summary>
internal sealed class NoiseVoice : IVoice
{
    public float[] Play(Note note, Random random)
    {
        var samples = new float[note.SampleCount];
        var (first, second) = (new Filter(), new Filter());
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioMixer.SampleRate;
            var pitch = note.PitchAt(time);

            // Filtered twice for a soft edge, then raised by what the narrow band took, to be about as loud as a tone.
            var band = second.BandPass(first.BandPass((random.NextSingle() * 2) - 1, pitch, note.Resonance), pitch, note.Resonance);
            samples[i] = band * MathF.Sqrt(note.Resonance * AudioMixer.SampleRate / pitch) * 0.6f * note.Envelope(time);
        }

        return samples;
    }
}
