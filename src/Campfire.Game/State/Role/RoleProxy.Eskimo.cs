/*
 * Runs the winter visitor's cycle through the saved status. The daily roll turns Ready into
 * Showing, an answer turns that into Approaching, and a later night delivers the reward and
 * returns to Ready. An answer that earns nothing, or fails, ends in Gone, which neither the roll
 * nor the night leaves. The reward is fixed when the player answers, so the nights in between only
 * decide when it arrives.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RoleProxy
{
    private const int eskimoShowDayIndex = AutumnDays + 1;
    private const int eskimoShowRate = 15;

    /// <summary>It exists from the first run on.</summary>
    public EskimoData Eskimo => roleModel.Encounter.Eskimo;

    public EskimoStatus GetEskimoStatus() => Eskimo.EskimoStatus.ToEnum<EskimoStatus>();

    /// <summary>Answers the task with option 1, 2 or 3. The reward is drawn now and brought on a later night.</summary>
    public void OnEskimoTaskTaken(int optionIndex)
    {
        // Only a drawn reward returns early and keeps Approaching. An empty draw and an exception
        // both fall through to Gone, so a broken task row cannot leave the visitor on the way with
        // nothing to bring.
        try
        {
            if (TakeEskimoTask(optionIndex))
            {
                return;
            }
        }
        catch (Exception e)
        {
            Screens.ShowTip(
                "爱斯基摩人出现了一些意料之外的问题：" + e.Message + "\n请在报错日志中，点击红色的报错信息，然后截图发给游戏开发人员，谢谢！",
                () => EventManager.SendEvent(CoreEventConstant.Report_CallShow));
        }

        Eskimo.ApproachingRate = 0;
        SetEskimoStatus(EskimoStatus.Gone);
    }

    /// <summary>
    /// Ready rather than Gone, so a refused visitor can turn up again on a later roll.
    /// </summary>
    public void OnEskimoTaskGivenUp() => SetEskimoStatus(EskimoStatus.Ready);

    private void SetEskimoStatus(EskimoStatus status) => Eskimo.EskimoStatus = status.ToString();

    /// <summary>False when the answer earns nothing.</summary>
    private bool TakeEskimoTask(int optionIndex)
    {
        SetEskimoStatus(EskimoStatus.Approaching);
        var task = Tables.RofEskimoEncounterTable.GetDataByID(Eskimo.CurTaskId)
            ?? throw new KeyNotFoundException($"任务{Eskimo.CurTaskId}不存在");
        (Eskimo.CurTaskId, Eskimo.ApproachingRate, Eskimo.OptionChosenIndex) = (0, task.backRate, optionIndex);
        var (stories, rewardCell) = optionIndex switch
        {
            1 => (task.story_1, task.reward_1),
            2 => (task.story_2, task.reward_2),
            3 => (task.story_3, task.reward_3),
            _ => throw new ArgumentOutOfRangeException(nameof(optionIndex)),
        };

        // Entries are split by '|' and read as name:count:weight, so "A:2:30|B:1:70" offers two of
        // A at weight 30 or one of B at weight 70.
        var rewards = rewardCell.Split('|').Select(entry => entry.Split(':'))
            .Select(parts => (Name: parts[0], Count: CoreCommonUtil.ToInt32(parts[1]), Weight: CoreCommonUtil.ToInt32(parts[2])))
            .ToList();
        // The entry's position serves as its id in the draw, because the same index then picks the
        // story. The story cell therefore needs a part for each reward, in the same order.
        var weights = rewards.Select((reward, i) => new Vector2Int(i, reward.Weight)).ToList();
        var drawn = CoreCommonUtil.GetIdAndNumByWeightRandomlly(weights, 1)![0];
        if (rewards[drawn].Name == CommonConstant.NoCardName)
        {
            return false;
        }

        // Rounded down: a factor of 1.5 on a count of 3 gives 4.
        var count = (int)MathF.Floor(GetModFactor(CardMod.IncreasedRewardsWithEskimo) * rewards[drawn].Count);
        var card = Generator.NewCard(rewards[drawn].Name, CardPackageType.Player, count);
        Eskimo.CacheReward = Generator.NewCacheCard(null, card, stories.Split('|')[drawn], CardTurnType.Grown);
        return true;
    }

    /// <summary>A visitor who got no answer yesterday has to win the roll again, and then brings a new task.</summary>
    private void RollEskimoAppearance(int dayIndex)
    {
        // While a reward is on its way, or once the visitor is Gone, there is no roll.
        if (dayIndex < eskimoShowDayIndex || GetEskimoStatus() is not (EskimoStatus.Ready or EskimoStatus.Showing))
        {
            return;
        }

        var tasks = Tables.RofEskimoEncounterTable;
        if (CoreCommonUtil.RateToBool(eskimoShowRate + GetModVal(CardMod.IncreaseRateWithEskimoShow))
            && tasks.GetDataByRow(Rng.Range(0, tasks.RowNum)) is { } task)
        {
            SetEskimoStatus(EskimoStatus.Showing);
            Eskimo.CurTaskId = task.ID;
        }
        else
        {
            SetEskimoStatus(EskimoStatus.Ready);
        }
    }

    /// <summary>
    /// A failed roll leaves the status at Approaching, so the next night tries again at the same
    /// rate.
    /// </summary>
    private void PassEskimoNight()
    {
        if (GetEskimoStatus() != EskimoStatus.Approaching || !CoreCommonUtil.RateToBool(Eskimo.ApproachingRate))
        {
            return;
        }

        SetEskimoStatus(EskimoStatus.Ready);
        // A reward whose kind is not in the card table is skipped without a notice, yet the
        // visitor is Ready again.
        if (Eskimo.CacheReward?.ToCard is { } reward && Tables.RofCardTable.GetDataByID(reward.SettingId) is not null)
        {
            Repository.AddCard_PlayerKnapsack(reward, refreshRightNow: true, CardChannel.Eskimo);
            Repository.AddCard_Cache(Eskimo.CacheReward);
            FixPopularity("EskimoReward_" + Eskimo.OptionChosenIndex, isSuc: true);
        }

        // Cleared last, since the popularity key above is built from it.
        Eskimo.OptionChosenIndex = 0;
    }
}
