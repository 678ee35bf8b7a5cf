using System.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The next-day button, and what it asks before the day ends.
public sealed partial class CraftPanel
{
    private const string NextDayLabel = "下一天";

    /// <summary>With this much energy left, the player is asked whether the day is really over.</summary>
    private const int SpareEnergy = 20;

    /// <summary>After the panel's own first frames.</summary>
    private const float QuestionAheadSeconds = 1;

    /// <summary>The frame and buttons of what the button asks, whatever the question.</summary>
    private static readonly HintData AnyNextDayQuestion = new()
    {
        cancelHandle = static () => { },
        confirm = NextDayLabel,
        blockId = SettingIdConstant.HintBlock_切换到下一天提示,
    };

    /// <summary>Its first showing would build the dialog, and paint its frame and buttons, in the frame of the tap.</summary>
    private static IEnumerator PaintQuestionAhead()
    {
        yield return QuestionAheadSeconds;
        CommonHintPanel.PaintAhead(AnyNextDayQuestion);
    }

    [BindButton(nameof(btn_nextDay))]
    private void CheckAirdropBeforeNextDay()
    {
        var reward = Tables.RofStreamRewardTable.GetDataByID(Role.Stream.StreamTargetIndex + 1);
        if (reward is null || Role.Stream.PopularityVal < reward.targetPopularity
            || Profile.HintBlocked(SettingIdConstant.HintBlock_空投领取提示))
        {
            AskToNextDay();
            return;
        }

        UIManager.Instance.OpenCommonHint(
            HintData.DefaultTitle,
            "当前人气值足够领取一次空投，是否要先领取？",
            () => EventManager.SendEvent(EventConstant.StreamDeviceView_RewardAirdrop),
            cancelHandle: AskToNextDay,
            confirm: "领取",
            cancel: NextDayLabel,
            blockId: SettingIdConstant.HintBlock_空投领取提示);
    }

    private static void AskToNextDay()
    {
        if (!Repository.CraftingKnapsackIsEmpty)
        {
            UIManager.Instance.OpenBannerTip("合成背包中还有卡牌，无法进入下一天！");
        }
        else if (StarvationWarning() is { } warning)
        {
            Ask(warning, NextDayLabel, ToNextDay, hintBlock: 0);
        }
        else if (Repository.ExistAnyTodayCard() && !Profile.HintBlocked(SettingIdConstant.HintBlock_切换到下一天提示))
        {
            Ask("今日还有一些事件没有处理，如果进入下一天则会被舍弃！", NextDayLabel, ToNextDay, SettingIdConstant.HintBlock_切换到下一天提示);
        }
        else if (Role.GetConditionVal(ConditionType.Energy) >= SpareEnergy)
        {
            Ask("今日体力仍有剩余，是否直接进入下一天？", NextDayLabel, ToNextDay, SettingIdConstant.HintBlock_切换到下一天提示_体力充沛);
        }
        else
        {
            ToNextDay();
        }
    }

    /// <summary>Null when the streamer will live through the night.</summary>
    private static string? StarvationWarning()
    {
        var changes = Role.PredictConditionChanges(Role.DayIndex);
        var (calories, weight) = (changes[ConditionType.Calorie], changes[ConditionType.Fett]);
        if (weight == 0 || Role.GetConditionVal(ConditionType.Fett) + weight > CommonConstant.Min_Fett)
        {
            return null;
        }

        var ending = AdRefill.Calorie.IsUsed ? "！" : "，当前剩余一瓶热量药水未使用，点击屏幕上的药水即可会恢复全部热量，延续生命！";
        return $"进入下一天将热量{calories} 脂肪{weight}，强行进入将会因饥饿过度死亡{ending}";
    }

    private static void ToNextDay() =>
        UIManager.Instance.OpenUI<NewDayComingPanel>(UIParentType.HintPanel, Role.DayIndex, Role.DayIndex + 1);
}
