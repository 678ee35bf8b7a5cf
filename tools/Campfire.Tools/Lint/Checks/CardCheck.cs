/*
 * Checks rules about cards that reach across columns, rows and tables, where CellCheck judges one
 * cell at a time. Run first demands unique names and the cards that the code refers to by name,
 * then puts every card through CheckName, CheckTurns and CheckType. Treasures are checked both
 * ways: a row in RofTreasure needs a card of that type, and CheckType asks for a row for each such
 * card. Last comes the greenhouse, whose effect the farm land depends on.
 */
namespace Campfire.Tools;

/// <summary>What the rules take for granted about cards.</summary>
internal sealed class CardCheck(LintedContent content) : ILintCheck
{
    /// <summary>Loading a save renumbers collected treasures up to this id.</summary>
    private const int LastRenumberedTreasureId = 90000;

    /// <summary>
    /// Cells are split at these characters, so a card name that held one would fall apart wherever
    /// another table lists it.
    /// </summary>
    private const string Separators = ",，:：>|";

    /// <summary>
    /// A crop is known by its name alone: it holds one of these texts.
    /// </summary>
    private static readonly string[] CropStages =
    [
        CommonConstant.PlantName_Seeded, CommonConstant.PlantName_Seeding,
        CommonConstant.PlantName_Growing, CommonConstant.PlantName_Mature,
    ];

    private static readonly CardType[] NotInBook = [CardType.Aura, CardType.Trap, CardType.TrapSet, CardType.Tool, CardType.Treasure];

    public void Run()
    {
        content.RequireUnique("RofCard", "name");
        content.RequireUnique("RofCombineName", "nameA", "slotNameB");
        content.RequireUnique("RofAuraCard", "name");
        content.RequireUnique("RofTreasure", "name");
        content.RequireRows("RofCard", "name", FixedCards.All);
        foreach (var (name, card) in content.Cards)
        {
            CheckName(name, card);
            CheckTurns(name, card);
            CheckType(name, card);
        }

        // Rows that name no card are left out, as the lookup below would throw on them; CellCheck
        // reports those.
        foreach (var row in content["RofTreasure"].Where(row => content.Cards.ContainsKey(row["name"])))
        {
            content.Require(
                content.Cards[row["name"]].Is("type", CardType.Treasure), row, "name", $"{row["name"]} is no Treasure card");
        }

        // Without a row for the greenhouse the sequence is empty, so Any is false and the lack is
        // reported too.
        var greenhouse = content["RofAuraCard"].Where(row => row["name"] == CardNames.Greenhouse)
            .SelectMany(row => row.List("effects"));
        content.Require(
            greenhouse.Any(effect => effect.Field(0) == nameof(CardMod.AvoidFarmLandFrozen) && effect.Field(1).ToNumber() > 0),
            "RofAuraCard", $"{CardNames.Greenhouse} must give {CardMod.AvoidFarmLandFrozen}");
    }

    private void CheckName(string name, TableRow card)
    {
        // NoCardName stands for "no card" in the cells that allow it, so a real card of that name
        // could not be told apart.
        content.Require(
            name != CommonConstant.NoCardName && !name.Any(Separators.Contains), card, "name", $"{name} cannot name a card");

        var alive = SaveDataUtil.ToAliveName(name);
        content.Require(content.Cards.ContainsKey(alive), card, "name", $"{name} has no living form {alive}");

        // A card stays out of the book if size and kind are both None, or if its type is in
        // NotInBook; having one of the two set is enough to bring it in.
        var inBook = !(card.Is("size", CardRecordSize.None) && card.Is("kind", CardRecordKind.None))
            && !NotInBook.Any(type => card.Is("type", type));
        // A card in the book must be its own living form and must not be a hungry variant.
        content.Require(!inBook || (alive == name && !name.Contains("饥饿")), card, "kind",
            $"the card book could never show {name} as met");

        var harvest = FixedCards.HarvestOf(name);
        content.Require(content.Cards.ContainsKey(harvest), card, "name", $"{name} has no harvest {harvest}");
    }

    private void CheckTurns(string name, TableRow card)
    {
        var turns = card.List("turnTypeAndTo");
        // Turns and messages are matched by position, so the lists must be equally long.
        content.Require(card.List("turnDes").Length == turns.Length, card, "turnDes", "needs one message for each turn");
        content.Require(
            turns.DistinctBy(turn => turn.Field(0)).Count() == turns.Length, card, "turnTypeAndTo", "repeats a kind of turn");

        // A negative duration means that the card never turns by age.
        var ages = card.Int("pivateDuration") >= 0;
        if (FixedCards.Foxes.Contains(name) || name == CardNames.FirePlace)
        {
            content.Require(!ages, card, "pivateDuration", $"{name} must not age");
        }
        else if (ages && FixedCards.Fires.Contains(name))
        {
            // One turn into another fire is enough; the remaining turns may lead elsewhere.
            content.Require(turns.Any(turn => FixedCards.Fires.Contains(turn.Field(1))), card, "turnTypeAndTo",
                $"{name} would leave the camp without a fire place");
        }
    }

    private void CheckType(string name, TableRow card)
    {
        // Comparing the two truths checks both directions: a set trap of another type fails, and
        // so does another card of type TrapSet.
        content.Require(card.Is("type", CardType.TrapSet) == FixedCards.SetTraps.Contains(name), card, "type",
            $"exactly {string.Join(' ', FixedCards.SetTraps)} are of the type TrapSet");
        // The farmable land is excepted by its full name, so it does not count as a crop whatever
        // stage text it holds.
        var isCrop = CropStages.Any(name.Contains) && name != CommonConstant.LandName_Farmable;
        content.Require(card.Is("type", CardType.Plant) == isCrop, card, "type",
            $"exactly the crops, whose names hold one of {string.Join(' ', CropStages)}, are of the type Plant");
        if (card.Is("type", CardType.Treasure))
        {
            // The bound itself is still renumbered, so 90000 fails and 90001 passes.
            content.Require(card.Int("ID") > LastRenumberedTreasureId, card, "ID",
                $"a treasure needs an id above {LastRenumberedTreasureId}");
            RequireRowIn("RofTreasure", name, card);
        }
        else if (card.Is("type", CardType.Aura) && card.Int("pivateDuration") < 0)
        {
            RequireRowIn("RofAirdropCard", name, card);
        }
    }

    private void RequireRowIn(string table, string name, TableRow card) =>
        content.Require(content[table].Any(row => row["name"] == name), card, "name", $"{name} needs a row in {table}");
}
