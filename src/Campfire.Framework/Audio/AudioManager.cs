/*
 * Loads an effect's clip through a cache, opens a player for it and lists that player until a late
 * update finds it ended. The music half shares the clip cache and OpenPlayer, but keeps its player
 * in bgm, outside the list. A volume change is pushed to both halves, so sounds already playing
 * follow it.
 */
namespace Campfire.Framework;

/// <summary>Plays sound effects, each on a pooled player of its own, and one track of music.</summary>
public sealed partial class AudioManager : ManagerMonoBase<AudioManager>
{
    private readonly List<AudioSourceSingle> _playingEffects = [];
    /// <summary>
    /// Effects and music share this cache, and the key is the bare name without folder or suffix,
    /// so a name must mean one clip across both.
    /// </summary>
    private readonly Dictionary<string, AudioClip> audioNameClipsDic = new(StringComparer.OrdinalIgnoreCase);

    public float effectVolume { get; private set; } = 1;

    public void PlaySoundEffect(string effectName, string fileFormat = ".mp3")
    {
        if (LoadClip(CorePathConstant.GetSoundEffectPath(""), effectName, fileFormat) is { } clip
            && OpenPlayer(clip, effectVolume) is { } player)
        {
            _playingEffects.Add(player);
        }
    }

    /// <summary>The sound of every button.</summary>
    public void PlayClick() => PlaySoundEffect(CoreCommonConstant.SE_Click);

    /// <summary>Stops every playing effect of that name.</summary>
    public void CloseSoundEffect(string effectNum) =>
        CloseEffects(player => player.audioName.Equals(effectNum, StringComparison.OrdinalIgnoreCase));

    public void ClearAllSounds()
    {
        // Also removes the watchdog, so a later track is not replayed at its end until
        // PlayBgmInGame runs again.
        CloseBgm();
        CloseEffects(static _ => true);
    }

    public void OnVolumeChanged(float curSeV, float curBgmV)
    {
        effectVolume = curSeV;
        // A fixer of 0.5 and a setting of 0.8 give 0.4; a new fixer takes effect only at the next
        // call.
        bgmVolmue = bgmVolumeFixer * curBgmV;
        bgm?.SetVolmue(bgmVolmue);
        _playingEffects.ForEach(player => player.SetVolmue(effectVolume));
    }

    public float GetVolume_SE() => effectVolume;

    protected override void OnCreate() => bgmVolumeFixer = 1;

    protected override void OnLateUpdate() => CloseEffects(static player => player.IsEnd());

    private void CloseEffects(Predicate<AudioSourceSingle> isOver)
    {
        // Runs backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var i = _playingEffects.Count - 1; i >= 0; i--)
        {
            var player = _playingEffects[i];
            if (isOver(player))
            {
                _playingEffects.RemoveAt(i);
                player.Close();
            }
        }
    }

    private AudioClip? LoadClip(string folder, string name, string suffix)
    {
        var clip = audioNameClipsDic.GetValueOrDefault(name) ?? ResourceManager.Instance.LoadResource<AudioClip>(folder, name, suffix);
        if (clip is not null)
        {
            return audioNameClipsDic[name] = clip;
        }

        Log.Error($"未找到音频文件：{name}");
        return null;
    }

    private AudioSourceSingle? OpenPlayer(AudioClip clip, float volume) =>
        WorldManager.Instance.OpenSingle<AudioSourceSingle>(nameof(AudioSourceSingle), "others/", Node, clip, volume);
}
