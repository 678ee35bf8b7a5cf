/*
 * Turns a panel's declarations into live listeners. The first Init builds one delegate for each
 * event and button and keeps them; each Init, the first included, attaches them, and Unbind
 * detaches them without forgetting them, so a pooled panel can be opened again. Clicks pass
 * through Click, which either runs the method with its sound and animation or swallows the click
 * while time is frozen.
 */
using System.Reflection;

namespace Campfire.Framework;

// The methods that BindEvent and BindButton declare.
public abstract partial class UIBase
{
    private const int SwallowedClicksBeforeHint = 5;

    /// <summary>
    /// Keeps the very delegates that were bound, because a lambda written again in Unbind would not
    /// equal them.
    /// </summary>
    private readonly List<(int Code, Action<EventArg> Listener)> _listeners = [];
    private readonly Dictionary<Button, Action> _buttonDict = [];
    private bool _listenerInited;
    private int frozenBlockingTimes;

    /// <summary>Binds the declared events and buttons. Opening does it; a view that is built by hand needs the call.</summary>
    public void Init()
    {
        if (!_listenerInited)
        {
            _listenerInited = true;
            _initListener();
        }

        foreach (var (code, listener) in _listeners)
        {
            EventManager.BindEvent(code, listener);
        }

        foreach (var (button, click) in _buttonDict)
        {
            // Cleared first, so that a second Init does not make one click run the method twice.
            button.RemoveAllListeners();
            button.Clicked += click;
        }
    }

    /// <summary>Does what a click on a bound button does.</summary>
    public void InvokeBtn(Button button) => _buttonDict.GetValueOrDefault(button)?.Invoke();

    private void _initListener()
    {
        var declared = PanelDeclarations.Of(this);
        declared.Faults.ForEach(Log.Error);
        foreach (var (code, method) in declared.Events)
        {
            _listeners.Add((code, arg => method.Invoke(this, arg)));
        }

        foreach (var (binding, method) in declared.Buttons)
        {
            // A name without a button is skipped, its error already logged. When two methods claim
            // one button, the first keeps it.
            if (CoreUIUtil.ReflectUIButtonByName(this, binding.ButtonName) is { } button
                && !_buttonDict.TryAdd(button, () => Click(button, binding, method)))
            {
                Log.Error("按钮重复添加监听！");
            }
        }
    }

    private void Unbind()
    {
        foreach (var (code, listener) in _listeners)
        {
            EventManager.UnbindEvent(code, listener);
        }

        foreach (var button in _buttonDict.Keys)
        {
            button.RemoveAllListeners();
        }
    }

    private void Click(Button button, BindButton binding, MethodInvoker method)
    {
        if (binding.Freezable && GameUpdateManager.Instance.TimeIsFrozen)
        {
            SwallowClick();
            return;
        }

        method.Invoke(this);
        if (binding.WithSE)
        {
            AudioManager.Instance.PlayClick();
        }

        if (binding.WishScale)
        {
            CoreUIUtil.ButtonScale(button.Node);
        }

        // A click that goes through ends the run of swallowed ones, whichever of the panel's
        // buttons they hit.
        frozenBlockingTimes = 0;
    }

    private void SwallowClick()
    {
        GameUpdateManager.Instance.CheckGameStateGameState();
        Log.Info("动画播放中或者有遮挡UI或者加载中，此按钮监听不会回调。");
        // The count rises before the comparison, so five swallowed clicks in a row stay silent,
        // and the sixth and each later one send the hint.
        if (++frozenBlockingTimes > SwallowedClicksBeforeHint)
        {
            EventManager.SendEvent(CoreEventConstant.TellPlayerFrozenReasonHint);
        }
    }
}
