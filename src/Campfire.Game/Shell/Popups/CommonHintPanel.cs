/*
 * Paints one HintData as a dialog and runs the action behind the button the player picks. OnOpen
 * keeps the hint for the button handlers and OnClose, while Show only paints, so PaintAhead can
 * draw a hint without replacing the kept one. The ignore button merely toggles a mark, which
 * OnClose reads.
 */
namespace Campfire.Game;

/// <summary>The confirm dialog. Arguments: its <see cref="HintData"/>.</summary>
public sealed partial class CommonHintPanel : UIBase
{
    private HintData hintData = new();

    /// <summary>Has a dialog that is soon to open painted ahead as it will show, such as the one that a night brings.</summary>
    public static void PaintAhead(HintData hint) =>
        UIManager.Instance.PaintAhead<CommonHintPanel>(UIParentType.HintPanel, panel => panel.Show(hint));

    public override void OnOpen(object?[] args) => Show(hintData = (HintData)args[0]!);

    private void Show(HintData hint)
    {
        txt_title.Text = hint.title;
        txt_confirm.Text = string.IsNullOrEmpty(hint.confirm) ? HintData.DefaultConfirm : hint.confirm;
        txt_cancel.Text = string.IsNullOrEmpty(hint.cancel) ? HintData.DefaultCancel : hint.cancel;
        txt_confirmExtraInfo.Text = hint.confirmExtraInfo;
        txt_content.Text = hint.isScroll ? "" : hint.content;
        obj_ad.SetActive(hint.withAd);
        obj_ignoring.SetActive(false);
        btn_ignore.SetActive(hint.blockId != 0);
        btn_cancel.SetActive(hint.cancelHandle is not null);
    }

    public override void OnClose()
    {
        // The mark counts only if it is still set at closing, and an id of 0 stores nothing.
        if (hintData.blockId != 0 && obj_ignoring.ActiveSelf)
        {
            SaveDataModel.PublicProxy.BlockHint(hintData.blockId);
        }
    }

    [BindButton(nameof(btn_confirm))]
    private void Confirm() => CloseThen(hintData.confirmHandle);

    [BindButton(nameof(btn_cancel))]
    private void Cancel() => CloseThen(hintData.cancelHandle);

    [BindButton(nameof(btn_ignore))]
    private void Ignore() => obj_ignoring.SetActive(!obj_ignoring.ActiveSelf);

    private void CloseThen(Action? handle)
    {
        // Closes before the action runs, so a hint that the action opens is not closed by this
        // call.
        Close();
        handle?.Invoke();
    }
}
