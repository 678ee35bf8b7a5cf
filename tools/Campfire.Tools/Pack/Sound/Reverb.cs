/*
 * Adds a room's echo to a sound and returns a longer array with space for the tail. Each echo line
 * reads the dry sound and adds to one wet sum; the smear stages then run over that sum one after
 * another, and the result is mixed under the dry sound.
 */
namespace Campfire.Tools;

/// <summary>A soft room: parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float TailSeconds = 1.5f;
    private const float Feedback = 0.8f;
    private const float Damping = 0.45f;

    // In samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [809, 863, 929, 983, 1031, 1087, 1129, 1181];
    private static readonly int[] SmearDelays = [401, 317, 251, 163];

    public static float[] Apply(float[] dry, float amount)
    {
        var wet = new float[dry.Length + Track.ToSamples(TailSeconds)];
        foreach (var delay in EchoDelays)
        {
            AddEcho(dry, wet, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(wet, delay);
        }

        // The echoes are scaled down because eight lines add up in wet; an amount of 0 leaves the
        // dry sound and a silent tail.
        return [.. wet.Select((echo, i) => (i < dry.Length ? dry[i] : 0) + (echo * amount / 4))];
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var (line, damped) = (new float[delay], 0f);
        for (var i = 0; i < wet.Length; i++)
        {
            // Read before it is overwritten, the cell holds what went in delay samples ago. A
            // single click of 1 returns as 1, then as 0.55 × 0.8 = 0.44 one delay later.
            var echo = line[i % delay];
            damped = float.Lerp(echo, damped, Damping);
            line[i % delay] = (i < dry.Length ? dry[i] : 0) + (damped * Feedback);
            wet[i] += echo;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        const float Gain = 0.5f;
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            // A click of 1 comes out as −0.5 at once and 0.75 after the delay: spread in time,
            // with the balance of frequencies kept.
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + (delayed * Gain);
            samples[i] = delayed - (line[i % delay] * Gain);
        }
    }
}
