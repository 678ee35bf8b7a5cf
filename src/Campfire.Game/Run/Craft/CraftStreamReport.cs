/*
 * Turns a craft into lookup keys and passes them to Role, which adjusts popularity or sets the
 * stream chat. CraftResolver calls the first entry point for the recipe rolled and the second for
 * a card found along the way; both build their keys from card names, tags and animal sizes, and
 * keep no state.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Tells the audience about a craft. The keys built here are those of the popularity and chat tables.</summary>
internal static class CraftStreamReport
{
    public static void FixStreamPopularityByCraft(RofCraftInfo recipe, bool isGood)
    {
        // Tags that rule out a hunt silence the whole report, the plain pair keys included.
        if (SaveDataUtil.RulesOutHunt(recipe.Tags))
        {
            return;
        }

        var (nameA, nameB) = (Tables.GetCardName(recipe.A_Id_before), Tables.GetCardName(recipe.B_Id_before));
        // Both orders are tried, so a row matches whichever material its key names first.
        Role.FixPopularity($"Craft_{nameA}{nameB}_", isGood);
        Role.FixPopularity($"Craft_{nameB}{nameA}_", isGood);
        if (isGood && SaveDataUtil.IsHunt(recipe.Tags))
        {
            SaveDataUtil.SetStreamPopularityByHandleTodayCard(recipe);
        }

        foreach (var tag in recipe.Tags)
        {
            ChatAbout(tag, nameA, nameB, isGood);
            ReportAnimalSizes(tag, recipe, isGood);
        }

        foreach (var tag in recipe.Tags)
        {
            // Only these two tags are also keyed by the cards of C_Id and D_Id, after a double
            // underscore.
            if (tag is not (CraftTag.WoodEtc or CraftTag.OrbEtc))
            {
                continue;
            }

            Role.FixPopularity($"Craft{tag}__{Tables.GetCardName(recipe.C_Id)}", isGood);
            Role.FixPopularity($"Craft{tag}__{Tables.GetCardName(recipe.D_Id)}", isGood);
        }
    }

    public static void FixStreamPopularityByCraftEvent(int foundKind, EventType foundType)
    {
        var name = Tables.GetCardName(foundKind);
        switch (foundType)
        {
            case >= EventType.FishA and <= EventType.FishF:
                Role.FixPopularity($"Fish_{SaveDataUtil.ToAliveName(name)}", isSuc: true);
                break;
            // A raffle find that is no animal fails the guard, so this case does not report it.
            case >= EventType.LargeRaffle and <= EventType.SmallRaffle when SaveDataUtil.GetAnimalSize(foundKind) is (true, var size):
                Role.FixPopularity($"{foundType}_{size}Animal", isSuc: true);
                Role.SetStreamChat($"{foundType}_{SaveDataUtil.ToAliveName(name)}", isSuc: true);
                break;
            case EventType.FindTreasure or EventType.FindTreasureApple:
                Role.FixPopularity($"{foundType}_{name}", isSuc: true);
                break;
        }
    }

    /// <summary>Lines about these very materials, or else a hunt's general ones.</summary>
    private static void ChatAbout(CraftTag tag, string nameA, string nameB, bool isGood)
    {
        // Both lookups run before the test, so a line about A does not stop one about B.
        var aboutA = Role.SetStreamChat($"Craft{tag}_{SaveDataUtil.ToAliveName(nameA)}_", isGood);
        var aboutB = Role.SetStreamChat($"Craft{tag}_{SaveDataUtil.ToAliveName(nameB)}_", isGood);
        if (!aboutA && !aboutB && SaveDataUtil.IsHunt(tag))
        {
            Role.SetStreamChat($"{tag}Animal", isGood, ignoreSuc: CommonConstant.UnusualHuntTags.Contains(tag));
        }
    }

    private static void ReportAnimalSizes(CraftTag tag, RofCraftInfo recipe, bool isGood)
    {
        if (tag != CraftTag.EatRaw && !CommonConstant.UnusualHuntTags.Contains(tag))
        {
            return;
        }

        var deed = tag == CraftTag.EatRaw ? $"Craft{tag}" : "CraftToolHunt";
        // A material that is no animal is reported as well, its key ending in None_ instead of
        // Animal_.
        foreach (var material in (int[])[recipe.A_Id_before, recipe.B_Id_before])
        {
            var (isAnimal, size) = SaveDataUtil.GetAnimalSize(material);
            Role.FixPopularity($"{deed}_{size}{(isAnimal ? "Animal" : "None")}_", isGood);
        }
    }
}
