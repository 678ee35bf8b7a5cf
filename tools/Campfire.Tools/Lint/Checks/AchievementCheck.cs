/*
 * Collects the achievement types that something in the game can report, then holds the rows of
 * RofAchievement against that set. The set joins a fixed list, the deeds that need no recipe and
 * the deeds of each reachable recipe, which Match mostly looks up in the dictionaries of
 * AchievementCards. A row whose type is in nobody's reach is reported. CheckThreshold then asks
 * whether the row's record can get to its threshold, using the range that RangeOf gives for types
 * that report a value.
 */
using static Campfire.Game.AchievementType;

namespace Campfire.Tools;

/// <summary>Each kind of deed has an achievement, and each achievement can be earned with the cards and recipes at hand.</summary>
internal sealed class AchievementCheck(LintedContent content, Reach reach) : ILintCheck
{
    /// <summary>
    /// The least value that a win can report, and so the lower end of the range for
    /// GameWinAtDayIndex.
    /// </summary>
    private const int FirstWinningDay = 31;

    /// <summary>The rules report these whatever the tables hold.</summary>
    private static readonly AchievementType[] AlwaysReported =
    [
        WinGame, GameOverStarve, GameOverAtDayIndex, GameWinAtDayIndex, GameEndAtDayIndex, GameWinFett, StreamPopularity,
        UseEnergyAdPotion, UseCalorieAdPotion, PurchaseWholeSkinSuit, TakeEskimoTask,
    ];

    /// <summary>
    /// One event may stand for several deeds: a single reachable recipe that calls FeedFox makes
    /// all four of its fox achievements count as reported.
    /// </summary>
    private static readonly Dictionary<EventType, AchievementType[]> ByEvent = new()
    {
        [EventType.GameOverArson] = [GameOverArson],
        [EventType.GameOverBear] = [GameOverBear],
        [EventType.GameOverTiger] = [GameOverTiger],
        [EventType.FeedFox] = [FoxReward, GameWinWithSkinnyFox, GameWinWithFatFox, GameOverFox],
        [EventType.HuntFox] = [HuntFoxInWinter],
    };

    public void Run()
    {
        content.RequireRows("RofAchievement", "achievementType", Enum.GetValues<AchievementType>());
        // Several sources may yield the same type; one is enough, and the set drops the repeats.
        HashSet<AchievementType> reported = [.. AlwaysReported, .. DeedsWithoutCraft(), .. reach.Recipes.SelectMany(DeedsOf)];
        foreach (var row in content["RofAchievement"])
        {
            // A cell that does not give exactly one member is passed over here, since CellCheck
            // already reports unknown members.
            if (row.Members<AchievementType>("achievementType") is [var type])
            {
                content.Require(reported.Contains(type), row, "achievementType", $"nothing that a player can do reports {type}");
                CheckThreshold(row, type);
            }
        }
    }

    private void CheckThreshold(TableRow row, AchievementType type)
    {
        // Applies to increments as well as values, so it has to come before the early return
        // below.
        content.Require(!row.Is("recordType", AchievementRecordType.Min) && !row.Is("recordType", AchievementRecordType.Sub), row,
            "recordType", "a record starts at 0, so this one never rises");
        // A null range does not match the pattern, so types that report an increment leave here:
        // their sums have no fixed bounds to compare with.
        if (RangeOf(type) is not var (least, most))
        {
            return;
        }

        var threshold = row.Int("threshold");
        content.Require(!row.Is("recordType", AchievementRecordType.Add), row, "recordType",
            $"{type} reports a value, which does not add up");
        // A threshold outside the range is accepted only where the comparison still holds for
        // reported values. Wins report 31 or more, so a threshold of 20 passes with MoreE, which
        // any win meets, but fails with LessE, which none could. Other ways to compare need a
        // threshold within both bounds.
        content.Require(
            (threshold <= most || row.Is("comareType", AchievementCompareType.LessE))
            && (threshold >= least || row.Is("comareType", AchievementCompareType.MoreE)),
            row, "threshold", $"{type} reports from {least} to {most}");
    }

    /// <summary>For the deeds that report a value; null for those that report an increment.</summary>
    private (int Least, int Most)? RangeOf(AchievementType type) => type switch
    {
        GameOverAtDayIndex or GameEndAtDayIndex => (1, RunTableCheck.LastDay),
        GameWinAtDayIndex => (FirstWinningDay, RunTableCheck.LastDay),
        GameWinFett => (CommonConstant.Min_Fett, CommonConstant.Max_Fett),
        GameWinWithRot => (1, content.CardCell(CardNames.Rot, "limitedCount").ToNumber()),
        PurchaseWholeSkinSuit => (1, content["RofRoleSkin"].Count),
        StreamPopularity => (0, int.MaxValue),
        _ => null,
    };

