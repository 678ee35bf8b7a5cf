namespace Campfire.Engine;

/// <summary>Plays one clip at a time through the <see cref="AudioMixer"/>. Its owner stops it; no scene object does.</summary>
public sealed class AudioSource
{
    private const float FullScale = 32768;

    // The gain follows the volume over a few milliseconds, because a jump would be heard as a click.
    private const float GainSmoothing = 0.01f;

    private double _position;
    private float _gain;
    private bool _isPaused;
    private ClipStream? _stream;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The playback speed; 2 sounds an octave higher.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, 16) : 0; } = 1;

    /// <summary>0 for a flat sound, 1 for one placed in the world. The mix is mono, so both sound alike.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>False while paused, and once the clip has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        lock (AudioMixer.Gate)
        {
            (_position, _gain, _isPaused) = (0, Volume, false);
            CloseStream();
            if (Clip is { IsStreamed: true })
            {
                _stream = new ClipStream(Clip);

                // Read ahead at once, so that the device's next call finds the start.
                if (AudioMixer.HasDevice)
                {
                    _stream.PlayingAt(0, Loop);
                }
            }

            SetPlaying(Clip is { SampleCount: > 0 });
        }
    }

    public void Pause()
    {
        lock (AudioMixer.Gate)
        {
            _isPaused |= IsPlaying;
            SetPlaying(false);
        }
    }

    public void UnPause()
    {
        lock (AudioMixer.Gate)
        {
            SetPlaying(IsPlaying || _isPaused);
            _isPaused = false;
        }
    }

    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            _isPaused = false;
            SetPlaying(false);
            CloseStream();
        }
    }

    /// <summary>A streamed clip whose block ahead is not yet read waits where it is, rather than skip what it missed.</summary>
    internal void MixInto(Span<float> output)
    {
        var samples = Clip!.Held;
        var count = Clip.SampleCount;
        var step = (double)Pitch * Clip.SampleRate / AudioMixer.SampleRate;
        _stream?.PlayingAt((int)_position, Loop);
        for (var i = 0; i < output.Length && IsPlaying; i++)
        {
            var index = (int)_position;
            var nextIndex = index + 1 < count ? index + 1 : Loop ? 0 : index;
            short sample, next;
            if (_stream is null)
            {
                (sample, next) = (samples[index], samples[nextIndex]);
            }
            else if (!_stream.TryRead(index, out sample) || !_stream.TryRead(nextIndex, out next))
            {
                if (_stream.HasFailed)
                {
                    Stop();
                }

                return;
            }

            _gain += (Volume - _gain) * GainSmoothing;
            output[i] += float.Lerp(sample, next, (float)(_position - index)) * _gain / FullScale;
            Move(step, count);
        }
    }

    internal void Skip(float seconds)
    {
        _gain = Volume;
        Move((double)seconds * Pitch * Clip!.SampleRate, Clip.SampleCount);
    }

    private void Move(double samples, int clipLength)
    {
        _position += samples;
        if (_position >= clipLength)
        {
            _position %= clipLength;
            SetPlaying(Loop);
            if (!Loop)
            {
                CloseStream();
            }
        }
    }

    private void CloseStream()
    {
        _stream?.Close();
        _stream = null;
    }

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying != IsPlaying)
        {
            IsPlaying = isPlaying;
            AudioMixer.OnPlayingChanged(this);
        }
    }
}
