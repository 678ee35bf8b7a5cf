/*
 * Plays constant-valued clips through the audio manager and reads the outcome off the mixer, so
 * volumes, fades, pauses and pooling are checked by what would be heard. The constructor hands a
 * fresh Shelf to Init before each test; the manager then draws its clips and stored volumes from
 * it. A clip named "high" holds 0.5 throughout and another -0.5, so AssertHeard sees the sum of
 * each track's volume times its sign.
 */
using Campfire.Framework.Audio;

namespace Campfire.Framework.Tests;

public sealed class TrackAudioTests : StageTest
{
    private readonly Shelf _shelf = new();

    public TrackAudioTests() => Tracks.Init(_shelf);

    private static Audio.AudioManager Tracks => Audio.AudioManager.Instance;

    [Fact]
    public void NewMusicCrossFadesAndTheSameMusicGoesOn()
    {
        var old = Tracks.PlayBGM("high");
        Assert.Same(old, Tracks.PlayBGM("high"));
        AssertHeard(0.5f);

        var next = Tracks.PlayBGM("low", inTime: 2)!;
        Game.Wait(0.5f);
        // A quarter of the two-second fade has passed: the old track is at 0.75 and the new one at
        // 0.25, which gives 0.375 - 0.125 = 0.25.
        AssertHeard((0.75f * 0.5f) - (0.25f * 0.5f));

        // A pause in the middle must not bring the old music back.
        Tracks.PauseAllPlayer(true);
        Tracks.PauseAllPlayer(false);
        Game.Wait(2);
        AssertHeard(-0.5f);
        Assert.Equal([next], Tracks.GetPlayingAudio(AudioType.BGM));
        // Once faded out, the old player is free again and is the one handed out next.
        Assert.Same(old, Tracks.GetFreePlayer(AudioType.BGM));
    }

    [Fact]
    public void MusicThatIsFadingOutCanBePlayedAgain()
    {
        Tracks.PlayBGM("high");
        Tracks.StopPlayers(AudioType.BGM, 1);
        Tracks.PlayBGM("high");
        Game.Wait(2);
        AssertHeard(0.5f);
    }

    [Fact]
    public void KindAndGroupLevelsMultiplyAndAGroupPausesAlone()
    {
        Tracks.PlayBSE("high", "rain");
        Tracks.PlayBSE("high");
        Tracks.BSEValue = 0.4f;
        Tracks.SetGroupVolume("rain", 0.5f, time: 1);
        Game.Wait(1.1f);
        // Kind, group and clip levels multiply: 0.4 × 0.5 × 0.5 = 0.1 for the rain track and 0.4 ×
        // 0.5 = 0.2 for the ungrouped one.
        AssertHeard(0.1f + 0.2f);
        Assert.Equal([1, 0.4f, 1], _shelf.LoadVolume());

        Tracks.PausePlayers("rain", true, 0.5f);
        Tracks.SetGlobalVolume(AudioType.BSE, 1.5f);
        Game.Wait(1);
        // With rain paused one track is left; 0.5 rather than 0.75 shows that the level of 1.5 was
        // held at 1. The paused track still counts as playing below.
        AssertHeard(0.5f);
        Assert.Equal(2, Tracks.GetPlayingAudio(AudioType.BSE).Count);
    }

    [Fact]
    public void FinishedTracksArePooledUpToTwentyButNotDuringAPause()
    {
        Enumerable.Range(0, 30).ToList().ForEach(_ => Tracks.PlaySound("high"));
        App.IsPaused = true;
        Game.Wait(1);
        Assert.Equal(30, Tracks.GetPlayingAudio(AudioType.SOUND).Count);

        App.IsPaused = false;
        Game.Step();
        // All thirty clips are given back, yet only twenty player nodes stay for reuse.
        Assert.Equal((20, 30), (Tracks.Node.Children.Count, _shelf.Dropped.Count));
    }

    [Fact]
    public void ALoadingTrackWaitsForItsClipUnlessItIsStopped()
    {
        Game.Step();
        // A non-null Arrival turns IsAsync on, so the loads below hang until SetResult.
        _shelf.Arrival = new TaskCompletionSource();
        var kept = Tracks.PlayBSE("high")!;
        Tracks.PlayBSE("broken");
        Tracks.PlayBSE("low")!.Kill(1);
        Game.Step(3);
        AssertHeard(0);

        _shelf.Arrival.SetResult();
        Game.Step(3);
        // Had the killed "low" track started, its -0.5 would have cancelled this to 0.
        AssertHeard(0.5f);
        Assert.Equal([kept], Tracks.GetPlayingAudio(AudioType.BSE));
        Game.ExpectError("broken");
    }

    private static void AssertHeard(float level)
    {
        var samples = new float[1000];
        AudioMixer.Mix(samples);
        Assert.Equal(level, samples[^1], 0.02f);
    }

    /// <summary>Clips of one steady sample value, so that the mix shows each one's volume.</summary>
    private sealed class Shelf : IAudioSourceHandler
    {
        private float[] _levels = [1, 1, 1];

        public TaskCompletionSource? Arrival { get; set; }

        public List<string?> Dropped { get; } = [];

        public bool IsAsync => Arrival is not null;

        public async Task<AudioClip?> GetAudioClipAsync(AudioType audioType, string audioName)
        {
            await Arrival!.Task;
            return GetAudioClip(audioType, audioName);
        }

        public AudioClip? GetAudioClip(AudioType audioType, string audioName) => audioName == "broken"
            ? throw new IOException(audioName)
            : AudioClip.FromSamples(audioName, Enumerable.Repeat(audioName == "high" ? 0.5f : -0.5f, 8000).ToArray());

        public void OnAudioInvalid(AudioType audioType, string? audioName) => Dropped.Add(audioName);

        public void UnLoadAllInvalid() => Dropped.Clear();

        public float[] LoadVolume() => _levels;

        public void SaveVolume(float bgm, float bse, float se) => _levels = [bgm, bse, se];

        public Dictionary<string, string> EditorLog() => [];
    }
}
