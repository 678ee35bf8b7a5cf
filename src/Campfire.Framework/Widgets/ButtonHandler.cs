namespace Campfire.Framework;

/// <summary>A button that tells a click from a hold, and repeats while it is held.</summary>
public sealed class ButtonHandler : Component, IPressHandler
{
    private const float DisabledAlpha = 0.4f;

    private readonly Dictionary<ButtonListenerType, CallbackList<Action>> _listeners =
        Enum.GetValues<ButtonListenerType>().ToDictionary(type => type, _ => new CallbackList<Action>());

    private bool enabled = true;
    private bool _held;
    private bool pushed;
    private float clickedTimer;
    private float pusherTimer;
    private float pusherColdDown;

    private bool IsClick => clickedTimer < CoreCommonConstant.Time_ButtonClickAndPushBorder;

    /// <summary><paramref name="pushCD"/> is the seconds between two repeats, for <see cref="ButtonListenerType.OnPushing"/>.</summary>
    public void AddListener(Action e, ButtonListenerType type, float pushCD = 0)
    {
        _listeners[type].Add(e);
        SetInterval(type, pushCD);
    }

    public void RemoveListener(Action e, ButtonListenerType type) => _listeners[type].Remove(e);

    public void RemoveListener(ButtonListenerType type)
    {
        _listeners[type].Clear();
        SetInterval(type, 0);
    }

    public void RemoveAllListeners()
    {
        foreach (var listeners in _listeners.Values)
        {
            listeners.Clear();
        }

        StopHolding();
    }

    /// <summary>A disabled button calls no listener, and its image fades.</summary>
    public void SetEnable(bool enable)
    {
        enabled = enable;
        Node.Get<Image>()?.Alpha = enable ? 1 : DisabledAlpha;
    }

    /// <summary>Ends the press as a release does; the real release then does nothing more.</summary>
    public void ForcePointerUp()
    {
        if (!_held)
        {
            return;
        }

        StopHolding();
        if (IsClick)
        {
            Run(ButtonListenerType.OnClick);
        }

        Run(ButtonListenerType.OnUp);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerDown(this, pointer);
        StopHolding();
        (_held, clickedTimer) = (true, 0);
        GameUpdateManager.Instance.AddUpdater(Hold);
        Run(ButtonListenerType.OnDown);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerUp(this);
        ForcePointerUp();
    }

    private void SetInterval(ButtonListenerType type, float seconds)
    {
        if (type == ButtonListenerType.OnPushing)
        {
            pusherColdDown = seconds;
        }
    }

    private void Hold()
    {
        clickedTimer += Clock.DeltaTime;
        pusherTimer += Clock.DeltaTime;
        if (!IsClick && !pushed)
        {
            pushed = true;
            Run(ButtonListenerType.OnPush);
        }

        if (pushed && pusherTimer > pusherColdDown)
        {
            pusherTimer = 0;
            Run(ButtonListenerType.OnPushing);
        }
    }

    private void StopHolding()
    {
        _held = pushed = false;
        GameUpdateManager.Instance.RemoveUpdater(Hold);
    }

    private void Run(ButtonListenerType type)
    {
        if (enabled)
        {
            _listeners[type].Run();
        }
    }
}
