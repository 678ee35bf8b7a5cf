/*
 * Builds the component when Instance is first read, installs it under its type's name, runs
 * OnCreate, and only then registers OnLateUpdate for the late frame, until the component is
 * destroyed.
 */
namespace Campfire.Framework;

/// <summary>A service that is a component on a persistent node, made on first use.</summary>
public abstract class ManagerMonoBase<T> : Component
    where T : ManagerMonoBase<T>, new()
{
    private static T? _instance;

    static ManagerMonoBase() => StaticState.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            // A destroyed component counts as missing, so the next use builds another.
            if (_instance is null or { IsDestroyed: true })
            {
                // Stored before OnCreate runs, so a service that reads Instance there gets this
                // one.
                _instance = new T();
                PersistentComponent.Install(_instance, $"[{typeof(T).Name}]");
                _instance.OnCreate();
                GameUpdateManager.Instance.AddUpdater(_instance.OnLateUpdate, GameUpdateManager.GameUpdaterTyper.LateFrame);
            }

            return _instance;
        }
    }

    /// <summary>Does nothing: <c>T.Instance.Create()</c> only forces the creation.</summary>
    public void Create()
    {
    }

    protected abstract void OnLateUpdate();

    protected abstract void OnCreate();

    protected override void OnDestroy() =>
        GameUpdateManager.Instance.RemoveUpdater(OnLateUpdate, GameUpdateManager.GameUpdaterTyper.LateFrame);
}
