/*
 * Holds the camp, forest and beach of a run and fills their slots. ResetAreas replaces the three
 * records, and ResetArea gives each the spots and empty day slots of its type. An empty slot is a
 * CardData with id 0 rather than a gap, so the lists keep their length while AddCard_Area swaps a
 * card in. The slot records matter by identity: the bench works on the very record of an area slot
 * and is linked to it again through AreaSlots after loading.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The three areas exist from the first run on.
public sealed partial class RepositoryProxy
{
    /// <summary>
    /// Plots at the end of the camp's farmland that start out uncultivated; the night's frost
    /// passes over plots of that name.
    /// </summary>
    private const int UncultivatedPlots = 2;

    public AreaData CampArea => repositoryModel.CampArea;

    public AreaData ForestArea => repositoryModel.ForestArea;

    public AreaData BeachArea => repositoryModel.BeachArea;

    /// <summary>Empty before the first run.</summary>
    public IEnumerable<AreaData> Areas => new[] { CampArea, ForestArea, BeachArea }.OfType<AreaData>();

    /// <summary>Every slot of every area, the empty ones too.</summary>
    public IEnumerable<CardData> AreaSlots => Areas.SelectMany(area => area.AllSlots());

    public void ResetAreas()
    {
        // The assignment also yields the new record, so the one stored in the model is the one
        // laid out.
        ResetArea(repositoryModel.CampArea = new AreaData(), AreaType.Camp);
        ResetArea(repositoryModel.ForestArea = new AreaData(), AreaType.Forest);
        ResetArea(repositoryModel.BeachArea = new AreaData(), AreaType.Beach);
    }

    /// <summary>Lays an area out as a run finds it.</summary>
    public void ResetArea(AreaData data, AreaType type)
    {
        (data.CampFire, data.CampFox) = (new CardData(), new CardData());
        data.PermanentCards.Clear();
        data.TodayLandCards.Clear();
        data.TodaySeaCards.Clear();
        data.TrapLandCards.Clear();
        data.TrapSeaCards.Clear();
        switch (type)
        {
            case AreaType.Camp:
                data.CampFire = NewSpot(CardNames.FirePlace);
                data.TodayLandCards.Add(EmptySlots(CommonConstant.TodayLandCardCount_Camp));
                // The two kinds share the camp's total, farmable plots first: a total of 6 would
                // give 4 farmable and then 2 uncultivated.
                data.FarmLandCards.Add(
                    NewSpots(CommonConstant.LandName_Farmable, CommonConstant.FarmLandCardCount_Camp - UncultivatedPlots));
                data.FarmLandCards.Add(NewSpots(CommonConstant.LandName_Uncultivated, UncultivatedPlots));
                break;
            case AreaType.Forest:
                data.PermanentCards.Add([NewSpot(CardNames.Woods), NewSpot(CardNames.RockPile)]);
                data.TodayLandCards.Add(EmptySlots(CommonConstant.TodayLandCardCount_Forest));
                data.TrapLandCards.Add(NewSpots(CommonConstant.TrappableName_Forest, CommonConstant.TrapLandCardCount_Forest));
                break;
            case AreaType.Beach:
                data.PermanentCards.Add([NewSpot(CardNames.Sands), NewSpot(CardNames.Pond)]);
                data.TodayLandCards.Add(EmptySlots(CommonConstant.TodayLandCardCount_Beach));
                // Only the beach is given sea day slots here; the other types leave that list
                // empty.
                data.TodaySeaCards.Add(EmptySlots(CommonConstant.TodaySeaCardCount_Beach));
                data.TrapSeaCards.Add(NewSpots(CommonConstant.TrappableName_Beach, CommonConstant.TrapSeaCardCount_Beach));
                break;
        }
    }

    /// <summary>Lays a card into the first free day slot; without one it is not placed.</summary>
    public void AddCard_Area(CardData card, AreaType areaType, bool isOnLand)
    {
        var area = areaType switch
        {
            AreaType.Camp => CampArea,
            AreaType.Forest => ForestArea,
            AreaType.Beach => BeachArea,
            _ => null,
        };
        // An area type outside the three leaves area null, which makes slots null too, and the
        // card is dropped without an error.
        var slots = isOnLand ? area?.TodayLandCards : area?.TodaySeaCards;
        if (slots is not null && FirstEmpty(slots) is { } free)
        {
            // The empty record is replaced by the card itself, not filled from it, so the caller's
            // card becomes the slot's record.
            slots[slots.IndexOfCard(free)] = card;
        }
    }

    private static CardData NewSpot(string name) => Generator.NewCard(name, CardPackageType.Area);

    /// <summary>
    /// The sequence is lazy and makes a separate card for each slot, since spots are later changed
    /// one by one. Running through it twice would create new cards, so it is handed straight to a
    /// list.
    /// </summary>
    private static IEnumerable<CardData> NewSpots(string name, int count) => Enumerable.Range(0, count).Select(_ => NewSpot(name));

    private static IEnumerable<CardData> EmptySlots(int count) => Enumerable.Range(0, count).Select(_ => new CardData());
}
