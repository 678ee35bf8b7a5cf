using System.Collections.Concurrent;

namespace Campfire.Engine;

/// <summary>Sums the playing sources into one mono stream. The audio device pulls it from a thread of its own.</summary>
public static class AudioMixer
{
    public const int SampleRate = 32000;

    // Above this level the sum is bent towards full scale, so that many sounds at once do not crackle.
    private const float LimiterKnee = 0.8f;

    internal static readonly Lock Gate = new();
    private static readonly List<AudioSource> Sources = [];
    private static readonly ConcurrentQueue<string> Failures = new();

    static AudioMixer() => StaticState.OnReset(() =>
    {
        HasDevice = false;
        Failures.Clear();
        foreach (var source in Playing)
        {
            source.Stop();
        }
    });

    /// <summary>Whether a device calls <see cref="Mix"/>. Without one, sounds run out silently on frame time.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>A snapshot of the sources that are sounding, oldest first.</summary>
    public static IReadOnlyList<AudioSource> Playing
    {
        get
        {
            lock (Gate)
            {
                return [.. Sources];
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, from −1 to 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            // Backwards, because a source that ends leaves the list.
            for (var i = Sources.Count - 1; i >= 0; i--)
            {
                Sources[i].MixInto(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    /// <summary>Called once a frame; moves the sources on when no device does.</summary>
    public static void Advance(float seconds)
    {
        while (Failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
        }

        if (HasDevice)
        {
            return;
        }

        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            Sources[i].Skip(seconds);
        }
    }

    /// <summary>A failure on another thread, logged on the next frame's, since the log belongs to it.</summary>
    internal static void ReportFailure(string message) => Failures.Enqueue(message);

    internal static void OnPlayingChanged(AudioSource source)
    {
        Sources.Remove(source);
        if (source.IsPlaying)
        {
            Sources.Add(source);
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
