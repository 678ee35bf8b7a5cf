using System.Collections;

namespace Campfire.Framework;

/// <summary>The application's one per-frame loop: registered actions, timers, routines, frozen time and the online clock.</summary>
public sealed partial class GameUpdateManager : Component, IFixedUpdatable, IUpdatable, ILateUpdatable
{
    private static GameUpdateManager? _instance;

    private bool _timeIsFrozen;

    static GameUpdateManager() => StaticState.OnReset(() => _instance = null);

    public static GameUpdateManager Instance
    {
        get
        {
            if (_instance is null or { IsDestroyed: true })
            {
                _instance = new GameUpdateManager();
                PersistentComponent.Install(_instance, "[GameUpdater]");
            }

            return _instance;
        }

        set => _instance = value;
    }

    public bool TimeIsFrozen => _timeIsFrozen;

    /// <summary>Freezes time while a time-freezing panel is open, and announces the state, changed or not.</summary>
    public void CheckGameStateGameState()
    {
        _timeIsFrozen = UIManager.Instance.GetTimeBlockPanelCount() > 0;
        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, TimeIsFrozen);
    }

    /// <summary>Starts a step-wise routine that goes on through scene loads. Its first step runs at once.</summary>
    public Routine StartCoroutine(IEnumerator steps) => Routine.Start(Node, steps);

    void IFixedUpdatable.FixedUpdate() => Run(_physics);

    void IUpdatable.Update() => Run(_frame);

    void ILateUpdatable.LateUpdate() => Run(_late);

    protected override void OnAwake()
    {
        StartCoroutine(EachFrame(() => _routine.Run()));
        StartCoroutine(EachFrame(TickTimers));
        App.Woke += RefreshOnlineTime;
    }

    protected override void OnDestroy() => App.Woke -= RefreshOnlineTime;

    private IEnumerator EachFrame(Action walk)
    {
        yield return null;
        while (!IsDestroyed)
        {
            try
            {
                walk();
            }
            catch (Exception failure)
            {
                // It ends this frame's walk only: an escaping failure would end the routine, and so every later timer.
                Log.Error(failure);
            }

            yield return null;
        }
    }
}
