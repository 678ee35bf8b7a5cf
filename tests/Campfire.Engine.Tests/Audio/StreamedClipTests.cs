/*
 * Mixes streamed clips and clips held in memory and compares what is heard, in thousandths. When a
 * block has not arrived the mix yields zeros, so Heard drops zeros and goes on until it has enough
 * samples, the source ends or ten seconds pass. That works only because the test's tune has no
 * zero in it. The last test streams from a real bundle whose file vanishes during play.
 */
using System.Diagnostics;

namespace Campfire.Engine.Tests;

/// <summary>A streamed clip must sound exactly as the same clip held whole, though its blocks arrive from another thread.</summary>
public sealed class StreamedClipTests : IDisposable
{
    // Never silent, so that a sample the mixer waited for, rather than played, shows as a missing value.
    private static readonly float[] Tune = [.. Enumerable.Range(0, 50).Select(i => 0.05f + (i % 9 * 0.05f))];

    private readonly TestStage _stage = new();

    /// <summary>
    /// Without a device a sound runs out in frame time; claiming one leaves the playing to the
    /// calls of Mix.
    /// </summary>
    public StreamedClipTests() => AudioMixer.HasDevice = true;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The block sizes include ones that don't divide the tune's 50 samples, one that equals it and
    /// one that is larger, so loops and ends fall inside blocks as well as between them.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(1, true, 3)]
    [InlineData(0.5f, true, 7)]
    [InlineData(1.5f, true, 50)]
    [InlineData(2, false, 64)]
    public void ItPlaysEverySampleOfTheHeldClipAndLoopsWithoutAGap(float pitch, bool loop, int blockSamples)
    {
        // Three and a half rounds of the tune, fewer samples at a higher pitch: 350 at 0.5, 116 at
        // 1.5.
        var samples = (int)(Tune.Length * 3.5f / pitch);
        var held = Play(AudioClip.FromSamples("held", Tune), pitch, loop);
        var expected = Heard(held, samples);
        // The mixer adds up all playing sources, so a looping one left running would spoil the
        // second hearing.
        held.Stop();

        var streamed = Play(Streamed(Tune, blockSamples), pitch, loop);
        Assert.Equal(expected, Heard(streamed, samples));
        Assert.Equal(loop, streamed.IsPlaying);
        // Guards against two equal but short lists: a loop fills the whole request, while a single
        // play at pitch 2 gives 25 samples.
        Assert.Equal(loop ? samples : (int)(Tune.Length / pitch), expected.Count);
    }

    [Fact]
    public void APauseKeepsThePlaceAndAPlayStartsAgain()
    {
        var source = Play(Streamed(Tune, blockSamples: 4), pitch: 1, loop: true);
        var first = Heard(source, 30);
        source.Pause();
        Assert.Equal(0, Mix(1).Single());
        source.UnPause();
        var resumed = Heard(source, 10);
        // Playing a source that is already playing takes it back to the first sample.
        source.Play();

        Assert.Equal(Percents(Tune)[..40], first.Concat(resumed));
        Assert.Equal(Percents(Tune)[..12], Heard(source, 12));
    }

    [Fact]
    public void ABundleThatCannotBeReadEndsTheMusicWithAnError()
    {
        var path = Path.Combine(_stage.DataFolder, "music.ab");
        // At two bytes a sample, one sample more than fits in the limit makes the clip just long
        // enough to be streamed.
        var tune = new float[(AudioClip.StreamedAbove / sizeof(short)) + 1];
        Array.Fill(tune, 0.25f);
        File.WriteAllBytes(path, BundleFile.Create(new BundleItem("tune.wav", AudioClip.EncodeWav(tune))));
        var clip = AssetBundle.LoadFromFile(path)!.LoadAsset<AudioClip>("tune")!;
        Assert.True(clip.IsStreamed);
        Assert.Equal(tune.Length, clip.ReadSamples().Length);

        var source = Play(clip, pitch: 1, loop: true);
        // One full block is heard before the file goes, so the failure comes in the middle of the
        // music.
        Assert.Equal(ClipStream.BlockSamples, Heard(source, ClipStream.BlockSamples).Count);
        File.Delete(path);
        var watch = Stopwatch.StartNew();
        // Blocks already read may still play after the deletion, so this mixes on until the source
        // gives up; the pause gives the reading thread time to run.
        while (source.IsPlaying && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            Mix(ClipStream.BlockSamples);
            Thread.Sleep(1);
        }

        Assert.False(source.IsPlaying);
        _stage.Wait(0.1f);
        _stage.ExpectError("Cannot stream tune");
    }

    private static AudioClip Streamed(float[] samples, int blockSamples)
    {
        var wav = AudioClip.EncodeWav(samples);
        // Each opening gets a fresh stream at the start of the same bytes.
        return new AudioClip("streamed", wav.Length, () => new MemoryStream(wav), blockSamples);
    }

    private static AudioSource Play(AudioClip clip, float pitch, bool loop)
    {
        var source = new AudioSource { Clip = clip, Pitch = pitch, Loop = loop };
        source.Play();
        return source;
    }

    /// <summary>What the source plays of the next samples, skipping the moments when it waited for a block.</summary>
    private static List<int> Heard(AudioSource source, int samples)
    {
        var (heard, watch) = (new List<int>(), Stopwatch.StartNew());
        while (heard.Count < samples && source.IsPlaying && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            // Never asks for more than is still missing, so no sample is played and then thrown
            // away, and the next call of Heard goes on exactly where this one stopped.
            heard.AddRange(Mix(Math.Min(16, samples - heard.Count)).Where(sample => sample != 0));
        }

        return heard;
    }

    private static int[] Mix(int samples)
    {
        var output = new float[samples];
        AudioMixer.Mix(output);
        return Percents(output);
    }

    /// <summary>
    /// The tune's quietest sample, 0.05, becomes 50, so rounding turns none of it into the zero
    /// that Heard skips.
    /// </summary>
    private static int[] Percents(float[] samples) => [.. samples.Select(sample => (int)MathF.Round(sample * 1000))];
}
