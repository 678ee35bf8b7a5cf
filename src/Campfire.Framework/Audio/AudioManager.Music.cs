namespace Campfire.Framework;

// The music is playing (there is a player), waiting (the watchdog counts down to the wanted track) or stopped.
public sealed partial class AudioManager
{
    private const float bgmGraduallyInAndOutTime = 0.5f;
    private const float bgmCDTime = 1;
    private const float QuickSwitchPause = 0.1f;

    private AudioSourceSingle? bgm;
    private TimeHandler? _fadeOut;
    private float bgmCDTimer;

    /// <summary>The music's volume, with <see cref="bgmVolumeFixer"/> applied.</summary>
    public float bgmVolmue { get; private set; } = 1;

    /// <summary>A factor on the music volume that the settings give.</summary>
    public float bgmVolumeFixer { get; set; } = 1;

    /// <summary>The track that is playing, or about to.</summary>
    public string? bgmClipNameToPlay { get; private set; }

    /// <summary>Fades a track in. One that is playing is first cut or faded out, and the watchdog then starts the new one.</summary>
    public void SwitchAudioBgm(string? bgmName, bool quicklly = false)
    {
        if (string.IsNullOrEmpty(bgmName) || (bgm is not null && bgmName.Equals(bgmClipNameToPlay, StringComparison.OrdinalIgnoreCase))
            || LoadClip(CorePathConstant.GetSoundBGMPath(""), bgmName, "") is not { } clip)
        {
            return;
        }

        bgmClipNameToPlay = bgmName;
        if (bgm is null)
        {
            bgm = OpenPlayer(clip, bgmVolmue);
            bgm?.DoVolume(0, 1, bgmGraduallyInAndOutTime);
        }
        else if (quicklly)
        {
            CloseMusicPlayer(QuickSwitchPause);
        }
        else if (_fadeOut is null)
        {
            bgm.DoVolume(1, 0, bgmGraduallyInAndOutTime);
            _fadeOut = GameUpdateManager.Instance.CreateTimer(bgmGraduallyInAndOutTime, () => CloseMusicPlayer(bgmCDTime));
        }
    }

    /// <summary>Starts the watchdog, which plays the wanted track whenever none has played for a moment.</summary>
    public void PlayBgmInGame()
    {
        GameUpdateManager.Instance.RemoveUpdater(WatchMusic);
        GameUpdateManager.Instance.AddUpdater(WatchMusic);
    }

    public void CloseBgm()
    {
        GameUpdateManager.Instance.RemoveUpdater(WatchMusic);
        bgmClipNameToPlay = null;
        CloseMusicPlayer(pause: 0);
    }

    private void WatchMusic()
    {
        if (bgm?.IsEnd() == true)
        {
            CloseMusicPlayer(bgmCDTime);
        }

        if (bgm is null && (bgmCDTimer -= Clock.DeltaTime) < 0)
        {
            SwitchAudioBgm(bgmClipNameToPlay);
        }
    }

    private void CloseMusicPlayer(float pause)
    {
        // The fade's timer ends with the player that it faded, so it can never cut a newer track.
        _fadeOut?.Kill();
        bgm?.Close();
        (_fadeOut, bgm, bgmCDTimer) = (null, null, pause);
    }
}
