using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One of the three things that an advert pays for once in a run.</summary>
public sealed class AdRefill(Func<bool> isUsed, string usedBanner, string question, int hintBlock, int adPlace, Action reward)
{
    public static readonly AdRefill Calorie = new(
        () => Profile.OnceAd.CalorieFuelled,
        "本局已通过广告补充过热量了哦~",
        "每日消耗固定热量，体力消耗也将额外消耗热量，热量消耗殆尽后体重将会降低，是否要补充100点热量？（本局还剩1次）",
        SettingIdConstant.HintBlock_补充热量提示,
        SettingIdConstant.AdPlace_FillCalorie,
        SaveDataUtil.WatchAdFillCalorie);

    public static readonly AdRefill Energy = new(
        () => Profile.OnceAd.EnergyFuelled,
        "本局已通过广告补充过体力了哦~",
        "大部分行为都将消耗体力，体力耗尽后无法行动，是否要补充100点体力？（本局还剩1次）",
        SettingIdConstant.HintBlock_补充体力提示,
        SettingIdConstant.AdPlace_FillEnergy,
        SaveDataUtil.WatchAdFillEnergy);

    public static readonly AdRefill Luck = new(
        () => Profile.OnceAd.LuckyFuelled,
        "本局已通过广告补充过好运药水了哦~",
        "是否要补充1瓶好运药水？（本局还剩1次）",
        SettingIdConstant.HintBlock_补充好运药水,
        SettingIdConstant.AdPlace_FillLuck,
        SaveDataUtil.WatchAdFillLuck);

    public bool IsUsed => isUsed();

    /// <summary>Null for a condition that no advert refills.</summary>
    public static AdRefill? Of(ConditionType type) => type switch
    {
        ConditionType.Calorie => Calorie,
        ConditionType.Energy => Energy,
        _ => null,
    };

    /// <summary>Asks, in the refill's own words unless given others, or says that it has been had.</summary>
    public void Offer(string? otherQuestion = null)
    {
        if (IsUsed)
        {
            UIManager.Instance.OpenBannerTip(usedBanner);
        }
        else
        {
            UIManager.Instance.OpenAdHint(otherQuestion ?? question, reward, hintBlock, adPlace);
        }
    }
}
