namespace Campfire.Framework;

/// <summary>A service with one instance, made on first use.</summary>
public abstract class ManagerBase<T>
    where T : ManagerBase<T>, new()
{
    private static T? _instance;

    static ManagerBase() => StaticState.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first, so that a service which reaches itself while it starts is not made twice.
                _instance = new T();
                try
                {
                    _instance.OnCreate();
                }
                catch
                {
                    // A half-made service is never handed out: the next use tries again.
                    _instance = null;
                    throw;
                }
            }

            return _instance;
        }
    }

    /// <summary>Does nothing: <c>T.Instance.Create()</c> only forces the creation.</summary>
    public void Create()
    {
    }

    protected abstract void OnCreate();
}
