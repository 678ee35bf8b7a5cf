using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveDataUtil
{
    private const int Certain = 100;

    /// <summary>Rolls a craft. <paramref name="good"/> has at least one row; no row comes back when the table is at fault.</summary>
    public static (RofCraftInfo? Recipe, bool IsSuccess) GetCraftResult(
        IReadOnlyList<RofCraftInfo> good, IReadOnlyList<RofCraftInfo> bad, CardData? limitedTryCard)
    {
        var rate = FixCraftTriggerRate(CraftRow(good[0]).triggerRate, good[0].Tags);
        if (rate < Certain && bad.Count == 0)
        {
            Screens.ShowError($"{good[0].Id}一类的合成公式成功率不为100%，但是却不存在失败的情况！");
            return DrawRecipe(good, isSuccess: true);
        }

        if (Role.GetModVal(CardMod.CraftAlwaysSuc) > 0 || CoreCommonUtil.RateToBool(rate))
        {
            return DrawRecipe(good, isSuccess: true);
        }

        return UsesUpLastTry(limitedTryCard, bad[0]) ? (GetCraftWorstResult(bad), false) : DrawRecipe(bad, isSuccess: false);
    }

    /// <summary>The failure of weight 0, which is never drawn: what happens when an animal's patience runs out.</summary>
    public static RofCraftInfo? GetCraftWorstResult(IReadOnlyList<RofCraftInfo> bad)
    {
        if (bad.FirstOrDefault(recipe => CraftRow(recipe).weight == 0) is not { } worst)
        {
            Screens.ShowForcedNotice($"请截图反馈错误：Craft{bad[0].Id}没有最坏的情况，又为何要设置可尝试次数？");
            return null;
        }

        SetStreamPopularityByHandleTodayCard(worst);
        return worst;
    }

    /// <summary>The success rate in percent, with the streamer's modifiers and luck.</summary>
    public static int FixCraftTriggerRate(int rate, IReadOnlyList<CraftTag> tags)
    {
        if (rate is 0 or Certain)
        {
            return rate;
        }

        rate += TagModifiers.SuccessRate.Sum(tags);
        if (rate is < 0 or > Certain || tags.Contains(CraftTag.StaticRate))
        {
            return Math.Clamp(rate, 0, Certain);
        }

        // Bad luck takes the worse of two rolls, good luck the better.
        if (Role.GetModVal(CardMod.UnluckyWithCraft) > 0)
        {
            return (int)MathF.Ceiling(rate * rate / 100f);
        }

        var miss = Certain - rate;
        return Role.GetModVal(CardMod.LuckyWithCraft) > 0 ? Certain - (int)MathF.Round(miss * miss / 100f) : rate;
    }

    /// <summary>A row's weight in the draw; 0 or less leaves it out.</summary>
    public static int FixCraftChosenWeight(int weight, IReadOnlyList<CraftTag> tags) => weight + TagModifiers.RowWeight.Sum(tags);

    public static bool IsHunt(CraftTag tag) => CommonConstant.HuntTags.Contains(tag);

    public static bool IsHunt(IReadOnlyList<CraftTag> tags) => !RulesOutHunt(tags) && tags.Any(IsHunt);

    public static bool IsUnusualHunt(IReadOnlyList<CraftTag> tags) =>
        !RulesOutHunt(tags) && tags.Any(CommonConstant.UnusualHuntTags.Contains);

    /// <summary>Shooting at nothing, butchering and feeding use a weapon or an animal, yet hunt nothing.</summary>
    public static bool RulesOutHunt(IReadOnlyList<CraftTag> tags) =>
        tags.Any(tag => tag is CraftTag.AirHunt or CraftTag.Knife or CraftTag.Feed);

    public static void SetStreamPopularityByHandleTodayCard(RofCraftInfo info)
    {
        foreach (var material in (int[])[info.A_Id_before, info.B_Id_before])
        {
            Role.FixPopularity(Tables.FindTodayCardPopularity(material) * CommonConstant.TodayCardStreamPopularity_Handle);
        }
    }

    /// <summary>Puts an area card on the bench, or takes it back when it is there.</summary>
    public static void FocusOrDeFocusAreaCard(CardData card, Vector2 fromWhere)
    {
        Screens.CloseFocusMarker();
        if (Repository.CraftingCards.Contains(card))
        {
            Repository.RemoveCard_PutToCraftCardBack(card, isAutoBack: false);
            EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        }
        else
        {
            Repository.AddCard_Crafting(card, fromWhere);
        }

        EventManager.SendEvent(EventConstant.OnAreaCardFocus);
    }

    private static bool UsesUpLastTry(CardData? card, RofCraftInfo failure)
    {
        if (card is not { Calmness: >= 1 }
            || failure.CalmnessType != EventType.LoseCalmness
            || !CoreCommonUtil.RateToBool(Certain - Role.GetModVal(CardMod.ReducedChanceOnLoseCalmness)))
        {
            return false;
        }

        card.Calmness = Math.Max(0, card.Calmness - failure.CalmnessParam.GetValue<int>(0));
        if (card.Calmness > 0)
        {
            return false;
        }

        // The card runs off, and the units that the knapsack stacked on it stay behind.
        Repository.ReturnKnapsackUnits(card);
        return true;
    }

    private static (RofCraftInfo?, bool) DrawRecipe(IReadOnlyList<RofCraftInfo> recipes, bool isSuccess)
    {
        var weights = new List<Vector2Int>();
        foreach (var recipe in recipes)
        {
            if (FixCraftChosenWeight(CraftRow(recipe).weight, recipe.Tags) is > 0 and var weight)
            {
                weights.Add(new Vector2Int(recipe.Id, weight));
            }
        }

        if (weights.Count > 0 && CoreCommonUtil.GetIdAndNumByWeightRandomlly(weights, 1) is [var id])
        {
            return (recipes.First(recipe => recipe.Id == id), isSuccess);
        }

        Screens.ShowError("没有找到配方！");
        return (null, false);
    }
}
