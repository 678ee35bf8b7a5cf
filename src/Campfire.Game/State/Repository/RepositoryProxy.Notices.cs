using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    /// <summary>A new list of the card notices that wait to be shown, oldest first.</summary>
    public List<CacheCardData> CacheFoundCards => [.. repositoryModel.CacheFoundCards];

    public void AddCard_Cache(CardData? fromCard, CardData? toCard, CardTurnType reason, string msg) =>
        AddCard_Cache(Generator.NewCacheCard(fromCard, toCard, msg, reason));

    public void AddCard_Cache(CacheCardData dt) => QueueNotices([dt]);

    /// <summary>One notice for each index of the four lists.</summary>
    public void AddCards_Cache(
        IReadOnlyList<CardData?> fromCards, IReadOnlyList<CardData?> toCards,
        IReadOnlyList<CardTurnType> reasons, IReadOnlyList<string> msgs) =>
        QueueNotices(fromCards.Select((fromCard, i) => Generator.NewCacheCard(fromCard, toCards[i], msgs[i], reasons[i])));

    public void RemoveCard_Cache(CacheCardData dt) => repositoryModel.CacheFoundCards.Remove(dt);

    private void QueueNotices(IEnumerable<CacheCardData> notices)
    {
        repositoryModel.CacheFoundCards.AddRange(notices);
        Screens.ShowNextCardNotice();
    }
}
