/*
 * Runs the visitor's dialog from opening to answer. OnOpen shows the task through ShowTask, taps
 * on options arrive as events and move curChosenView, and the two buttons pass the answer to
 * EskimoTrade, which changes the game's state. Closing drops the choice, saves and closes the
 * option views.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The visitor's task: give him one of three cards, or send him away.</summary>
public sealed partial class EskimoEncounterPanel : UIBase
{
    private RofEskimoEncounterRow _encounterSt = null!;
    /// <summary>
    /// Null until an option is chosen, and again after closing.
    /// </summary>
    private EskimoEcounterOptionView? curChosenView;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        if (!EskimoTrade.HasTask)
        {
            UIManager.Instance.OpenBannerTip("目前还没有委托哦~");
            Close();
            return;
        }

        // A task without a table row throws in ShowTask; cancelling then closes the panel and
        // declines that task.
        try
        {
            ShowTask();
            UIManager.Instance.SwallowDoubleClick();
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            UIManager.Instance.OpenBannerTip("爱斯基摩人突然头也不回地离开了~");
            OnCancel();
        }
    }

    public override void OnClose()
    {
        curChosenView = null;
        GameManager.Instance.SaveGame();
        UIManager.Instance.CloseAllUI(trans_grid_Options);
    }

    private void ShowTask()
    {
        _encounterSt = Tables.RofEskimoEncounterTable[Role.Eskimo.CurTaskId];
        txt_story.Text = _encounterSt.missionDes;
        var views = EskimoTrade.Options
            .Select(option => UIManager.Instance.OpenUI<EskimoEcounterOptionView>(
                trans_grid_Options, option.CardName, option.Description, option.Index))
            .ToList();
        // The first option is chosen through the same event as a tap, so one path sets the mark.
        EventManager.SendEvent(EventConstant.EskimoEncounterOnOptionClick, views[0]);
        img_.Sprite = Kit.LoadSprite(PathConstant.GetEncounterPath(), $"{_encounterSt.ID}");
    }

    [BindEvent(EventConstant.EskimoEncounterOnOptionClick)]
    private void OnOptionClick(EventArg arg)
    {
        curChosenView?.SetChosen(false);
        curChosenView = arg.GetValue<EskimoEcounterOptionView>(0);
        curChosenView?.SetChosen(true);
    }

    // Closing saves too, so each answer and the close share one write.
    [BindButton(nameof(btn_confirm))]
    private void OnConfirm() => SaveRoutine.AsOneSave(() =>
    {
        // The pattern fails on null, so with no view chosen only the banner shows.
        if (curChosenView?.GetOptionRequiredCardStIdAndIndex() is not var (cardStId, index))
        {
            UIManager.Instance.OpenBannerTip("请先选择要给予的物品~");
        }
        else if (EskimoTrade.TryGive(cardStId, index))
        {
            // Reached only after the trade went through; a refused one leaves the panel open for
            // another choice.
            Close();
        }
    });

    [BindButton(nameof(btn_cancel))]
    private void OnCancel() => SaveRoutine.AsOneSave(() =>
    {
        Close();
        EskimoTrade.Decline();
    });
}
