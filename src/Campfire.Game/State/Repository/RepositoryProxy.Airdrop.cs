using Google.Protobuf.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    private const int AirdropChoices = 3;

    /// <summary>A new list of the cards on offer.</summary>
    public List<CardData> AirDropCards => [.. repositoryModel.AirdropCards];

    private RecordData Record => saveData.PublicModel.Record;

    /// <summary>Closes the offer, bars the chosen kind and quality from this run's later airdrops, and saves.</summary>
    public void OnAirdropChosen(CardQuality quality, int cardId)
    {
        repositoryModel.AirdropCards.Clear();
        Record.AirdropQualityLocker.Add(quality.ToString());
        Record.AirdropCardIdLocker.Add(cardId);
        SaveRoutine.SaveGame();
    }

    /// <summary>Adds up to three more choices from the pool of the latest airdrop.</summary>
    public void FillNewBranchOfAirdrop()
    {
        if (Record.AirdropIndexLocker is not [.., var pool])
        {
            return;
        }

        List<int> bannedKinds = [.. Record.AirdropCardIdLocker, .. repositoryModel.AirdropCards.Select(card => card.SettingId)];
        var offers = Tables.GetRandomAirdropCards(pool, AirdropChoices, [.. Record.AirdropQualityLocker], bannedKinds);
        repositoryModel.AirdropCards.AddRange(offers.Select(offer => Generator.NewCard(offer.X, CardPackageType.Player, offer.Y)));
    }

    /// <summary>Keeps a copy of a taken card for the run's summary.</summary>
    internal void RecordAirdropChoice(CardData card) => Record.AirdopChosenCards.Add(card.ClonE());

    /// <summary>Records an airdrop and draws its offer, in place of one that was left untaken, whose day and pool go with it.</summary>
    internal void OfferAirdrop(int pool)
    {
        // The records of the taken cards come first, one for each in order; only the latest offer can still be open.
        if (Record.AirdropDayIndexLocker.Count > Record.AirdopChosenCards.Count)
        {
            DropLast(Record.AirdropDayIndexLocker);
            DropLast(Record.AirdropIndexLocker);
        }

        Record.AirdropDayIndexLocker.Add(Role.DayIndex);
        Record.AirdropIndexLocker.Add(pool);
        repositoryModel.AirdropCards.Clear();
        FillNewBranchOfAirdrop();
    }

    private static void DropLast(RepeatedField<int> records)
    {
        if (records.Count > 0)
        {
            records.RemoveAt(records.Count - 1);
        }
    }
}
