/*
 * Keeps the state that turns over at the network's midnight, and banks the reward for time away.
 * OnOnlineTimeFound takes a network time, fills in start stamps that are still 0, and calls
 * OnNewDay when the midnight differs from the stored one. Settlement is separate: it hands
 * SettleOfflineRewards to the time lookup as a callback, which works from the stamp and minutes
 * that the last settlement left.
 */
namespace Campfire.Game;

// What follows the network's calendar: muted hints, the coin advert and the offline reward.
public sealed partial class PublicProxy
{
    public bool HintBlocked(int blockId) => Record.BlockedHintByDay.Contains(blockId);

    /// <summary>Mutes a confirm dialog until the next network day.</summary>
    public void BlockHint(int blockId)
    {
        if (blockId != 0 && !HintBlocked(blockId))
        {
            Record.BlockedHintByDay.Add(blockId);
        }
    }

    public void OnOnlineTimeFound(long timeStamp13)
    {
        if (ImportantTime.FirstInitSaveSharpTimestamp == 0)
        {
            ImportantTime.FirstInitSaveSharpTimestamp = timeStamp13;
        }

        // Starting the count here keeps the first settlement from measuring minutes since stamp 0.
        if (ImportantTime.LastOfflineRewardSettleStamp == 0)
        {
            ImportantTime.LastOfflineRewardSettleStamp = timeStamp13;
        }

        var midnight = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(timeStamp13);
        // Tests for a different midnight, not a later one, so a step back also starts a new day.
        if (midnight != ImportantTime.LastPlayingGameSharpTimestamp)
        {
            OnNewDay(midnight);
        }
    }

    public void OnNewDay(long sharpTimestamp)
    {
        ImportantTime.LastPlayingGameSharpTimestamp = sharpTimestamp;
        Record.BlockedHintByDay.Clear();
        Record.MtxGoldAdInCoolDown = false;
    }

    public void SettleCurOfflineRewards() => CoreTimeUtil.SearchTimeStamp(SettleOfflineRewards);

    /// <summary>There is nothing to spend the reward on, so this only settles it.</summary>
    public void SettleAndUseCurOfflineRewards() => SettleCurOfflineRewards();

    private void SettleOfflineRewards(long now)
    {
        var (reward, minutes) = FormulaUtil.GetAllowedOfflineRewardToSettleByPassedMinute(
            FormulaUtil.OfflineRewardUnit(withVipBonus: false),
            CoreTimeUtil.GetPassedMinutesByStamp(ImportantTime.LastOfflineRewardSettleStamp, now),
            ImportantTime.CurSettledMinutes);
        // A reward below 1, such as 0.6, leaves the stamp alone, so the same minutes count again
        // next time.
        if (reward >= 1)
        {
            ImportantTime.LastOfflineRewardSettleStamp = now;
            ImportantTime.SettledOfflineDiamondReward += reward;
            ImportantTime.CurSettledMinutes += (long)minutes;
        }
    }
}
