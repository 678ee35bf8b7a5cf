using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the two cards on the bench would make, and whether the streamer may make it.</summary>
public static class CraftBench
{
    /// <summary>The bench's success and failure rows, and what the streamer says about it.</summary>
    public static (List<RofCraftInfo> Good, List<RofCraftInfo> Bad, string Text) Recipes()
    {
        var bench = Repository.CraftingCards;
        return Tables.GetAccessableCraftRows(bench[0], bench[1]);
    }

    /// <summary>Null when the bench makes nothing.</summary>
    public static CraftPreview? Preview()
    {
        if (Recipes().Good is not [var recipe, ..])
        {
            return null;
        }

        var row = CraftRow(recipe);
        var (results, multiple, _) =
            SaveDataUtil.GetResultedCardsByCraftInfo(recipe, recipe.DurType, Repository.CraftingCards, EventType.None, null);
        var changes = SaveDataUtil.GetConditionFixer(row.fixCondition, recipe.Tags, multiple, needToFix: true);
        return new CraftPreview(
            recipe,
            row.craftBtnDes,
            results,
            changes.GetValueOrDefault(ConditionType.Energy),
            changes.GetValueOrDefault(ConditionType.Calorie),
            changes.GetValueOrDefault(ConditionType.Fett));
    }

    /// <summary>The text is the banner of a refusal, or the question to ask; empty otherwise.</summary>
    public static (CraftGate Gate, string Text) Check()
    {
        if (Preview() is not { } preview)
        {
            return (Repository.CraftingKnapsackIsSplittable ? CraftGate.Split : CraftGate.Nothing, "");
        }

        if (preview.Results.Find(result => PassesLimit(result, preview.Recipe)) is { } excess)
        {
            return (CraftGate.CardLimit, Tables.GetCardCombineName(excess.SettingId, 0) + "已经达到上限，无法合成~");
        }

        if (!Role.HasEnoughEnergy(preview.Energy))
        {
            return Profile.OnceAd.EnergyFuelled || Profile.HintBlocked(SettingIdConstant.HintBlock_补充体力提示)
                ? (CraftGate.NoEnergy, "体力不够呀~")
                : (CraftGate.OfferEnergyRefill, "是否要补充100点体力？（本局还剩1次）");
        }

        if (preview.Fett > 0 && Role.GetConditionVal(ConditionType.Fett) >= CommonConstant.Max_Fett)
        {
            return (CraftGate.AskFirst, "当前体重已满，是否继续？");
        }

        return preview.Calorie > 0 && Role.GetConditionVal(ConditionType.Calorie) >= RoleProxy.FullCondition
            ? (CraftGate.AskFirst, "当前热量已满，是否继续？")
            : (CraftGate.Craft, "");
    }

    /// <summary>Sends every bench card home.</summary>
    public static void ClearCraft(bool isAutoClear)
    {
        Repository.ClearCraftTargetPos();
        Screens.CloseFocusMarker();
        EventManager.SendEvent(EventConstant.SendPlayerCraftingCardBack, isAutoClear);
        EventManager.SendEvent(EventConstant.SendAreaCraftingCardBack);

        // The views have returned the cards that they show. Whatever has no view goes home here.
        foreach (var card in Repository.CraftingCards.Where(slot => slot.SettingId != 0))
        {
            Repository.RemoveCard_PutToCraftCardBack(card, isAutoClear);
        }

        EventManager.SendEvent(EventConstant.OnAreaCardFocus);
    }

    /// <summary>Puts another card of this kind on the bench: from the knapsack, else by asking the area board.</summary>
    public static void TryAutoFillCraftMats(int kind)
    {
        if (kind == 0)
        {
            return;
        }

        if (Repository.FindCard(kind) is { } card)
        {
            Repository.AddCard_Crafting(card, RepositoryProxy.NoPosition);
        }
        else
        {
            EventManager.SendEvent(EventConstant.TryAutoPutAreaCardToCraft, kind);
        }
    }

    private static bool PassesLimit(CardData result, RofCraftInfo recipe) =>
        result.SettingId != recipe.A_Id_before
        && result.SettingId != recipe.B_Id_before
        && Repository.GetCardTotalCount(result.SettingId) + result.StackingCount > CardRow(result.SettingId).limitedCount;
}
