/*
 * Builds a tone by adding sines whose frequencies are multiples of the note's pitch, each with its
 * own gain and its own share of the note's length.
 */
namespace Campfire.Tools;

/// <summary>A sum of sine overtones, each dying at its own rate: a plucked string, a wooden bar, a bell.</summary>
internal sealed class ToneVoice(IReadOnlyList<(float Ratio, float Gain, float Share)> overtones) : IVoice
{
    /// <summary>
    /// Sampled sound can hold only frequencies below half the sample rate; higher ones would fold
    /// back as false tones.
    /// </summary>
    private const float HighestFrequency = AudioMixer.SampleRate * 0.4f;

    /// <summary>Reads overtones written as ratio/gain/share.</summary>
    public static ToneVoice Read(SoundLine line, IEnumerable<string> overtones) => new([
        .. overtones.Select(overtone => overtone.Split('/') is [var ratio, var gain, var share]
            ? (line.Number(ratio, 0.1f, 50), line.Number(gain, 0, 2), line.Number(share, 0.01f, 1))
            : throw line.Fault($"'{overtone}' is not ratio/gain/share.")),
    ]);

    /// <summary>
    /// Draws nothing from random, so equal notes give equal samples, which Track relies on to reuse
    /// them.
    /// </summary>
    public float[] Play(Note note, Random random)
    {
        // Judged at the higher end of a glide, so that an overtone is kept or dropped for the
        // whole note.
        var audible = overtones.Where(overtone => overtone.Ratio * MathF.Max(note.Pitch, note.EndPitch) < HighestFrequency).ToArray();
        var samples = new float[note.SampleCount];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioMixer.SampleRate;
            // Adding up small steps keeps the wave unbroken while the pitch moves, which a sine of
            // pitch times time would not.
            phase += Math.Tau * note.PitchAt(time) / AudioMixer.SampleRate;
            foreach (var (ratio, gain, share) in audible)
            {
                samples[i] += gain * note.Envelope(time, share) * (float)Math.Sin(phase * ratio);
            }
        }

        return samples;
    }
}
