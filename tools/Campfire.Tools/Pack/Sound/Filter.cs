/*
 * Splits a signal into low, band and high parts, one sample a call. The two states carry over
 * between calls, so each signal and each filter stage needs its own instance, fed in order.
 */
namespace Campfire.Tools;

/// <summary>A two-pole state-variable filter, stable while its frequency moves.</summary>
internal sealed class Filter
{
    private const float FlatResonance = 0.707f;

    private float _bandState;
    private float _lowState;

    /// <summary>
    /// The band peaks at the resonance, so dividing by it brings the peak to 1.
    /// </summary>
    public float BandPass(float input, float frequency, float resonance) => Step(input, frequency, resonance).Band / resonance;

    public float HighPass(float input, float frequency) => Step(input, frequency, FlatResonance).High;

    public float LowPass(float input, float frequency) => Step(input, frequency, FlatResonance).Low;

    private (float Low, float Band, float High) Step(float input, float frequency, float resonance)
    {
        // The cap keeps the tangent finite; it grows without bound towards half the sample rate.
        var gain = MathF.Tan(MathF.PI * MathF.Min(frequency / AudioMixer.SampleRate, 0.45f));
        var feedback = (1 / resonance) + gain;
        var high = (input - (feedback * _bandState) - _lowState) / (1 + (gain * feedback));
        var band = (gain * high) + _bandState;
        var low = (gain * band) + _lowState;
        (_bandState, _lowState) = ((gain * high) + band, (gain * band) + low);
        return (low, band, high);
    }
}
