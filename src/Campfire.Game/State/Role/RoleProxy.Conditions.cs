using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RoleProxy
{
    /// <summary>The most energy, and the most calories, that the streamer can have.</summary>
    public const int FullCondition = 100;

    private const int StartWeight = 65;
    private const float SpentEnergyPerCalorie = 10;
    private const int CaloriesPerKilogram = 2;

    private readonly Dictionary<ConditionType, ConditionData> ConditionFinder = [];

    public static int WithinBounds(ConditionType type, int val) => type == ConditionType.Fett
        ? Math.Clamp(val, CommonConstant.Min_Fett, CommonConstant.Max_Fett)
        : Math.Clamp(val, 0, FullCondition);

    public int GetConditionVal(ConditionType type) => ConditionFinder[type].Val;

    /// <summary>Stores the value, clamped to the condition's bounds.</summary>
    public void SetConditionVal(ConditionType type, int val)
    {
        ConditionFinder[type].Val = WithinBounds(type, val);
        EventManager.SendEvent(EventConstant.OnConditionChanged, type);

        // The weight's display shows tonight's loss, which follows the calories.
        if (type == ConditionType.Calorie)
        {
            EventManager.SendEvent(EventConstant.OnConditionChanged, ConditionType.Fett);
        }
    }

    /// <summary>Adds a change and floats it over the streamer as asked for, whatever the bounds let through.</summary>
    public void FixCondition(ConditionType type, int fixVal)
    {
        SetConditionVal(type, GetConditionVal(type) + fixVal);
        EventManager.SendEvent(EventConstant.RoleView_FloatConditionLog, type, fixVal);
    }

    public void ResetConditions()
    {
        SetConditionVal(ConditionType.Fett, StartWeight);
        SetConditionVal(ConditionType.Energy, FullCondition);
        SetConditionVal(ConditionType.Calorie, FullCondition);
    }

    /// <summary><paramref name="fix"/> is a change, so a cost is negative.</summary>
    public bool HasEnoughEnergy(int fix) => GetConditionVal(ConditionType.Energy) + fix >= 0;

    /// <summary>The condition after the night that ends day <paramref name="dayIndex"/>; the border is a floor of 0.</summary>
    public int GetConditionPreVal(ConditionType type, int dayIndex, bool fixByBorder)
    {
        var value = type switch
        {
            ConditionType.Calorie => CaloriesAfterNight(dayIndex),
            ConditionType.Fett => GetConditionVal(type) + (Math.Min(0, CaloriesAfterNight(dayIndex)) / CaloriesPerKilogram),
            ConditionType.Energy => FullCondition,
            _ => 0,
        };
        return fixByBorder ? Math.Max(0, value) : value;
    }

    /// <summary>Charges the hunger of the day that ends, and restores the energy.</summary>
    public void SetConditionsOnNewDayCome(int toDay)
    {
        var calories = GetConditionPreVal(ConditionType.Calorie, toDay, fixByBorder: true);
        var weight = GetConditionPreVal(ConditionType.Fett, toDay, fixByBorder: true);
        SetConditionVal(ConditionType.Calorie, calories);
        SetConditionVal(ConditionType.Fett, weight);
        SetConditionVal(ConditionType.Energy, FullCondition);
    }

    /// <summary>How the night that ends the day will change the calories and the weight.</summary>
    public Dictionary<ConditionType, int> PredictConditionChanges(int toDay) =>
        new[] { ConditionType.Calorie, ConditionType.Fett }
            .ToDictionary(type => type, type => GetConditionPreVal(type, toDay, fixByBorder: true) - GetConditionVal(type));

    /// <summary>Negative for a deficit, which the body weight pays.</summary>
    private int CaloriesAfterNight(int dayIndex)
    {
        var tiredness = (int)MathF.Ceiling((FullCondition - GetConditionVal(ConditionType.Energy)) / SpentEnergyPerCalorie);
        var change = Tables.GetDayCostCalorie(dayIndex) - tiredness - GetModVal(CardMod.IncreaseCostOfCalorieOnNewDay);
        var factor = GetModFactor(CardMod.IncreasePercentCostOfCalorieOnNewDay);
        return GetConditionVal(ConditionType.Calorie) + (int)MathF.Ceiling(factor * change);
    }
}
