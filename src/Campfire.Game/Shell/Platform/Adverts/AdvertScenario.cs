namespace Campfire.Game;

/// <summary>The names by which the advert network knows the advert places.</summary>
public static class AdvertScenario
{
    /// <summary>The member of an advert's extra data that carries the name.</summary>
    public const string Key = "Scenario";

    public const string FillCalorie = "SupplementCalories";
    public const string FillEnergy = "SupplementStrength";
    public const string MoreAirDrop = "AdditionalOptions";
    public const string AddMtxGold = "CompoundRate";
    public const string UnlockSafeBox = "UnlockSafeBox";
    public const string FillLuck = "LuckPotion";
}
