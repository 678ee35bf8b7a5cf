/*
 * Works out which cards can be obtained, by widening a set until it stops growing. The constructor
 * gathers the starting cards from the rules, day cards, audience gifts, start cards and airdrops,
 * then repeats its loop over crafting, traps, the changes of a card and trades. Everything is done
 * when it returns, so checks can read the properties in any order.
 */
namespace Campfire.Tools;

/// <summary>Everything that a player can come by, found by following each source until nothing new turns up.</summary>
internal sealed class Reach
{
    private readonly LintedContent _content;

    public Reach(LintedContent content)
    {
        _content = content;
        DayCards =
        [
            .. content["RofTodayCard"].Where(row => row.Int("weight") > 0).Select(row => row["name"])
                .Concat(content["RofPremadeTodayCard"].SelectMany(row => row.List("todayCards")))
                .Append(CardNames.HungryFox)
                .SelectMany(content.WithRareForm),
        ];
        // The two kinds of reward read rewardParam differently: for an airdrop it names a pool,
        // otherwise it lists cards.
        var rewards = content["RofStreamReward"].ToLookup(row => row.Is("rewardType", StreamRewardType.Airdrop));
        var pools = rewards[true].Select(row => row["rewardParam"]).ToHashSet();
        Gifts = [.. rewards[false].SelectMany(row => row.CardsIn("rewardParam"))];
        Cards =
        [
            .. FixedCards.Given, .. DayCards, .. Gifts,
            .. content["RofPrepareCard"].Select(row => row["name"]),
            .. content["RofPremadeTodayCard"].SelectMany(row => row.List("aura")),
            .. content["RofAirdropCard"].Where(row => pools.Contains(row["index"])).Select(row => row["name"]),
        ];
        // The loop ends after a pass that adds nothing. If 40 cards grow to 45, known is 40 and
        // another pass runs; if that one stays at 45, the loop stops. Recipes and Catches then
        // match the final set.
        for (var known = 0; known < Cards.Count;)
        {
            known = Cards.Count;
            // A recipe counts only when all its materials are known, so one craft can open the
            // next in a later pass.
            Recipes = [.. content.Recipes.Where(recipe => recipe.Materials.All(Cards.Contains))];
            Catches = [.. content.Catches.Where(recipe => recipe.Materials.All(Cards.Contains)).Select(recipe => recipe.C.Held)];
            // The list is built in full before the union, because Cards can't be changed while
            // Crafted, Traded and the others still read it.
            Cards.UnionWith([.. Crafted(), .. Catches, .. Cards.SelectMany(WhatBecomesOf), .. Traded()]);
        }
    }

    public HashSet<string> Cards { get; }

    /// <summary>What can be laid out as a card of the day, rare forms included.</summary>
    public HashSet<string> DayCards { get; }

    /// <summary>The treasures that the audience gives.</summary>
    public HashSet<string> Gifts { get; }

    public List<Recipe> Recipes { get; } = [];

    public HashSet<string> Catches { get; } = [];

    private IEnumerable<string> Crafted() => Recipes.SelectMany(recipe => recipe.Results.Concat(_content.FindsOf(recipe)));

    private IEnumerable<string> WhatBecomesOf(string card)
    {
        if (card == CardNames.SpecialEgg)
        {
            return _content["RofSpecialEggCard"].SelectMany(row => row.List("name"));
        }

        // The second field of each turn is the card it leads to, so "Grown:X" gives X.
        var turns = _content.CardCell(card, "turnTypeAndTo").Split('|').Select(turn => turn.Field(1));
        return FixedCards.IsRipe(card) ? turns.Append(FixedCards.HarvestOf(card)) : turns;
    }

    /// <summary>
    /// A reward counts only if the card that its own option asks for is already known.
    /// </summary>
    private IEnumerable<string> Traded() =>
        from task in _content["RofEskimoEncounter"]
        from option in RunTableCheck.VisitorOptions
        where Cards.Contains(task[$"option_{option}"])
        from reward in task.CardsIn($"reward_{option}")
        select reward;
}
