/*
 * Plays music, background effects and sounds by name on pooled tracks, and keeps one saved volume
 * for each of the three kinds. Init connects the clip handler, restores the volumes, makes the
 * first tracks and registers DoUpdate, which later takes finished tracks back. The play methods
 * all end in BasePlay of the base class; music adds a cross-fade and a rule about list order, and
 * the 3D variants add a position. Setting a volume changes the tracks that are playing and saves
 * all three values at once.
 */
namespace Campfire.Framework.Audio;

/// <summary>
/// The track audio system, in a namespace of its own beside <see cref="Framework.AudioManager"/>, which the game plays through.
/// Call <see cref="Init"/> once before playing.
/// </summary>
public sealed class AudioManager : BaseAudioManager
{
    /// <summary>
    /// One track for music and three each for the other kinds, made up front. GetFreePlayer makes
    /// more when a kind has no idle track.
    /// </summary>
    private static readonly AudioType[] FirstTracks =
        [AudioType.BGM, AudioType.BSE, AudioType.BSE, AudioType.BSE, AudioType.SOUND, AudioType.SOUND, AudioType.SOUND];

    private static AudioManager? _instance;

    private float _localMusicVolume;
    private float _localBSEVolume;
    private float _localSoundVolume;

    /// <summary>
    /// After a reset, the next use of Instance builds a new manager on a new node, and that one
    /// needs its own Init.
    /// </summary>
    static AudioManager() => StaticState.OnReset(() => _instance = null);

    public static AudioManager Instance =>
        _instance ??= Scenes.Keep(new Node("[ AudioManager ]").Having(new AudioListener())).Add<AudioManager>();

    /// <summary>
    /// The assignment inside the argument runs before the call, which matters because SaveVolume
    /// reads the properties back. The property keeps the value as given, while the level used for
    /// the tracks is clamped to 0 to 1.
    /// </summary>
    public float MusicValue
    {
        get => _localMusicVolume;
        set => ApplyAndSave(AudioType.BGM, _localMusicVolume = value);
    }

    public float BSEValue
    {
        get => _localBSEVolume;
        set => ApplyAndSave(AudioType.BSE, _localBSEVolume = value);
    }

    public float SoundValue
    {
        get => _localSoundVolume;
        set => ApplyAndSave(AudioType.SOUND, _localSoundVolume = value);
    }

    public override void Init(IAudioSourceHandler audioSourceHandler)
    {
        // The handler must be set first: LoadVolume reads from it, and each new track is given it
        // on creation.
        base.Init(audioSourceHandler);
        LoadVolume();
        _AudioFree.AddRange(FirstTracks.Select(CreateAudioTrack));
        GameUpdateManager.Instance.AddUpdater(DoUpdate);
    }

    public float GetGroupVolume(AudioType audioType) => audioType switch
    {
        AudioType.BGM => MusicValue,
        AudioType.BSE => BSEValue,
        _ => SoundValue,
    };

    public void SaveVolume() => AudioSourceHandler.SaveVolume(MusicValue, BSEValue, SoundValue);

    public void LoadVolume()
    {
        // All three entries are read before the first setter runs. Each setter saves, so on a
        // first load of 0.5, 0.6, 0.7 the handler is given (0.5, 0, 0), then (0.5, 0.6, 0), then
        // the full set.
        var levels = AudioSourceHandler.LoadVolume();
        (MusicValue, BSEValue, SoundValue) = (levels[0], levels[1], levels[2]);
    }

    public void UnLoadAllInvalid() => AudioSourceHandler.UnLoadAllInvalid();

    /// <summary>
    /// Finds the first music track in the list, which may be paused, loading or fading out.
    /// </summary>
    public AudioTrack? GetBGM() => _AudioPlaying.Find(track => track.AudioType == AudioType.BGM);

    public AudioTrack? PlayBGM(string? audioName, float volume = 1, float inTime = 0, bool isLoop = true) =>
        PlayBGM(audioName, null, volume, inTime, isLoop);

    /// <summary>Cross-fades from the music before. The same music goes on, or resumes; no name only fades the old one out.</summary>
    public AudioTrack? PlayBGM(string? audioName, string? audioGroup, float volume = 1, float inTime = 0, bool isLoop = true)
    {
        // A track that is still loading has no AudioName yet, so asking for the same music again
        // then starts a new load. When the music does match, the volume and loop arguments are not
        // applied.
        var current = GetBGM();
        if (current is { IsStopping: false, AudioName: { } playing } && playing == audioName)
        {
            current.UnPause(inTime);
            return current;
        }

        // The old track stays in the playing list until DoUpdate takes it back, so BasePlay gets a
        // different track and the two can overlap.
        current?.Kill(inTime);
        var track = BasePlay(audioName, volume, 0, inTime, AudioType.BGM, audioGroup, isLoop);
        // BasePlay appends, so the new track is last: [old, effect, new] becomes [new, effect,
        // old].
        if (track is not null)
        {
            // In front of the music that is fading out, so that GetBGM finds it.
            (_AudioPlaying[0], _AudioPlaying[^1]) = (_AudioPlaying[^1], _AudioPlaying[0]);
        }

        return track;
    }

    public AudioTrack? PlayBSE(string? audioName, float volume = 1, float inTime = 0, bool isLoop = true) =>
        PlayBSE(audioName, null, volume, inTime, isLoop);

    public AudioTrack? PlayBSE(string? audioName, string? group, float volume = 1, float inTime = 0, bool isLoop = true) =>
        BasePlay(audioName, volume, 0, inTime, AudioType.BSE, group, isLoop);

    public AudioTrack? PlaySound(string? audioName, float volume = 1, float inTime = 0, bool isLoop = false) =>
        PlaySound(audioName, null, volume, inTime, isLoop);

    public AudioTrack? PlaySound(string? audioName, string? group, float volume = 1, float inTime = 0, bool isLoop = false) =>
        BasePlay(audioName, volume, 0, inTime, AudioType.SOUND, group, isLoop);

    public AudioTrack? PlaySound3D(string? audioName, Vector3 worldPosition, float volume = 1, float inTime = 0, bool isLoop = false) =>
        Placed(BasePlay(audioName, volume, 1, inTime, AudioType.SOUND, null, isLoop), worldPosition);

    public AudioTrack? PlayBSE3D(string? audioName, Vector3 worldPosition, float volume = 1, float inTime = 0, bool isLoop = false) =>
        Placed(BasePlay(audioName, volume, 1, inTime, AudioType.BSE, null, isLoop), worldPosition);

    /// <summary>The tracks need no platform hook, so this always succeeds.</summary>
    public bool InitHook() => true;

    /// <summary>The manager has no diagnostics beyond its handler's.</summary>
    public Dictionary<string, string>? EditorLOG() => null;

    /// <summary>
    /// The position lasts for one use, as OverReset moves the node back to zero before the track is
    /// pooled.
    /// </summary>
    private static AudioTrack? Placed(AudioTrack? track, Vector3 worldPosition)
    {
        track?.Node.Position = worldPosition.XY();
        return track;
    }

    private void ApplyAndSave(AudioType audioType, float level)
    {
        SetGlobalVolume(audioType, level);
        SaveVolume();
    }
}
