/*
 * Checks the mixer by letting sources play into small buffers and comparing the samples in whole
 * percent. The playing sources are static state of AudioMixer, and each call of Mix moves them on
 * by the buffer's length.
 */
namespace Campfire.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private static readonly AudioClip Ramp = AudioClip.FromSamples("ramp", [0.1f, 0.2f, 0.3f, 0.4f]);

    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A pitch of 2 takes every second sample. A pitch of 0.5 adds midpoints, and in a loop also
    /// one between the last 40 and the first 10, hence 25. A volume that is not a number plays as
    /// silence.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, new[] { 10, 20, 30, 40, 0, 0 })]
    [InlineData(0.5f, 1, true, new[] { 5, 10, 15, 20, 5, 10 })]
    [InlineData(1, 2, false, new[] { 10, 30, 0, 0 })]
    [InlineData(1, 0.5f, true, new[] { 10, 15, 20, 25, 30, 35, 40, 25, 10 })]
    [InlineData(float.NaN, 1, false, new[] { 0, 0, 0, 0 })]
    public void VolumePitchAndLoopShapeTheMix(float volume, float pitch, bool loop, int[] percents)
    {
        var source = new AudioSource { Clip = Ramp, Volume = volume, Pitch = pitch, Loop = loop };
        source.Play();

        Assert.Equal(percents, Mix(percents.Length));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void APauseKeepsThePlaceAndAStopDoesNot()
    {
        var source = new AudioSource { Clip = Ramp };
        source.Play();
        Mix(2);
        source.Pause();
        // A second pause must change nothing: two samples were played, so the third, 30, comes
        // next.
        source.Pause();
        Assert.Equal([0], Mix(1));
        source.UnPause();
        Assert.Equal([30], Mix(1));

        source.Pause();
        source.Stop();
        source.UnPause();
        Assert.Empty(AudioMixer.Playing);
    }

    [Fact]
    public void ManySourcesAddUpButNeverClip()
    {
        for (var i = 0; i < 3; i++)
        {
            new AudioSource { Clip = Ramp }.Play();
        }

        // Sums of 0.3 and 0.6 pass unchanged, while 0.9 and 1.2 are bent to 0.89 and 0.99.
        Assert.Equal([30, 60, 89, 99], Mix(4));
    }

    [Fact]
    public void WithoutADeviceASoundLastsItsLengthInFrameTime()
    {
        var source = new AudioSource { Clip = AudioClip.FromSamples("second", new float[8000], sampleRate: 8000) };
        source.Play();

        // 8000 samples at 8000 a second last one second, so the sound plays at 0.9 and is over at
        // 1.1, with no call of Mix.
        _stage.Wait(0.9f);
        Assert.True(source.IsPlaying);
        _stage.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    private static int[] Mix(int samples)
    {
        var output = new float[samples];
        AudioMixer.Mix(output);
        return [.. output.Select(sample => (int)MathF.Round(sample * 100))];
    }
}
