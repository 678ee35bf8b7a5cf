namespace Campfire.Framework;

// The action lists. Within a list the action added last runs first.
public sealed partial class GameUpdateManager
{
    private const int _DEFAULTSIZE = 1024;

    private readonly Phase _frame = new();
    private readonly Phase _late = new();
    private readonly Phase _physics = new();
    private readonly CallbackList<Action> _routine = new(_DEFAULTSIZE);

    public enum GameUpdaterTyper
    {
        EveryFrame,
        PhysicsStep,
        LateFrame,

        /// <summary>After the frame actions and before the late ones; never paused by frozen time.</summary>
        RoutineTick,
    }

    /// <summary>The sizes of the lists at the last <see cref="ShowUpdateCount"/>.</summary>
    public (int Frame, int Physics, int Late, int Routine, int Timers) UpdateCount { get; private set; }

    /// <summary>An action that is affected by time does not run while game time is frozen.</summary>
    public void AddUpdater(Action action, GameUpdaterTyper kind = GameUpdaterTyper.EveryFrame, bool affectedByTime = false) =>
        ListOf(kind, affectedByTime)?.Add(action);

    public void RemoveUpdater(Action action, GameUpdaterTyper kind = GameUpdaterTyper.EveryFrame)
    {
        ListOf(kind, affectedByTime: false)?.Remove(action);
        PhaseOf(kind)?.AffectedByTime.Remove(action);
    }

    public void ShowUpdateCount() => UpdateCount = (_frame.Count, _physics.Count, _late.Count, _routine.Count, _timeHandlerList.Count);

    private Phase? PhaseOf(GameUpdaterTyper kind) => kind switch
    {
        GameUpdaterTyper.EveryFrame => _frame,
        GameUpdaterTyper.PhysicsStep => _physics,
        GameUpdaterTyper.LateFrame => _late,
        _ => null,
    };

    private CallbackList<Action>? ListOf(GameUpdaterTyper kind, bool affectedByTime) =>
        kind == GameUpdaterTyper.RoutineTick ? _routine : affectedByTime ? PhaseOf(kind)?.AffectedByTime : PhaseOf(kind)?.Normal;

    private void Run(Phase phase)
    {
        phase.Normal.Run();
        if (!TimeIsFrozen)
        {
            phase.AffectedByTime.Run();
        }
    }

    private sealed class Phase
    {
        public CallbackList<Action> Normal { get; } = new(_DEFAULTSIZE);

        public CallbackList<Action> AffectedByTime { get; } = new(_DEFAULTSIZE);

        public int Count => Normal.Count + AffectedByTime.Count;
    }
}
