/*
 * Plays effects and music from a small package of generated clips and checks what sounds, and how
 * loudly, as time passes. The constructor creates and installs the package before a test asks for
 * a clip. Game.Wait moves the playback, fades and pauses forward, and AssertSoundsAfter combines
 * such a wait with a check of the names in Sounding.
 */
namespace Campfire.Framework.Tests;

public sealed class AudioManagerTests : StageTest
{
    public AudioManagerTests()
    {
        TestPackage.Create(
            ("audition/se.ab", [Clip("Click", 0.2f), Clip("fire", 5)]),
            ("audition/bgm.ab", [Clip("a", 3), Clip("b", 3), Clip("c", 3)]));
        PackagedResources.Install();
    }

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Fails unless exactly one sound is playing, so reading it also checks for leftovers.
    /// </summary>
    private static float Volume => Assert.Single(AudioMixer.Playing).Volume;

    [Fact]
    public void EffectsOverlapAndTheirPlayersAreReused()
    {
        Audio.PlaySoundEffect("click");
        Audio.PlaySoundEffect("Click");
        Assert.Equal(["click", "click"], Sounding);
        Game.Wait(0.3f);
        Assert.Empty(Audio.Node.Children);

        Audio.PlaySoundEffect("fire");
        Audio.PlaySoundEffect("silence");
        Game.ExpectError("未找到音频文件：silence");
        // Two players served both clicks; fire reuses one of them, and the unknown name adds none.
        Assert.Equal(2, Stage.Root.GetAllInChildren<AudioSourceSingle>().Count());
    }

    [Fact]
    public void AStoppedEffectNoLongerControlsItsPlayer()
    {
        Audio.PlaySoundEffect("fire");
        Audio.CloseSoundEffect("fire");
        Audio.SwitchAudioBgm("a");
        Game.Wait(0.6f);
        // The two volumes differ to show which one the player obeys: after fire is closed, the
        // music must follow curBgmV.
        Audio.OnVolumeChanged(curSeV: 0.5f, curBgmV: 0.25f);

        Assert.Equal(["a"], Sounding);
        Assert.Equal(0.25f, Volume);
    }

    [Fact]
    public void ATrackFadesInAndRepeatsAfterAPause()
    {
        StartMusic("a");
        Assert.Equal(0, Volume);
        Game.Wait(0.6f);
        Audio.SwitchAudioBgm("a", quicklly: true);
        Assert.Equal(1, Volume);
        // The 3 second clip has run out by now, and the next check finds it playing again after
        // the gap.
        AssertSoundsAfter(3, []);
        AssertSoundsAfter(0.6f, ["a"]);
    }

    [Fact]
    public void ASlowSwitchFadesOutAndWaits()
    {
        StartMusic("a");
        Game.Wait(1);
        Audio.SwitchAudioBgm("b");
        AssertSoundsAfter(0.3f, ["a"]);
        Assert.InRange(Volume, 0, 0.1f);
        // Track a would have lasted 3 seconds but is only 2.3 seconds old, so this silence comes
        // from the switch.
        AssertSoundsAfter(1, []);
        AssertSoundsAfter(0.3f, ["b"]);
    }

    [Fact]
    public void ASlowSwitchNeverCutsANewerTrack()
    {
        StartMusic("a");
        Audio.SwitchAudioBgm("b");
        Audio.SwitchAudioBgm("c", quicklly: true);
        AssertSoundsAfter(0.15f, ["c"]);
        // By now the fade of the slow switch would have ended, and its ending must not stop c.
        AssertSoundsAfter(0.6f, ["c"]);
        Assert.Equal(1, Volume);
    }

    [Fact]
    public void ClearingLeavesNoSoundFadeOrWatchdog()
    {
        Audio.OnVolumeChanged(curSeV: 0.5f, curBgmV: 1);
        StartMusic("a");
        Audio.PlaySoundEffect("fire");
        Audio.SwitchAudioBgm("b");
        Audio.ClearAllSounds();
        Assert.Empty(Sounding);

        Audio.PlaySoundEffect("fire");
        // Two seconds is longer than a slow switch takes to start its track, so a b that survived
        // the clearing would be heard.
        AssertSoundsAfter(2, ["fire"]);
        Assert.Equal(0.5f, Volume);
    }

    private static BundleItem Clip(string name, float seconds) =>
        new($"{name}.wav", AudioClip.EncodeWav(new float[(int)(seconds * 100)], 100));

    private static void StartMusic(string name)
    {
        Audio.PlayBgmInGame();
        Audio.SwitchAudioBgm(name);
    }

    private void AssertSoundsAfter(float seconds, string[] expected)
    {
        Game.Wait(seconds);
        Assert.Equal(expected, Sounding);
    }
}
