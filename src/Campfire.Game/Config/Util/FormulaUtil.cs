namespace Campfire.Game;

/// <summary>Formulas for the offline reward, draw order, combat, prices and curves.</summary>
public static class FormulaUtil
{
    /// <summary>The price of each key bought in one day.</summary>
    public static readonly int[] KeyPrice = [80, 450, 950, 1800, 2700, 4200, 6300, 10500, 15000, 19500];

    public static readonly int[] afkUnits =
    [
        18, 27, 38, 56, 81, 117, 169, 244, 353, 423, 508, 610, 732, 878, 1054, 1265, 1518, 1822, 2187, 2624, 3149, 3779, 4535,
        5442, 6530, 7836, 9403, 11284, 13541, 16249, 19499, 23399, 28079, 33695, 40434, 48521, 58226, 69871, 83845, 100615,
        120738, 144885, 173862, 208635, 250362,
    ];

    private const float MaxOfflineMinutes = 600;
    private const int CharacterBaseOrder = 1100;
    private const int CommonBaseOrder = 100;
    private const float OrderStepsPerUnit = 10;
    private const float Percent = 100;
    private const float HalvingArmour = 100;

    // Attack speeds count thousandths of an attack a second.
    private const float OneAttackPerSecond = 1000;
    private const long FastAttackSpeed = 5000;
    private const int AttackFramesPerSecond = 60;

    public static float OfflineRewardUnit(bool withVipBonus) => 1;

    /// <summary>The reward for the minutes that may still be settled; less than one minute settles nothing.</summary>
    public static (long Amount, float Minutes) GetAllowedOfflineRewardToSettleByPassedMinute(
        float unit, float passedMinute, float alreadySettledMinutes)
    {
        var minutes = Math.Min(passedMinute, MaxOfflineMinutes - alreadySettledMinutes);
        return minutes < 1 ? (0, 0) : ((long)(minutes * unit), minutes);
    }

    public static int GetCharacterSortingOrderByPosY(float posY) => CharacterBaseOrder - ToOrderSteps(posY);

    public static int GetCommonSortingOrderByPosY(float posY) => CommonBaseOrder - ToOrderSteps(posY);

    public static (int Damage, bool IsCritical) GetEfficientAttackDamage(int baseDamage, float critRate, float critMulti) =>
        CoreCommonUtil.RateToBool(critRate) ? ((int)MathF.Ceiling(baseDamage * critMulti), true) : (baseDamage, false);

    /// <summary>The critical multiplier, with a share of any chance above 100% turned into damage. Mods are percents.</summary>
    public static float GetConvertedCritDamage(
        float baseCritDmg, float baseCritChance, float modCritDmg, float modCritChance, float modConvert)
    {
        var chance = (modCritChance / Percent) + baseCritChance;
        var damage = (modCritDmg / Percent) + baseCritDmg;
        return modConvert > 0 && chance > 1 ? damage + ((chance - 1) * modConvert / Percent) : damage;
    }

    public static float GetAttackInternalColdDown(long attackspeed) =>
        MathF.Round(OneAttackPerSecond / CapAttackSpeed(attackspeed) * AttackFramesPerSecond) * Clock.FixedDeltaTime;

    public static float GetAttackTimesPerSecond(long attackspeed) => CapAttackSpeed(attackspeed) / OneAttackPerSecond;

    public static float GetAutoAttackActionTime(long attackSpeed) => (attackSpeed <= FastAttackSpeed ? 6 : 3) * Clock.FixedDeltaTime;

    public static float GetDamageTakenPercentByArmour(int armour) => 1 - (armour / (armour + HalvingArmour));

    /// <summary>The next key's price and the keys left today; (−1, 0) when they are sold out.</summary>
    public static (int Price, int Left) GetKeyPrice(int boughtTimesToday) =>
        boughtTimesToday < KeyPrice.Length ? (KeyPrice[boughtTimesToday], KeyPrice.Length - boughtTimesToday) : (-1, 0);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(Bezier(p0, p1, p2, t), Bezier(p1, p2, p3, t), t);

    private static int ToOrderSteps(float posY) => (int)MathF.Ceiling(OrderStepsPerUnit * posY);

    private static long CapAttackSpeed(long speed) => Math.Min(speed, CommonConstant.Max_AttackSpeed);
}
