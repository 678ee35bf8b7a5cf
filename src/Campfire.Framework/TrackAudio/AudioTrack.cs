/*
 * Plays one clip at a time on its own AudioSource and can be reused for the next. Play asks the
 * handler for the clip and Begin starts it, unless a newer start or a reset has happened in the
 * meantime. Two timers shape the volume: one fades the sound in or out, the other moves its level
 * towards a target. Pause, UnPause and Kill share the fade timer, so a new fade replaces the one
 * before. A killed track ends in OverReset, after which IsDone is true and the manager can collect
 * it.
 */
namespace Campfire.Framework.Audio;

/// <summary>One reusable voice. It sounds at its own volume × its level, times the fade while one runs.</summary>
public sealed class AudioTrack : Component
{
    private IAudioSourceHandler _audioSourceHandler = null!;
    private TimeHandler? _timeHandler;
    private TimeHandler? _offsetTimeHandler;
    /// <summary>
    /// The volume given to Play or SetVolume. The three fields below belong to the level: its
    /// present value, and the start and target of its ramp.
    /// </summary>
    private float _Volume = 1;
    private float _VolumeOffset;
    private float _LastVolumeOffset;
    private float _TargetVolumeOffset;
    /// <summary>
    /// False while a clip is loading; true once the load has ended, with or without a clip, and
    /// after a reset.
    /// </summary>
    private bool _isReady;

    // Counts starts and resets, so that a clip which arrives for an abandoned start is not played.
    private int _request;

    public AudioSource AudioSource { get; private set; } = null!;

    public string? AudioGroup { get; private set; }

    public AudioType AudioType { get; private set; }

    /// <summary>Null while the track is idle or loading.</summary>
    public string? AudioName { get; private set; }

    /// <summary>Paused, or still loading.</summary>
    public bool IsPause { get; private set; }

    /// <summary>
    /// A volume of 0.8 at level 0.5 gives 0.4, and halfway through a fade the source is set to 0.2.
    /// </summary>
    public float CurVolume => _Volume * _VolumeOffset;

    /// <summary>
    /// The first half covers a reset track or a load that gave no clip, the second a clip that has
    /// played to its end. A loading track is not done, because Play sets IsPause and clears
    /// _isReady.
    /// </summary>
    public bool IsDone => (_isReady && AudioSource.Clip is null) || (!IsPause && !AudioSource.IsPlaying);

    /// <summary>Fading out for good: pausing and resuming no longer reach it.</summary>
    internal bool IsStopping { get; private set; }

    public AudioTrack Init(AudioSource source, AudioType audioType, IAudioSourceHandler handler)
    {
        (AudioSource, AudioType, _audioSourceHandler, _isReady) = (source, audioType, handler, false);
        return this;
    }

    /// <summary>A handler's failure is logged and counts as no clip.</summary>
    public async void Play(string audioName, string? audioGroup, float volumeOffset, float volume = 1, float inTime = 0, bool isLoop = false)
    {
        // The number is taken before the wait, so any later start or reset makes it differ from
        // _request. With a synchronous handler, Begin has already run when Play returns.
        var request = ++_request;
        (AudioGroup, IsPause, _isReady) = (audioGroup, true, false);
        (_Volume, _VolumeOffset, _TargetVolumeOffset) = (volume, volumeOffset, volumeOffset);
        var clip = await Fetch(audioName);
        if (request == _request)
        {
            Begin(clip, audioName, inTime, isLoop);
        }
        else if (clip is not null)
        {
            // The clip came too late to be used, so the handler is told that this track does not
            // hold it.
            _audioSourceHandler.OnAudioInvalid(AudioType, audioName);
        }
    }

    public void Pause(float outTime)
    {
        if (!IsPause && !IsStopping)
        {
            // Set before the fade ends, so that the track does not count as done once the source
            // has stopped for the pause.
            IsPause = true;
            FadeOut(outTime, AudioSource.Pause);
        }
    }

    public void UnPause(float inTime)
    {
        // A loading track also has IsPause set, but there is no clip to resume yet, hence the
        // check of _isReady.
        if (IsPause && _isReady && !IsStopping)
        {
            IsPause = false;
            FadeIn(inTime);
            AudioSource.UnPause();
        }
    }

