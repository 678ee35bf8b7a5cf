using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What entering an area and tapping its cards does. It needs no screen, and each action is one save.</summary>
public static class AreaRules
{
    private const string MeetKey = "Meet_";

    public static AreaData DataOf(AreaType area) => area switch
    {
        AreaType.Camp => Repository.CampArea,
        AreaType.Forest => Repository.ForestArea,
        AreaType.Beach => Repository.BeachArea,
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, null),
    };

    /// <summary>The first visit of a day shows the audience that day's cards. Every visit saves.</summary>
    public static void FixStreamPopularityByMeetingArea(AreaData area) => SaveRoutine.AsOneSave(() =>
    {
        if (!area.HasBeenMet)
        {
            area.HasBeenMet = true;
            foreach (var card in area.TodayLandCards.Concat(area.TodaySeaCards).Where(card => card.Id != 0))
            {
                Meet(card);
            }
        }

        SaveRoutine.SaveGame();
    });

    /// <summary>A day's card that needs no bench.</summary>
    public static bool IsPickable(CardData todayCard) => todayCard.Calmness < 0;

    /// <summary>Moves a card that only ever serves as a material onto the bench, or off it.</summary>
    public static void TapMaterial(CardData slot, Vector2 from)
    {
        if (slot.Id != 0)
        {
            SaveDataUtil.FocusOrDeFocusAreaCard(slot, from);
        }
    }

    /// <summary>True when the card was picked up, which leaves its slot empty.</summary>
    public static bool TapTodayCard(CardData slot, Vector2 from, bool byPlayer = true) =>
        Tap(slot, from, byPlayer, IsPickable(slot), () =>
        {
            if (SaveDataUtil.CardIsPlant(slot.SettingId))
            {
                slot.StackingCount += Role.GetModVal(CardMod.ExtraCountFromPickableTodayPlant);
            }

            Repository.AddCard_PlayerKnapsack(slot, from, refreshRightNow: true, CardChannel.Area);
            Repository.RemoveCard_AreaToday(slot);
            EventManager.SendEvent(EventConstant.MainPanel_TodayCardSolved);
        });

    /// <summary>
    /// A slot with something to take gives it to the player, but never to the auto-fill; any other goes to the bench
    /// or comes back. True when something was taken.
    /// </summary>
    internal static bool Tap(CardData slot, Vector2 from, bool byPlayer, bool hasYield, Action take)
    {
        if (slot.Id == 0 || (hasYield && !byPlayer))
        {
            return false;
        }

        if (!hasYield)
        {
            TapMaterial(slot, from);
            return false;
        }

        SaveRoutine.AsOneSave(() =>
        {
            Screens.CloseFocusMarker();
            Repository.CheckAndPutExistedNonPlayerCardBack(slot);
            take();
            SaveRoutine.SaveGame();
        });
        return true;
    }

    internal static string NameOf(CardData card) => Tables.GetCardName(card.SettingId);

    internal static void LayOut(CardData slot, string name) => slot.Set(Generator.NewCard(name, CardPackageType.Area));

    private static void Meet(CardData card)
    {
        if (NameOf(card) is { Length: > 0 } name)
        {
            Role.FixPopularity(MeetKey + name, isSuc: true, specialCount: 1, commonCount: 1);
            Role.FixPopularity(Tables.FindTodayCardPopularity(card.SettingId) * CommonConstant.TodayCardStreamPopularity_Meet);
        }
    }
}
