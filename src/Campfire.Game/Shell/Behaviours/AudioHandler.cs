namespace Campfire.Game;

/// <summary>Plays its clip whenever its node is shown, each time at a slightly different pitch.</summary>
public sealed class AudioHandler : Component
{
    public AudioSource? _audio { get; set; }

    /// <summary>How far the pitch may stray either way, in percent.</summary>
    public float randomPercent { get; set; } = 10;

    /// <summary>The handler's source, which is made when the template gave none.</summary>
    public AudioSource SetAudio() => _audio ??= new AudioSource();

    protected override void OnEnable()
    {
        if (SetAudio() is { Clip: not null } source)
        {
            source.Volume = AudioManager.Instance.effectVolume;
            source.Pitch = 1 + (Rng.Range(-randomPercent, randomPercent) / 100);
            source.Play();
        }
    }

    protected override void OnDisable() => _audio?.Stop();
}
