using System.Runtime.InteropServices;

namespace Campfire.Tools;

/// <summary>A stretch of sound that grows as notes are laid on it.</summary>
internal sealed class Track
{
    private readonly List<float> _samples = [];
    private readonly Dictionary<Note, float[]> _played = [];

    /// <summary>Seeded, so that the same source always gives the same sound.</summary>
    public Random Random { get; } = new(1);

    public static int ToSamples(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    public void Add(float time, Note note, float gain)
    {
        // A tone always comes out the same, and a tune repeats few of them. Noise has to be fresh.
        if (note.Voice is NoiseVoice || !_played.TryGetValue(note, out var sound))
        {
            _played[note] = sound = note.Voice.Play(note, Random);
        }

        var start = ToSamples(MathF.Max(time, 0));
        _samples.AddRange(new float[Math.Max(0, start + sound.Length - _samples.Count)]);
        var target = CollectionsMarshal.AsSpan(_samples)[start..];
        for (var i = 0; i < sound.Length; i++)
        {
            target[i] += sound[i] * gain;
        }
    }

    /// <summary>A value from −1 to 1.</summary>
    public float Spread() => (Random.NextSingle() * 2) - 1;

    public float[] ToArray() => [.. _samples];
}
