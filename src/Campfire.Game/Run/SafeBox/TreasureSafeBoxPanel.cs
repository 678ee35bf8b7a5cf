/*
 * Shows the knapsack's treasures as cards, opens the embedded slots and then follows events. When
 * treasures move, the card grid is rebuilt from the repository; a new day only switches the tray's
 * season. The ad button leads to Unlock, and closing clears the grid, announces the change and
 * saves.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Moves treasures between the knapsack and the safe box, whose contents come home even from a lost run.</summary>
public sealed partial class TreasureSafeBoxPanel : UIBase
{
    /// <summary>
    /// The lock at index 1 alone decides whether the button shows and whether Unlock does anything.
    /// </summary>
    private static bool HasLockedSlots => Repository.Treasure.SafeLock[1];

    public override void OnOpen(object?[] args)
    {
        CheckSeason(Role.DayIndex);
        foreach (var (index, slot) in _safeBoxSlots.Index())
        {
            // Build has already embedded the slot views, so they are opened in place, with their
            // index as the argument.
            UIManager.Instance.OpenExistedUI<SafeBoxSlotView>(slot.Node, index);
        }

        btn_ad.SetActive(HasLockedSlots);
        RefreshCards();
        _list.JumpTo(0);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_grid);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        GameManager.Instance.SaveGame();
    }

    [BindEvent(EventConstant.SetDay)]
    private void OnSetDay(EventArg arg) => CheckSeason(arg.GetValue<int>(0));

    [BindEvent(EventConstant.RefreshOnSafeBox)]
    private void OnTreasuresMoved(EventArg arg) => RefreshCards();

    [BindButton(nameof(btn_close))]
    private void CloseB() => Close();

    [BindButton(nameof(btn_ad))]
    private void AskWatchAd() => SdkManager.Instance.UserTryToWatchAd(Unlock, SettingIdConstant.AdPlace_UnlockSafeBox);

    /// <summary>
    /// Runs as the callback of the ad. Once the lock is gone, another call does nothing: no event
    /// and no save.
    /// </summary>
    private void Unlock()
    {
        if (HasLockedSlots)
        {
            Repository.UnlockSafeBoxLock();
            btn_ad.SetActive(false);
            EventManager.SendEvent(EventConstant.SafeBoxSlot_Refresh);
            GameManager.Instance.SaveGame();
        }
    }

    private void CheckSeason(int day) => CardTray.ShowSeason(day, bg_autumn, bg_winter);

    private void RefreshCards()
    {
        // The old cards go first, or a refresh would add the whole knapsack to the grid again.
        UIManager.Instance.CloseAllUI(trans_grid);
        var treasures = Repository.FindCards_Treasure();
        treasures.ForEach(card => UIManager.Instance.OpenUI<CardViewCell_Treasure>(trans_grid, card));
        _emptyHint.SetActive(treasures.Count == 0);
    }
}