    private IEnumerable<AchievementType> DeedsWithoutCraft()
    {
        // Only today cards with a negative failbleTimes count as gained straight from the area.
        var tapped = content["RofTodayCard"].Where(row => row.Int("failbleTimes") < 0).Select(row => (CardChannel.Area, row["name"]));
        // Takes the target card of the first turn alone: "a:X:1|b:Y:2" gives X, and Y is not
        // counted.
        var turned = reach.Cards.Select(card => (CardChannel.Turn, content.CardCell(card, "turnTypeAndTo").Split('|')[0].Field(1)));
        return
        [
            .. Match(AchievementCards.Gained, tapped.Concat(turned)),
            .. Match(AchievementCards.Met, reach.DayCards),
            .. Match(AchievementCards.Trapped, reach.Catches),
            .. Match(AchievementCards.Gifted, reach.Gifts),
            .. Match(AchievementCards.Prepared, content["RofPrepareCard"].Select(row => row["name"])),
            .. If(reach.Catches.Count > 0, TrappedPrey),
            .. If(reach.Cards.Any(FixedCards.IsRipe), CraftFarmCrop),
            .. If(reach.Cards.Contains(CardNames.Rot), GameWinWithRot),
        ];
    }

    /// <summary>
    /// A deed may hang on the materials, the results, the tags, the events or the finds of a
    /// recipe. Some need two at once: GameOverAlcohol wants the Alcohol tag and also a reachable
    /// Hangover card.
    /// </summary>
    private IEnumerable<AchievementType> DeedsOf(Recipe recipe)
    {
        string[] materials = [recipe.A.Name, recipe.B.Name];
        string[] results = [recipe.C.Name, recipe.D.Name];
        var tags = recipe.Tags;
        return
        [
            .. Match(AchievementCards.Gained, results.Select(result => (CardChannel.Craft, result))),
            .. Match(AchievementCards.Crafted, results),
            .. Match(AchievementCards.Used, Tagged(materials)),
            .. Match(AchievementCards.SeedsFound, Tagged(results)),
            .. Match(AchievementCards.Hunted, Tagged(results.Select(SaveDataUtil.ToAliveName))),
            .. Match(AchievementCards.EatenRaw, tags.Contains(CraftTag.EatRaw) ? materials : []),
            .. Match(ByEvent, recipe.Events).SelectMany(deeds => deeds),
            .. DeedsOfFinding(recipe.Find, [.. content.FindsOf(recipe).Select(SaveDataUtil.ToAliveName)]),
            .. If(tags.Contains(CraftTag.Rack), CraftRack),
            .. If(tags.Contains(CraftTag.OrbEtc) && results.Any(content.IsAnimal), CraftOrbEtcAnimal),
            .. If(tags.Contains(CraftTag.Alcohol) && reach.Cards.Contains(CardNames.Hangover), GameOverAlcohol),
            .. If(recipe.Events.Contains(EventType.ChanceToLoseBullet) && results.Contains(CardNames.Arrow), LossArrow),
        ];

        // Pairs every tag with every card, as the dictionaries are keyed by both: two tags and two
        // cards make four keys to look up.
        IEnumerable<(CraftTag, string)> Tagged(IEnumerable<string> cards) => cards.SelectMany(card => tags.Select(tag => (tag, card)));
    }

    /// <summary>
    /// The first two cases compare the numeric values of EventType, so its order matters: a member
    /// placed between FishA and FishF would count as fishing.
    /// </summary>
    private static IEnumerable<AchievementType> DeedsOfFinding(EventType find, string[] cards) => find switch
    {
        >= EventType.LargeRaffle and <= EventType.FindTreasureApple => [IceBlockReward, .. Match(AchievementCards.FromIceBlock, cards)],
        >= EventType.FishA and <= EventType.FishF => If(cards.Any(AchievementCards.IsFish), FishingFish),
        EventType.DigSand => Match(AchievementCards.Dug, cards),
        _ => [],
    };

    /// <summary>
    /// Keys without an entry are skipped, so callers may pass names that belong to no achievement.
    /// </summary>
    private static IEnumerable<TValue> Match<TKey, TValue>(Dictionary<TKey, TValue> deeds, IEnumerable<TKey> keys)
        where TKey : notnull => keys.Where(deeds.ContainsKey).Select(key => deeds[key]);

    /// <summary>
    /// Gives one element or none, to be spread into the lists above.
    /// </summary>
    private static AchievementType[] If(bool condition, AchievementType deed) => condition ? [deed] : [];
}
