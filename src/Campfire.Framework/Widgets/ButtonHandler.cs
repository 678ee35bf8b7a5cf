/*
 * Times a press and turns it into click, down, up, push and repeat callbacks. OnPointerDown resets
 * the state and registers Hold as an updater, which adds up the time and runs the push and repeat
 * listeners once the click border is reached. OnPointerUp goes through ForcePointerUp, which stops
 * the updater and decides by the same time whether it was a click. Listeners are run through Run,
 * so a disabled button still tracks its press but stays silent.
 */
namespace Campfire.Framework;

/// <summary>A button that tells a click from a hold, and repeats while it is held.</summary>
public sealed class ButtonHandler : Component, IPressHandler
{
    private const float DisabledAlpha = 0.4f;

    private readonly CallbackList<Action> onPointerClick = new();
    private readonly CallbackList<Action> onPointerDown = new();
    private readonly CallbackList<Action> onPointerUp = new();
    private readonly CallbackList<Action> onPointerPush = new();
    private readonly CallbackList<Action> onPointerPushing = new();
    private bool enabled = true;
    private bool _held;
    private bool pushed;
    private float clickedTimer;
    private float pusherTimer;
    private float pusherColdDown;

    /// <summary>
    /// Reaching the border exactly already counts as a hold.
    /// </summary>
    private bool IsClick => clickedTimer < CoreCommonConstant.Time_ButtonClickAndPushBorder;

    /// <summary>
    /// <paramref name="pushCD"/> is the seconds between two repeats, for <see cref="ButtonListenerType.OnPushing"/>.
    /// </summary>
    public void AddListener(Action e, ButtonListenerType type, float pushCD = 0)
    {
        ListOf(type).Add(e);
        // The listeners for OnPushing share one interval, so the last one added sets it for them
        // all.
        SetInterval(type, pushCD);
    }

    public void RemoveListener(Action e, ButtonListenerType type) => ListOf(type).Remove(e);

    public void RemoveListener(ButtonListenerType type)
    {
        ListOf(type).Clear();
        SetInterval(type, 0);
    }

    public void RemoveAllListeners()
    {
        foreach (var type in Enum.GetValues<ButtonListenerType>())
        {
            ListOf(type).Clear();
        }

        // A press under way ends here too, so its release finds nothing held and runs no listener,
        // even one added meanwhile.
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

        // The press ends before the listeners run, so one that calls ForcePointerUp again returns
        // at the check above. The click time is left alone, as IsClick still needs it.
        StopHolding();
        if (IsClick)
        {
            Run(onPointerClick);
        }

        Run(onPointerUp);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerDown(this, pointer);
        // Clears what a press without a release may have left, so that Hold is not registered
        // twice.
        StopHolding();
        (_held, clickedTimer) = (true, 0);
        GameUpdateManager.Instance.AddUpdater(Hold);
        Run(onPointerDown);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerUp(this);
        ForcePointerUp();
    }

    private CallbackList<Action> ListOf(ButtonListenerType type) => type switch
    {
        ButtonListenerType.OnClick => onPointerClick,
        ButtonListenerType.OnDown => onPointerDown,
        ButtonListenerType.OnUp => onPointerUp,
        ButtonListenerType.OnPush => onPointerPush,
        ButtonListenerType.OnPushing => onPointerPushing,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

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
            Run(onPointerPush);
        }

        // The repeat timer also runs before the hold begins, so an interval shorter than the click
        // border gives the first repeat in the same call as the push. A push listener that ends
        // the press clears the flag and prevents that repeat.
        if (pushed && pusherTimer > pusherColdDown)
        {
            // Time beyond the interval is dropped, so a long frame gives one repeat, not several.
            pusherTimer = 0;
            Run(onPointerPushing);
        }
    }

    private void StopHolding()
    {
        _held = pushed = false;
        GameUpdateManager.Instance.RemoveUpdater(Hold);
    }

    private void Run(CallbackList<Action> listeners)
    {
        if (enabled)
        {
            listeners.Run();
        }
    }
}
