using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    /// <summary>A new list of the craft results that wait to be handed out.</summary>
    public List<CardData> CraftReturnedCards => [.. repositoryModel.ReturnedCards];

    private AreaData CampInPlay =>
        saveData.PublicModel.Novice is { GuidingIsDone: false, GuidingCamp: { } tutorialCamp } ? tutorialCamp : CampArea;

    public void AddCard_Returning(CardData card) => repositoryModel.ReturnedCards.Add(card);

    public void AddCards_Returning(IEnumerable<CardData> cards) => repositoryModel.ReturnedCards.AddRange(cards);

    public void RemoveCard_Returning(CardData card) => repositoryModel.ReturnedCards.Remove(card);

    public CardData? RemoveCard_Returning(string cardName)
    {
        var kind = Tables.FindCard(cardName, "return card");
        var card = repositoryModel.ReturnedCards.FirstOrDefault(result => result.SettingId == kind);
        if (card is not null)
        {
            RemoveCard_Returning(card);
        }

        return card;
    }

    /// <summary>Puts a craft result where it belongs: on the farm land, a trap spot or the fire place, else in the knapsack.</summary>
    public void AddCard_PlayerKnapsackAfterCraft(CardData card)
    {
        if (FindAreaSlotsFor(card) is not { } slots)
        {
            AddCard_PlayerKnapsack(card, GetCraftTargetPos(), refreshRightNow: false, CardChannel.Craft);
            return;
        }

        card.PackageType = (int)CardPackageType.Area;
        foreach (var slot in slots)
        {
            slot?.Set(card);
        }

        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
    }

    private static CardData? FirstEmpty(IEnumerable<CardData>? slots) => slots?.FirstOrDefault(slot => slot.Id == 0);

    /// <summary>Null for a knapsack card; a null entry is a place without room.</summary>
    private CardData?[]? FindAreaSlotsFor(CardData card) => NameOf(card) switch
    {
        var name when name == CommonConstant.LandName_Farmable || card.CardIsType(CardType.Plant) =>
            [FirstEmpty(CampArea?.FarmLandCards)],
        CardNames.SetTrap or CardNames.SetBeastTrap => [FirstEmpty(ForestArea?.TrapLandCards), FirstEmpty(BeachArea?.TrapLandCards)],
        CardNames.SetSmallNet or CardNames.SetLargeNet => [FirstEmpty(ForestArea?.TrapSeaCards), FirstEmpty(BeachArea?.TrapSeaCards)],
        CardNames.FireRing or CardNames.BurningFire or CardNames.FirePlace or CardNames.UnlitFire => [CampInPlay.CampFire],
        _ => null,
    };
}
