/*
 * Filters and sorts the skin and title tables for the shop and the wardrobe. The lists are lazy
 * queries: ownership and player status are read from the profile when a list is walked, not when
 * it is asked for. Sorting by a yes-or-no value puts false first, which is why owned suits come
 * last on sale and the titles need a descending sort.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Which suits, foxes and titles the shop and the wardrobe list, and in what order.</summary>
public static class SkinCatalog
{
    /// <summary>
    /// SuitShowcasePanel pairs its four images with this list by position, so a new order here must
    /// be matched there.
    /// </summary>
    public static IReadOnlyList<RoleSkinPartialType> Parts { get; } =
        [RoleSkinPartialType.FontHair, RoleSkinPartialType.BackHair, RoleSkinPartialType.BodyArmour, RoleSkinPartialType.Gloves];

    /// <summary>The cheapest first, and those that are complete last.</summary>
    public static IEnumerable<RofRoleSkinRow> SuitsOnSale() => Tables.RofRoleSkinTable.Rows
        .Where(IsOnSale)
        .OrderBy(suit => Profile.IsRoleSkinPurchased(suit.ID, RoleSkinPartialType.None))
        .ThenBy(suit => suit.partialPrice_1 + suit.partialPrice_2 + suit.partialPrice_3 + suit.partialPrice_4);

    public static IEnumerable<RofFoxSkinRow> FoxesOnSale() =>
        Tables.RofFoxSkinTable.Rows.Where(fox => fox.ID != CommonConstant.DefaultSkinId);

    public static IEnumerable<RofRoleSkinRow> WardrobeSuits() =>
        Tables.RofRoleSkinTable.Rows.Where(suit => suit.ID != CommonConstant.RoleSkinAndTitle_Bee || Profile.IsElderPlayer);

    /// <summary>Those that can be worn first.</summary>
    public static IEnumerable<RofTitleRow> WardrobeTitles() => Tables.RofTitleTable.Rows
        .Where(title => title.ID != CommonConstant.RoleSkinAndTitle_Bee || Profile.IsElderPlayer)
        .OrderByDescending(title => Profile.IsTitleAvailable(title.ID));

    /// <summary>
    /// Skins refer to their title by name, not by id, so the names in the tables must match
    /// exactly.
    /// </summary>
    public static bool ShopUnlocks(RofTitleRow title) =>
        SuitsOnSale().Any(suit => suit.suitTitleName == title.name) || FoxesOnSale().Any(fox => fox.suitTitleName == title.name);

    public static string NameOf(RofRoleSkinRow suit, RoleSkinPartialType part) => $"{suit.name}-{part.ToStringCN()}";

    /// <summary>
    /// These suits are left out of the shop, and so ShopUnlocks does not count their titles either.
    /// </summary>
    private static bool IsOnSale(RofRoleSkinRow suit) => suit.ID is not (CommonConstant.DefaultSkinId
        or CommonConstant.RoleSkinAndTitle_Bee or CommonConstant.RoleSkinAndTitle_Male or CommonConstant.RoleSkinAndTitle_Achievement);
}
