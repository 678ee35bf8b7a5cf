namespace Campfire.Game;

/// <summary>One showing of a pooled particle effect, in the UI or in the world: its speed, its late start and its life.</summary>
internal sealed class ParticlePlayback(Action close)
{
    // The opener places the effect after opening it, so it stays hidden for this long.
    private const int HiddenFrames = 2;

    private readonly Dictionary<ParticleSystem, float> initSpeed = [];
    private float existTimer;
    private float timer;

    /// <summary>
    /// Opens a reused holder at once. A new one gets its effect, and opens a frame later unless it was closed by then.
    /// </summary>
    public static void OpenWhenReady(Node holder, Node content, Node? newEffect, Action open)
    {
        if (newEffect is null)
        {
            open();
            return;
        }

        var parent = holder.Parent;
        newEffect.SetParent(content);
        GameUpdateManager.Instance.CreateFrameTimer(1, () =>
        {
            if (holder.Parent == parent)
            {
                open();
            }
        });
    }

    /// <summary>Plays the systems from their start. With a life of 0 or less the effect stays until it is closed.</summary>
    public void Start(List<ParticleSystem> particles, Node shown, float life)
    {
        Stop();
        (existTimer, timer) = (life, 0);
        SetSpeed(particles, 1);
        CoreCommonUtil.Exec(particles, system => system.Play());
        shown.SetActive(false);
        GameUpdateManager.Instance.CreateFrameTimer(HiddenFrames, () => shown.SetActive(true));
        if (life > 0)
        {
            GameUpdateManager.Instance.AddUpdater(Age);
        }
    }

    public void Stop() => GameUpdateManager.Instance.RemoveUpdater(Age);

    public void SetSpeed(List<ParticleSystem> particles, float speed)
    {
        existTimer /= speed;
        CoreCommonUtil.Exec(particles, system =>
        {
            initSpeed.TryAdd(system, system.PlaybackSpeed);
            system.PlaybackSpeed = initSpeed[system] * speed;
        });
    }

    private void Age()
    {
        timer += Clock.DeltaTime;
        if (timer >= existTimer)
        {
            close();
        }
    }
}
