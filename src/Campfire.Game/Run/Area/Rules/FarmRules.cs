using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The camp's plots: harvest, frost and thaw.</summary>
public static class FarmRules
{
    public const int HarvestCount = 2;

    public static bool IsFrozen =>
        Tables.GetSeason(Role.DayIndex) == SeasonType.Winter && Role.GetModVal(CardMod.AvoidFarmLandFrozen) <= 0;

    public static bool IsRipe(CardData plot) => AreaRules.NameOf(plot).Contains(CommonConstant.PlantName_Mature);

    /// <summary>Whether a tap takes something from the plot: a ripe crop or a rotten one.</summary>
    public static bool HasYield(CardData plot) => IsRipe(plot) || AreaRules.NameOf(plot) == CardNames.Rot;

    /// <summary>An emptied plot becomes bare land again.</summary>
    public static void Refill(CardData plot)
    {
        if (plot.Id == 0)
        {
            AreaRules.LayOut(plot, IsFrozen ? CommonConstant.LandName_Frozen : CommonConstant.LandName_Farmable);
        }
    }

    /// <summary>True when something was taken from the plot.</summary>
    public static bool Tap(CardData plot, Vector2 from, bool byPlayer = true) =>
        AreaRules.Tap(plot, from, byPlayer, HasYield(plot), () => Harvest(plot, from));

    /// <summary>Makes a frozen plot plantable; false for any other.</summary>
    public static bool Thaw(CardData plot)
    {
        if (AreaRules.NameOf(plot) != CommonConstant.LandName_Frozen)
        {
            return false;
        }

        if (Repository.CraftingCards.IndexOfCard(plot) >= 0)
        {
            AreaRules.TapMaterial(plot, RepositoryProxy.NoPosition);
        }

        AreaRules.LayOut(plot, CommonConstant.LandName_Farmable);
        return true;
    }

    private static void Harvest(CardData plot, Vector2 from)
    {
        var crop = plot.ClonE();
        if (IsRipe(plot))
        {
            Profile.FillAchievement(AchievementType.CraftFarmCrop, 1);
            crop.SettingId = Tables.FindCard(AreaRules.NameOf(plot).Replace(CommonConstant.PlantName_Mature, ""), nameof(Harvest));
            crop.StackingCount = HarvestCount;
        }

        Repository.AddCard_PlayerKnapsack(crop, from, refreshRightNow: true, CardChannel.Area);
        Repository.RemoveCard_AreaToday(plot);
        Refill(plot);
    }
}
