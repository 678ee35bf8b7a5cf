namespace Campfire.Framework;

/// <summary>Plays one clip. It opens with the clip and a volume, and falls silent when it is closed.</summary>
public sealed class AudioSourceSingle : SingleBase
{
    private float volume;
    private bool started;
    private bool playingProtecting;

    public AudioSource as_main { get; } = new();

    public string audioName { get; private set; } = "";

    public override void OnOpen(object?[] args)
    {
        var clip = (AudioClip)args[0]!;
        SetVolmue((float)args[1]!);
        audioName = clip.Name;
        as_main.Clip = clip;
        as_main.Play();
        started = playingProtecting = true;
    }

    public void SetVolmue(float v) => as_main.Volume = volume = v;

    /// <summary>The first call after a start always answers false.</summary>
    public bool IsEnd()
    {
        var justStarted = playingProtecting;
        playingProtecting = false;
        return !justStarted && started && !as_main.IsPlaying;
    }

    /// <summary>Fades a factor on this player's own volume.</summary>
    public void DoVolume(float fromV, float toV, float time)
    {
        styleT?.Kill();
        as_main.Volume = volume * fromV;
        styleT = Tween.To(fromV, toV, time, factor => as_main.Volume = volume * factor, Node)
            .SetEase(toV <= fromV ? Ease.OutExpo : Ease.InExpo);
    }

    protected override void OnDisable()
    {
        // A fade left running would bend the volume of the next sound that gets this player.
        styleT?.Kill();
        as_main.Stop();
    }
}
