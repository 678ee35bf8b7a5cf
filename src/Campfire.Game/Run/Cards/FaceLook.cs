using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>All that a card face draws, but its count: two cards of one look show the same face.</summary>
public readonly record struct FaceLook(
    int SettingId, int HeldId, float DaysLeft, bool IsNearRot, bool IsChilled, int ExtraFat, int ExtraBacon, int ExtraCook)
{
    public static FaceLook Of(CardData card) => new(
        card.SettingId,
        card.Slot?.SettingId ?? 0,
        SaveDataUtil.GetCardDuration(card),
        SaveDataUtil.IsNearToRot(card),
        IsChilledFood(card),
        Role.GetModVal(CardMod.ExtraAddedFatWithFood),
        Role.GetModVal(CardMod.ExtraAddedCalorieWithBacon),
        Role.GetModVal(CardMod.ExtraAddedCalorieWithCook));

    /// <summary>A food in the knapsack keeps longer in the cold box, which the face shows.</summary>
    public static bool IsChilledFood(CardData card) => Role.GetModVal(CardMod.LessDurationTurnOfFood) != 0
        && card.IsIn(CardPackageType.Player) && card.CardIsType(CardType.Food);
}
