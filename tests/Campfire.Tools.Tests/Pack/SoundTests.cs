/*
 * Loads the packed effects and music once for the class and measures their samples for peaks,
 * edges, loudness and length. One further test packs a short score of its own and counts zero
 * crossings to check pitch and timing. Samples scales the clips, and Decibels and Levels turn them
 * into loudness for the comparisons.
 */
namespace Campfire.Tools.Tests;

/// <summary>Measures the shipped sounds, and checks that the synthesiser plays what is written.</summary>
public sealed class SoundTests
{
    private static readonly AudioClip[] Effects = Shipped(SoundStep.EffectsBundle);
    private static readonly AudioClip Music = Shipped(SoundStep.MusicBundle).Single(clip => clip.Name == "海岛乐趣");

    [Fact]
    public void NothingClipsClicksAtItsEndsOrComesLate() => Assert.All(Effects.Append(Music), clip =>
    {
        var samples = Samples(clip);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.8);
        Assert.InRange(samples[..3].Concat(samples[^64..]).Max(Math.Abs), 0, 0.005);
        Assert.InRange(samples.Average(), -0.001, 0.001);
        // FindIndex gives -1 when no sample passes the threshold, so a silent clip fails the range
        // as well as one starting after an eighth of a second.
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.01), 0, clip.SampleRate / 8);
    });

    [Fact]
    public void EffectsAreShortAndEvenAndAllStandAboveTheMusic()
    {
        var music = Decibels(Samples(Music));

        Assert.All(Effects, clip =>
        {
            var loudest = Levels(clip, seconds: 0.1).Max();
            Assert.InRange(clip.Length, 0.05, 2.5);
            Assert.InRange(loudest, -27, -15);
            Assert.True(loudest > music + 4, $"{clip.Name} is at {loudest:F1} dB, the music at {music:F1} dB.");
        });
    }

    [Fact]
    public void TheTuneLastsAMinuteWithNoHoleAndNoOutburst()
    {
        // The last chunk may be shorter than three seconds, which would make its level a poor
        // comparison.
        var levels = Levels(Music, seconds: 3).SkipLast(1).ToArray();

        Assert.True(Music.Length >= 60);
        Assert.InRange(levels.Max() - levels.Min(), 0, 9);
    }

    [Fact]
    public void AScorePlaysItsNotesInTuneAndInTime()
    {
        using var content = new PackFixture();
        content.Write("sound/a.voices", "sine 1/1/1");
        content.Write("sound/a.score", "tempo 60 room=0\npart lead sine .9\nchord X Bb3\nlead | A4 . F#5 . X . . .");
        content.Pack();
        var samples = Samples(content.Load<AudioClip>("audition/bgm.ab", "a")!);

        foreach (var (second, hertz) in new[] { 440, 740, 233.1 }.Index())
        {
            var half = samples.Skip((second * AudioMixer.SampleRate) + 500).Take(AudioMixer.SampleRate / 2).ToArray();
            // A tone crosses zero twice in each cycle, so half a second holds as many crossings as
            // its frequency in hertz: about 440 for A4. The 500 skipped samples step past the
            // note's onset.
            var crossings = half.Zip(half.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
            Assert.InRange(crossings, hertz - 2, hertz + 2);
        }
    }

    private static AudioClip[] Shipped(string bundle) =>
        [.. AssetBundle.LoadFromFile(Path.Combine(AppContext.BaseDirectory, "AB", bundle + ".ab"))!.LoadAllAssets<AudioClip>()];

    private static double[] Samples(AudioClip clip) => Array.ConvertAll(clip.ReadSamples(), sample => sample / 32768.0);

    /// <summary>
    /// The mean of the squares is a power, hence the factor 10 and not 20. Full scale is 0 dB, and
    /// quieter sounds are negative.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static IEnumerable<double> Levels(AudioClip clip, double seconds) =>
        Samples(clip).Chunk((int)(seconds * clip.SampleRate)).Select(Decibels);
}