    /// <summary>A track that is still loading has nothing to fade, and stops at once.</summary>
    public void Kill(float outTime = 0)
    {
        StopTimers();
        IsStopping = true;
        FadeOut(_isReady ? outTime : 0, OverReset);
    }

    public void SetVolume(float volume)
    {
        _Volume = volume;
        ApplyUnlessFading();
    }

    /// <summary>
    /// A new ramp starts from the level reached so far, so interrupting one causes no jump. From 1
    /// to 0.5, the level is 0.75 at half time.
    /// </summary>
    public void SetVolumeOffset(float volumeOffset, float time = 0)
    {
        (_LastVolumeOffset, _TargetVolumeOffset) = (_VolumeOffset, volumeOffset);
        _offsetTimeHandler?.Kill();
        _offsetTimeHandler = GameUpdateManager.Instance.CreateTimer(
            time,
            () => SetLevel(_TargetVolumeOffset),
            progress => SetLevel(float.Lerp(_LastVolumeOffset, _TargetVolumeOffset, Math.Clamp(progress, 0, 1))));
    }

    public void OverReset()
    {
        StopTimers();
        // Makes a load that is still under way stale, so that its clip cannot start on a track
        // that was given back.
        _request++;
        AudioSource.Clip = null;
        AudioSource.SpatialBlend = 0;
        // Must come before AudioName is cleared. The name is already null if the track was still
        // loading, or if Kill has reset it and the manager now resets it again.
        _audioSourceHandler.OnAudioInvalid(AudioType, AudioName);
        (AudioGroup, AudioName, IsStopping, _isReady) = (null, null, false, true);
        Node.LocalPosition = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        StopTimers();
        // A clip that arrives after this is reported to the handler and not played.
        _request++;
        AudioSource.Stop();
    }

    private async Task<AudioClip?> Fetch(string audioName)
    {
        try
        {
            return _audioSourceHandler.IsAsync
                ? await _audioSourceHandler.GetAudioClipAsync(AudioType, audioName)
                : _audioSourceHandler.GetAudioClip(AudioType, audioName);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
    }

    private void Begin(AudioClip? clip, string audioName, float inTime, bool isLoop)
    {
        _isReady = true;
        // With no clip on a reset track, IsDone is now true, and the manager collects it at its
        // next update.
        if (clip is null)
        {
            return;
        }

        // A level ramp begun during loading is dropped here, and the clip starts directly at the
        // ramp's target.
        StopTimers();
        Node.Name = clip.Name;
        (AudioSource.Loop, AudioSource.Pitch, AudioSource.Clip) = (isLoop, 1, clip);
        (AudioName, _VolumeOffset, IsPause, IsStopping) = (audioName, _TargetVolumeOffset, false, false);
        FadeIn(inTime);
        AudioSource.Play();
    }

    private void FadeIn(float seconds)
    {
        AudioSource.Volume = 0;
        Fade(seconds, () => AudioSource.Volume = CurVolume, progress => AudioSource.Volume = CurVolume * progress);
    }

    private void FadeOut(float seconds, Action then) =>
        Fade(seconds, then, progress => AudioSource.Volume = CurVolume * (1 - progress));

    private void Fade(float seconds, Action then, Action<float> step)
    {
        _timeHandler?.Kill();
        _timeHandler = GameUpdateManager.Instance.CreateTimer(seconds, then, step);
    }

    private void SetLevel(float level)
    {
        _VolumeOffset = level;
        ApplyUnlessFading();
    }

    /// <summary>
    /// A running fade reads CurVolume at each step and so picks up the change by itself. Writing
    /// the volume here as well would make the sound jump to full in the middle of the fade.
    /// </summary>
    private void ApplyUnlessFading()
    {
        if (_timeHandler is not { IsDone: false, isKill: false })
        {
            AudioSource.Volume = CurVolume;
        }
    }

    private void StopTimers()
    {
        _timeHandler?.Kill();
        _offsetTimeHandler?.Kill();
    }
}
