/*
 * Turns the bench into its results and returns the outcome, or null. Craft takes the recipes that
 * fit, lets Roll pick one and trades materials for cards in MakeResults; costs, a found card and a
 * possible game over follow before Conclude. Split instead parts a card from the one it holds.
 * Both run inside SaveRoutine.AsOneSave and finish with AnnounceAndSave, so the refresh events go
 * out once the trade is complete. The order inside Roll matters, since the target position and the
 * material reports are read before anything is consumed.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Carries out what is on the bench: every change of state and every event, written as one save.</summary>
public static class CraftResolver
{
    /// <summary>Null when nothing was crafted, and then nothing was consumed.</summary>
    public static CraftOutcome? Craft() => SaveRoutine.AsOneSave(() =>
    {
        var (good, bad, _) = CraftBench.Recipes();
        if (good.Count == 0)
        {
            return null;
        }

        // Roll may have sent surplus back to the player even when it returns null, so the events
        // and the save follow either way.
        var outcome = Roll(good, bad);
        AnnounceAndSave();
        return outcome;
    });

    /// <summary>Takes the held card off the one card on the bench; null when there is none.</summary>
    public static CraftOutcome? Split() => SaveRoutine.AsOneSave(() =>
    {
        if (Repository.CraftingCards.Find(slot => slot.Id != 0 && slot.Slot is not null) is not { } holder)
        {
            return null;
        }

        // The position is read now because ClearCraftTargetPos wipes it below.
        var outcome = new CraftOutcome(IsSuccess: true, Repository.GetCraftTargetPos());
        var held = holder.Slot.ClonE();
        var text = $"轻松便将{Tables.GetCardCombineName(holder.SettingId, 0)}上的{Tables.GetCardCombineName(held.SettingId, 0)}取下。";
        EventManager.SendEvent(EventConstant.CraftBubble_SetCraftText, true, text);

        // The held card comes off first, so the holder is cloned without it; the other way round
        // it would come back twice, once alone and once inside the holder.
        Repository.RemoveCardSlot_Player(holder);
        Repository.AddCards_Returning([held, holder.ClonE()]);
        Repository.RemoveCard_DeleteFromCraft(holder);
        CraftHandout.CheckPlayerCraftResults();
        Repository.ClearCraftTargetPos();
        AnnounceAndSave();
        return outcome;
    });

    private static CraftOutcome? Roll(List<RofCraftInfo> good, List<RofCraftInfo> bad)
    {
        var bench = Repository.CraftingCards;
        // Both places are indexed, so the bench list must have two entries even when one is empty.
        if (SaveDataUtil.SplitOffSurplus(bench[0], bench[1]) is { } surplus)
        {
            Repository.AddCard_Returning(surplus);
        }

        var (recipe, isSuccess) = SaveDataUtil.GetCraftResult(good, bad, Repository.GetFailableLimitedMaterial());
        if (recipe is null)
        {
            CraftHandout.CheckPlayerCraftResults();
            return null;
        }

        // Taken before MakeResults and Conclude change the bench, since the effect is to play
        // where the craft stood.
        var position = Repository.GetCraftTargetPos();
        CraftStreamReport.FixStreamPopularityByCraft(recipe, isSuccess);
        // Must run before MakeResults, which removes cards that this reads.
        ReportMaterials(recipe, bench);
        var multiple = MakeResults(recipe, bench);

        // The costs are those of the row in view, which the player saw and the gates tested, whatever the roll chose.
        var changes = SaveDataUtil.GetConditionFixer(CraftRow(good[0]).fixCondition, recipe.Tags, multiple, needToFix: true);
        foreach (var (type, change) in changes)
        {
            Role.FixCondition(type, change);
        }

        GiveFoundCard(recipe);
        var ending = RollEnding(recipe);
        Conclude(recipe, ending);
        return new CraftOutcome(isSuccess, position, recipe, CraftRow(recipe).craftBtnDes, EndedRun: ending != EventType.None);
    }

    /// <summary>
    /// Empty places are skipped, and each material counts once per tag: two materials and two tags
    /// make four reports.
    /// </summary>
    private static void ReportMaterials(RofCraftInfo recipe, List<CardData> bench)
    {
        foreach (var material in bench.Where(slot => slot.Id != 0 && slot.SettingId != 0))
        {
            foreach (var tag in recipe.Tags)
            {
                Profile.AchievementOnCraftMatAndTag(tag, Tables.GetCardName(material.SettingId));
            }
        }
    }

    /// <summary>Trades the materials for the staged results, and returns how many crafts that counts as.</summary>
    private static int MakeResults(RofCraftInfo recipe, List<CardData> bench)
    {
        var (results, multiple, lossText) =
            SaveDataUtil.GetResultedCardsByCraftInfo(recipe, recipe.DurType, bench, recipe.LostCardType, recipe.LostCardParam);
        EventManager.SendEvent(EventConstant.CraftBubble_SetCraftText, false, Telling(recipe, lossText));

        // Only the first place is tested: if it does not match side A in both kind and held card,
        // the second place is taken as A without a check of its own.
        var (a, b) = IsMaterialA(bench[0], recipe) ? (bench[0], bench[1]) : (bench[1], bench[0]);
        Consume(a, recipe.A_Id_after, recipe.A_SlotId_after);
        Consume(b, recipe.B_Id_after, recipe.B_SlotId_after);
        foreach (var result in results)
        {
            // Reported before the knife bonus, so achievements count the stack as the recipe made
            // it; the bonus is in place by the time the cards are added.
            ReportResult(result, recipe);
            AddKnifeBonus(result, recipe, multiple);
        }

        Repository.AddCards_Returning(results);
        return multiple;
    }

    /// <summary>What the bubble tells of a craft by this recipe, which may have cost ammunition.</summary>
    public static string Telling(RofCraftInfo recipe, string lossText = "")
    {
        var row = CraftRow(recipe);
        var afterText = CoreCommonUtil.IsNull(row.afterDes) ? "" : row.afterDes;
        return $"{row.beforeDes}<color=#B58E3C>{afterText}{lossText}</color>";
    }

    /// <summary>Two materials of one kind differ by what they hold.</summary>
    private static bool IsMaterialA(CardData card, RofCraftInfo recipe) =>
        card.SettingId == recipe.A_Id_before && (card.Slot?.SettingId ?? 0) == recipe.A_SlotId_before;

    /// <summary>
    /// An after-kind of 0 uses up the whole card. A card that stays, but with a held after-kind of
    /// 0, loses just what it holds, and in any other case it is left as it is. With kindAfter 12
    /// and heldKindAfter 0, the holder remains and its held card goes.
    /// </summary>
    private static void Consume(CardData material, int kindAfter, int heldKindAfter)
    {
        if (material.SettingId != 0 && kindAfter == 0)
        {
            Repository.RemoveCard_DeleteFromCraft(material);
        }
        else if (material.Slot is not null && heldKindAfter == 0)
        {
            Repository.RemoveCardSlot_Player(material);
        }
    }

    private static void ReportResult(CardData result, RofCraftInfo recipe)
    {
        var name = Tables.GetCardName(result.SettingId);
        Profile.AchievementOnCraftRes(name, result.StackingCount);
        foreach (var tag in recipe.Tags)
        {
            Profile.AchievementOnCraftResAndTag(tag, name, result.StackingCount);
        }
    }

    /// <summary>
    /// Durability grows once per result, the count once per craft: with a multiple of 3 and
    /// modifiers of 2 and 1, a result gains 2 durability and 3 pieces. A result without durability
    /// gains neither.
    /// </summary>
    private static void AddKnifeBonus(CardData result, RofCraftInfo recipe, int multiple)
    {
        if (result.Durability > 0 && recipe.Tags.Contains(CraftTag.Knife))
        {
            result.Durability += Role.GetModVal(CardMod.AddedDurationWithFoodByKnife);
            result.StackingCount += multiple * Role.GetModVal(CardMod.AddedCountWithFoodByKnife);
        }
    }

    private static void GiveFoundCard(RofCraftInfo recipe)
    {
        var (kind, count, message) = Tables.FindsCardByCraftEvent(recipe.FoundCardType, recipe.FoundCardParam);
        if (kind == 0)
        {
            return;
        }

        // The ranges follow the declared order of EventType, so a member added or moved inside one
        // changes its channel.
        var channel = recipe.FoundCardType switch
        {
            >= EventType.LargeRaffle and <= EventType.FindTreasureApple => CardChannel.IceBlock,
            >= EventType.FishA and <= EventType.FishF => CardChannel.Fishing,
            EventType.DigSand => CardChannel.Digging,
            _ => CardChannel.Craft,
        };
        CraftStreamReport.FixStreamPopularityByCraftEvent(kind, recipe.FoundCardType);
        var card = Generator.NewCard(kind, CardPackageType.Player, count);
        Repository.AddCard_PlayerKnapsack(card, refreshRightNow: false, channel);
        Repository.AddCard_Cache(null, card, CardTurnType.Grown, message);
    }

    /// <summary><see cref="EventType.None"/> when the streamer lives on.</summary>
    private static EventType RollEnding(RofCraftInfo recipe) => recipe.GameOverType switch
    {
        EventType.GameOverBear or EventType.GameOverTiger when !BeastStrikes() => EventType.None,
        EventType.None when recipe.Tags.Contains(CraftTag.Alcohol) && IsHungOver() => EventType.GameOverAlcohol,
        var ending => ending,
    };

    /// <summary>
    /// Rolled only for a bear or tiger ending. True lets RollEnding fall to its last arm, which
    /// returns that ending; the modifier is added to the base rate.
    /// </summary>
    private static bool BeastStrikes() =>
        CoreCommonUtil.RateToBool(CommonConstant.OverByOffensiveBeastRate + Role.GetModVal(CardMod.IncreaseRateWithOffensiveBeast));

    /// <summary>
    /// Asked only when the recipe has the Alcohol tag and no ending of its own.
    /// </summary>
    private static bool IsHungOver() => Repository.FindCard(Tables.FindCard(CardNames.Hangover, "Craft")) is not null;

    private static void Conclude(RofCraftInfo recipe, EventType ending)
    {
        if (ending != EventType.None)
        {
            Role.GameOver(ending, Role.DayIndex);
            return;
        }

        // True only if all four ids match before and after: a recipe that keeps both cards but
        // empties one holder gives false.
        var keepEverything = recipe.A_Id_before == recipe.A_Id_after && recipe.A_SlotId_before == recipe.A_SlotId_after
            && recipe.B_Id_before == recipe.B_Id_after && recipe.B_SlotId_before == recipe.B_SlotId_after;
        var continueCraft = CoreCommonUtil.ToBool(CraftRow(recipe).continueCraft);
        Role.HandleEncounter(recipe.EncounterType);
        CraftHandout.CheckPlayerCraftResults(recipe.A_Id_before, recipe.B_Id_before, continueCraft, keepEverything);
    }

    private static void AnnounceAndSave()
    {
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        EventManager.SendEvent(EventConstant.MainPanel_TodayCardSolved);
        EventManager.SendEvent(EventConstant.OnPlayerHandedCardChanged);
        SaveRoutine.SaveGame();
    }
}
