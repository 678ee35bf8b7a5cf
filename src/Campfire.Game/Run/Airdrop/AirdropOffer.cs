using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the player may do with the pending airdrop offer. Each action is one save.</summary>
public static class AirdropOffer
{
    private const int BatchSize = 3;

    public static List<CardData> Cards => Repository.AirDropCards;

    /// <summary>True once the offer has outgrown one batch; an advert then brings no more.</summary>
    public static bool IsExtended => Cards.Count > BatchSize;

    public static bool CanTakeAny => Cards.Exists(CanTake);

    public static bool CanTake(CardData card) => !Repository.CheckCardCountIsFull(card.SettingId);

    public static RofAirdropCardRow RowOf(CardData card) => Tables.FindAirDropByCardIdAndNum(card.SettingId, card.StackingCount)!;

    public static CardQuality QualityOf(CardData card) => RowOf(card).quality.ToEnum<CardQuality>();

    /// <summary>Takes one offered card and closes the offer. A card at its limit is refused with a banner.</summary>
    /// <param name="flyFrom">Where the card flies into the knapsack from.</param>
    public static bool TryTake(CardData card, Vector2? flyFrom = null)
    {
        if (!Cards.Exists(offered => offered.Id == card.Id))
        {
            return false;
        }

        if (!CanTake(card))
        {
            RepositoryProxy.ShowLimitReached(card.SettingId);
            return false;
        }

        SaveRoutine.AsOneSave(() =>
        {
            Repository.RecordAirdropChoice(card);
            Repository.AddCard_PlayerKnapsack(card, flyFrom ?? RepositoryProxy.NoPosition, refreshRightNow: true, CardChannel.Airdrop);
            Repository.OnAirdropChosen(QualityOf(card), card.SettingId);
        });
        Announce(Tables.GetRandomBotName(), Tables.GetCardName(card.SettingId));
        return true;
    }

    /// <summary>The reward of an advert: adds a batch to the offer and returns the new cards.</summary>
    public static List<CardData> DrawMore()
    {
        var offered = Cards.Count;
        if (offered == 0 || IsExtended)
        {
            return [];
        }

        Repository.FillNewBranchOfAirdrop();
        SaveRoutine.SaveGame();
        return Cards[offered..];
    }

    /// <summary>Credits a viewer with a gift in the chat.</summary>
    public static void Announce(string viewer, string gift) =>
        EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, $"{viewer}打赏了{gift}！！！");
}
