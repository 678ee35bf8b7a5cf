/*
 * Types out queued lines one at a time and reports the player's answer through two callbacks.
 * OnOpen takes only the callbacks from its argument, so the lines must already be in _infos when
 * the panel opens. From then on TryToCloseDialog drives everything: a tap completes the line being
 * typed, shows the next one, or closes the panel when none is left. A line with a question sets
 * waitForOpt, which blocks taps until a button is used.
 */
using System.Collections;

namespace Campfire.Game;

/// <summary>
/// A typewriter dialogue. Arguments: its <see cref="DialogInfo"/>. With no line queued it accepts and closes at once.
/// </summary>
public sealed partial class DialogPanel : UIBase
{
    private const float textSpeed = 0.025f;

    private DialogPanelInfo curInfo = new();
    private Func<bool>? callbackOnAccept;
    private Action? callbackOnCancel;
    private bool waitForOpt;
    private Routine? _rolling;

    /// <summary>The lines still to be shown.</summary>
    public Queue<DialogPanelInfo> _infos { get; } = new();

    private bool isRolling => _rolling is { IsDone: false };

    public override void OnOpen(object?[] args)
    {
        var curDialog = (DialogInfo)args[0]!;
        (callbackOnAccept, callbackOnCancel) = (curDialog.accpetCall, curDialog.cancelCall);
        ShowOptions(false);
        TryToCloseDialog();
    }

    public override void OnClose()
    {
        _infos.Clear();
        _rolling?.Stop();
        ShowOptions(false);
    }

    [BindButton(nameof(btn_next))]
    private void TryToCloseDialog()
    {
        // While a question stands, a tap must not pass over it; only accept, cancel or skip goes
        // on from here.
        if (waitForOpt)
        {
            return;
        }

        if (isRolling)
        {
            FinishLine();
        }
        else if (_infos.TryDequeue(out var line))
        {
            ShowLine(line);
        }
        else
        {
            Closed(accept: true);
        }
    }

    [BindButton(nameof(btn_accept))]
    private void OnAccept()
    {
        // This also clears waitForOpt. Otherwise TryToCloseDialog would return at once and the
        // dialogue would stay on the question.
        ShowOptions(false);
        if (RunAccept())
        {
            TryToCloseDialog();
        }
        else
        {
            // Reached when the callback returns false, and also when there is none or it has
            // already run.
            OnCancel();
        }
    }

    [BindButton(nameof(btn_cancel))]
    private void OnCancel()
    {
        callbackOnCancel?.Invoke();
        Closed(accept: false);
    }

    [BindButton(nameof(btn_skipAndClose))]
    private void SkipAndClose()
    {
        if (isRolling)
        {
            FinishLine();
        }

        Closed(accept: true);
    }

    private void ShowLine(DialogPanelInfo line)
    {
        (curInfo, txt_npcName.Text, txt_content.Text) = (line, line.name, "");
        img_icon.SetNativeSize();
        obj_aloudBg.SetActive(line.isAloud);
        obj_commonBg.SetActive(!line.isAloud);
        _rolling = Routine.Start(Node, Roll());
    }

    private IEnumerator Roll()
    {
        // Going by runes keeps a character made of two UTF-16 units whole, so no half of it is
        // ever shown.
        foreach (var letter in curInfo.content.EnumerateRunes())
        {
            txt_content.Text += letter;
            yield return textSpeed;
        }

        // Runs only if the line was typed to its end; FinishLine stops the routine and does this
        // step itself.
        ShowOptions(curInfo.showOption);
    }

    private void FinishLine()
    {
        _rolling?.Stop();
        txt_content.Text = curInfo.content;
        ShowOptions(curInfo.showOption);
    }

    private void ShowOptions(bool shown)
    {
        waitForOpt = shown;
        btn_accept.SetActive(shown);
        btn_cancel.SetActive(shown);
    }

    /// <summary>The callback is forgotten as it runs, so that it runs once however the dialogue ends.</summary>
    private bool RunAccept()
    {
        (var accept, callbackOnAccept) = (callbackOnAccept, null);
        return accept?.Invoke() == true;
    }

    private void Closed(bool accept)
    {
        if (accept)
        {
            // After an accepted question the callback is already null, so this does nothing then.
            RunAccept();
        }

        Close();
        UIManager.Instance.TryPlayDialog();
    }
}
