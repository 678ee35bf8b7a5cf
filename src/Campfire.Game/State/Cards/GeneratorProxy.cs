/*
 * Creates new data objects for cards, card notices and leaderboard entries and leaves it to the
 * caller to store them. NewCard by name resolves the name to an id and hands over to NewCard by
 * id, which takes the starting values from the card's row. NewRankerSkinInfo likewise ends in the
 * overload that takes separate part ids.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The factory of every card and leaderboard record.</summary>
public sealed partial class GeneratorProxy(SaveData save)
{
    private const int NoPickLimit = -1;
    private const string AnonymousName = "你";
    private const string AnonymousAvatar = "7";

    public SaveData saveData { get; } = save;

    /// <exception cref="KeyNotFoundException">The card table has no such kind.</exception>
    public CardData NewCard(int id, CardPackageType type, int count = 1)
    {
        var row = CardRow(id);
        // A TrapSet card does not stack: asked for 5, it still gets a count of 1, while other
        // types take the count as given. Only a card made for Today gets its Calmness from the
        // tables; the others get -1.
        return new CardData
        {
            Id = SaveDataModel.Instance.SetId,
            SettingId = id,
            PackageType = (int)type,
            Durability = row.pivateDuration,
            StackingCount = row.type.ToEnum<CardType>() == CardType.TrapSet ? 1 : count,
            Calmness = type == CardPackageType.Today ? Tables.GetPickFailableTimes(id) : NoPickLimit,
        };
    }

    public CardData NewCard(string name, CardPackageType type, int count = 1) =>
        NewCard(Tables.FindCard(name, "NewCard"), type, count);

    /// <summary>A notice that holds the two cards themselves, not copies.</summary>
    public CacheCardData NewCacheCard(CardData? fromCard, CardData? toCard, string msg, CardTurnType reason) =>
        new() { FromCard = fromCard, ToCard = toCard, Msg = msg, Reason = reason.ToString() };

    public RankerSkinInfoData NewRankerSkinInfo(ActivatedSkinData skinDt, int titleId) => NewRankerSkinInfo(
        skinDt.ActivatedFontHair, skinDt.ActivatedBackHair, skinDt.ActivatedBodyArmour, skinDt.ActivatedGloves,
        skinDt.ActivatedFox, titleId);

    /// <summary>
    /// All six arguments are plain ints, so a swapped pair still compiles; keep to the parameter
    /// order.
    /// </summary>
    public RankerSkinInfoData NewRankerSkinInfo(int fontHair, int backHair, int bodyArmour, int gloves, int fox, int titleId) =>
        new() { FontHair = fontHair, BackHair = backHair, BodyArmour = bodyArmour, Gloves = gloves, Fox = fox, Title = titleId };

    /// <summary>An entry without a name is the player's own.</summary>
    public SingleRankerInfoData NewSingleRankerInfo(
        string? userName, string? avatar, int survivalDays, int reason, int weight, RankerSkinInfoData? tmpSkinInfo)
    {
        // A null or empty name gives 你 with local avatar 7 and drops the avatar passed in; a real
        // name keeps its avatar, with null turned into an empty string.
        var entry = new SingleRankerInfoData { SurvivalDays = survivalDays, Reason = reason, Weight = weight, SkinInfo = tmpSkinInfo };
        (entry.Name, entry.Avatar, entry.LocalAvatar) =
            string.IsNullOrEmpty(userName) ? (AnonymousName, "", AnonymousAvatar) : (userName, avatar ?? "", "");
        return entry;
    }

    public RankerInfoData NewRankerInfo(int settingId, int count) => new() { SettingId = settingId, Count = count };
}
