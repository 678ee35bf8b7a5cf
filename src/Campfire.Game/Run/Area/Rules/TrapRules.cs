/*
 * Handles taking prey from a trap and freeing the spot afterwards. Tap leaves the choice between
 * bench and catch to AreaRules.Tap, which runs TakeCatch within one save when the spot holds prey.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The trap spots of the forest and the beach.</summary>
public static class TrapRules
{
    private const int SnareBreakPercent = 20;
    private const string Rope = "绳子";
    private const string SnareBrokeText = "被成功取了出来，结果……陷阱居然被啃坏了，只留下一截还勉强能用的绳子！";

    /// <summary>An emptied spot becomes free for a trap again.</summary>
    public static void Refill(CardData spot, bool isOnLand)
    {
        if (spot.Id == 0)
        {
            AreaRules.LayOut(spot, isOnLand ? CommonConstant.TrappableName_Forest : CommonConstant.TrappableName_Beach);
        }
    }

    /// <summary>True when a catch was taken out.</summary>
    public static bool Tap(CardData spot, bool isOnLand, Vector2 from, bool byPlayer = true) =>
        AreaRules.Tap(spot, from, byPlayer, spot.Slot is not null, () => TakeCatch(spot, isOnLand, from));

    private static void TakeCatch(CardData spot, bool isOnLand, Vector2 from)
    {
        var prey = spot.Slot!;
        // Emptied before the break check, so that the snare copied there for the cache no longer
        // holds the prey.
        spot.Slot = null;
        Repository.AddCard_PlayerKnapsack(prey, from, refreshRightNow: true, CardChannel.Trapped);
        CheckTrapLostOnPick(spot, AreaRules.NameOf(prey), from);
        // Acts only if the trap broke and zeroed the Id; a surviving trap stays set on its spot.
        Refill(spot, isOnLand);
        Role.FixPopularity(Tables.FindTodayCardPopularity(prey.SettingId) * CommonConstant.TodayCardStreamPopularity_Handle);
    }

    private static void CheckTrapLostOnPick(CardData spot, string preyName, Vector2 from)
    {
        // Only a SetTrap card can break, and the chance is drawn for no other.
        if (AreaRules.NameOf(spot) != CardNames.SetTrap || !CoreCommonUtil.RateToBool(SnareBreakPercent))
        {
            return;
        }

        // Copied before the ids are zeroed, since the cache entry needs the trap as it was.
        var snare = spot.ClonE();
        var rope = Generator.NewCard(Rope, CardPackageType.Player);
        Repository.AddCard_PlayerKnapsack(rope, from, refreshRightNow: true, CardChannel.None);
        (spot.Id, spot.SettingId) = (0, 0);
        Repository.AddCard_Cache(snare, rope, CardTurnType.Rotten, preyName + SnareBrokeText);
    }
}
