/*
 * Moves tracks between a list of idle ones and a list of playing ones, and works out how loud each
 * should be. BasePlay takes an idle track of the right kind or creates one, starts it and lists it
 * as playing. DoUpdate has to be called regularly, since it is what returns finished tracks to the
 * idle list. Levels are stored by kind and by group; a change is pushed to the playing tracks, and
 * later ones read it when they start. Init must come before any play, because tracks take the clip
 * handler when they are created.
 */
namespace Campfire.Framework.Audio;

/// <summary>Plays named sounds on pooled tracks, with a level for each kind and each group.</summary>
public abstract class BaseAudioManager : Component
{
    /// <summary>
    /// Limits the idle tracks that are kept, not how many may play at once.
    /// </summary>
    private const int _MAX_TRACK = 20;

    private readonly Dictionary<AudioType, float> _GlobalAudioVolumeOffset = [];
    private readonly Dictionary<string, float> _GroupVolumeOffset = [];

    public IAudioSourceHandler AudioSourceHandler { get; private set; } = null!;

    protected List<AudioTrack> _AudioFree { get; } = [];

    /// <summary>
    /// Holds paused, loading and fading tracks too, until DoUpdate finds them done.
    /// </summary>
    protected List<AudioTrack> _AudioPlaying { get; } = [];

    /// <summary>
    /// IsDone depends on whether the source is playing, so no track is judged while the application
    /// is paused.
    /// </summary>
    private static bool _isActiveUpdater => !App.IsPaused;

    public virtual void Init(IAudioSourceHandler audioSourceHandler) => AudioSourceHandler = audioSourceHandler;

    /// <summary>Takes back the tracks that are done.</summary>
    public virtual void DoUpdate()
    {
        // Runs backwards because RemoveAt shifts the later entries: after index 2 is removed,
        // indices 1 and 0 still hold the tracks not yet checked.
        for (var i = _AudioPlaying.Count - 1; i >= 0 && _isActiveUpdater; i--)
        {
            if (_AudioPlaying[i] is { IsDone: true } track)
            {
                _AudioPlaying.RemoveAt(i);
                Reclaim(track);
            }
        }
    }

    /// <summary>The track's clip may still be loading. Null without a name.</summary>
    public AudioTrack? BasePlay(
        string? audioName,
        float volume = 1,
        float spatialBlend = 0,
        float inTime = 0,
        AudioType audioType = AudioType.SOUND,
        string? audioGroup = null,
        bool isLoop = false)
    {
        if (string.IsNullOrEmpty(audioName))
        {
            return null;
        }

        var track = GetFreePlayer(audioType);
        track.AudioSource.SpatialBlend = spatialBlend;
        // The level is worked out at the start, so a kind or group that was turned down earlier
        // also applies to this sound.
        track.Play(audioName, audioGroup, GetVolumeOffset(audioType, audioGroup), volume, inTime, isLoop);
        _AudioPlaying.Add(track);
        return track;
    }

    /// <summary>
    /// The stored level multiplies with the group's: a kind at 0.5 and a group at 0.4 give 0.2. The
    /// time stretches the change for playing tracks, while a sound started meanwhile gets the new
    /// level at once.
    /// </summary>
    public void SetGlobalVolume(AudioType audioType, float volume, float time = 0)
    {
        _GlobalAudioVolumeOffset[audioType] = Math.Clamp(volume, 0, 1);
        ApplyLevels(GetPlayingAudio(audioType), time);
    }

    public void SetGroupVolume(string audioGroup, float volume, float time = 0)
    {
        _GroupVolumeOffset[audioGroup] = Math.Clamp(volume, 0, 1);
        ApplyLevels(InGroup(audioGroup), time);
    }

    /// <summary>The kind's level, times the group's when there is one.</summary>
    public float GetVolumeOffset(AudioType audioType, string? audioGroup) =>
        LevelOf(_GlobalAudioVolumeOffset, audioType) * (string.IsNullOrEmpty(audioGroup) ? 1 : LevelOf(_GroupVolumeOffset, audioGroup));

    public void PausePlayers(AudioType audioType, bool isPause, float outTime = 0) =>
        Pause(GetPlayingAudio(audioType), isPause, outTime);

    /// <summary>No group means every track.</summary>
    public void PausePlayers(string? audioGroup, bool isPause, float outTime = 0) =>
        Pause(string.IsNullOrEmpty(audioGroup) ? _AudioPlaying : InGroup(audioGroup), isPause, outTime);

    public void PauseAllPlayer(bool isPause, float outTime = 0) => Pause(_AudioPlaying, isPause, outTime);

    /// <summary>
    /// A track that is still loading has no AudioName, so it is not found by name; stopping by kind
    /// does reach it.
    /// </summary>
    public void StopPlayers(string audioName, float outTime = 0) =>
        Stop(_AudioPlaying.FindAll(track => track.AudioName == audioName), outTime);

    public void StopPlayers(AudioType audioType, float outTime = 0) => Stop(GetPlayingAudio(audioType), outTime);

    /// <summary>
    /// Works on a copy, because ForEach throws if its list changes during the loop, and Kill can
    /// lead to a call into the handler.
    /// </summary>
    public void StopAllPlayer(float outTime = 0) => Stop([.. _AudioPlaying], outTime);

    public List<AudioTrack> GetPlayingAudio(AudioType audioType) => _AudioPlaying.FindAll(track => track.AudioType == audioType);

    /// <summary>
    /// The track is in neither list afterwards. BasePlay adds it to the playing list; a caller that
    /// does not do so keeps it out of reach of DoUpdate and the stop methods.
    /// </summary>
    public AudioTrack GetFreePlayer(AudioType audioType)
    {
        var track = _AudioFree.Find(idle => idle.AudioType == audioType) ?? CreateAudioTrack(audioType);
        // Does nothing for a track that was just created, as CreateAudioTrack does not list it.
        _AudioFree.Remove(track);
        return track;
    }

    public AudioTrack CreateAudioTrack(AudioType audioType)
    {
        var node = new Node($"[{audioType}]Audio_Track");
        node.SetParent(Node);
        return node.Add<AudioTrack>().Init(new AudioSource(), audioType, AudioSourceHandler);
    }

    private static float LevelOf<TKey>(Dictionary<TKey, float> levels, TKey key)
        where TKey : notnull
    {
        // An unknown key is stored with level 1, so a kind or group that was never set plays at
        // full level.
        levels.TryAdd(key, 1);
        return levels[key];
    }

    private static void Pause(List<AudioTrack> tracks, bool isPause, float time) =>
        tracks.ForEach(isPause ? track => track.Pause(time) : track => track.UnPause(time));

    private static void Stop(List<AudioTrack> tracks, float time) => tracks.ForEach(track => track.Kill(time));

    private List<AudioTrack> InGroup(string audioGroup) => _AudioPlaying.FindAll(track => track.AudioGroup == audioGroup);

    /// <summary>
    /// Each track's level is computed anew from both tables, since the tracks of one group can be
    /// of different kinds.
    /// </summary>
    private void ApplyLevels(List<AudioTrack> tracks, float time) =>
        tracks.ForEach(track => track.SetVolumeOffset(GetVolumeOffset(track.AudioType, track.AudioGroup), time));

    private void Reclaim(AudioTrack track)
    {
        // Reset before pooling, so that the next sound does not inherit the clip, position or
        // spatial blend. With 20 tracks already idle, this one is destroyed instead.
        track.OverReset();
        if (_AudioFree.Count < _MAX_TRACK)
        {
            _AudioFree.Add(track);
        }
        else
        {
            track.Node.Destroy();
        }
    }
}
