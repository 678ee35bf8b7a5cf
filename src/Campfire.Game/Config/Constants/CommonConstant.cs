/*
 * Holds constants and two tag arrays, with no logic and no changing state. The const values are
 * copied into each assembly that uses them when it is built, so after a change those assemblies
 * must be rebuilt too. The arrays cannot be const; readonly fixes the reference but not the
 * elements, so a write by one caller would be seen by all the others. Units differ from group to
 * group, among them seconds, kilograms, shares and percent, so read a group's heading before using
 * its numbers.
 */
namespace Campfire.Game;

/// <summary>Fixed values shared by the rules and the screens.</summary>
public static class CommonConstant
{
    // Slots in each area.
    public const int TrapLandCardCount_Camp = 0;
    /// <summary>
    /// A zero means that the area has no such slots. In all the camp has 10 (4 today, 6 farm), the
    /// forest 9 (4 trap, 5 today) and the beach 14 (4 trap on the sea side, 5 today on each side).
    /// </summary>
    public const int TrapLandCardCount_Forest = 4;
    public const int TrapLandCardCount_Beach = 0;
    public const int TrapSeaCardCount_Camp = 0;
    public const int TrapSeaCardCount_Forest = 0;
    public const int TrapSeaCardCount_Beach = 4;
    public const int TodayLandCardCount_Camp = 4;
    public const int TodayLandCardCount_Forest = 5;
    public const int TodayLandCardCount_Beach = 5;
    public const int TodaySeaCardCount_Camp = 0;
    public const int TodaySeaCardCount_Forest = 0;
    public const int TodaySeaCardCount_Beach = 5;
    public const int FarmLandCardCount_Camp = 6;
    public const int FarmLandCardCount_Forest = 0;
    public const int FarmLandCardCount_Beach = 0;

    // Card names of spots and farmland.
    public const string TrappableName_Forest = "森林陷阱点";
    public const string TrappableName_Beach = "海边陷阱点";
    public const string LandName_Uncultivated = "可开垦区域";
    /// <summary>
    /// This name contains the word of PlantName_Seeded, so a plain substring search for that word
    /// finds this land card as well as plants.
    /// </summary>
    public const string LandName_Farmable = "土地种植点";
    public const string LandName_Frozen = "冻土田地";

    /// <summary>Stands for no card wherever a table names one.</summary>
    public const string NoCardName = "无";

    // Words that mark a plant's stage in its name.
    public const string PlantName_Seeded = "种植";
    /// <summary>
    /// The stage words are matched as text, so they must stay the same as those in the plants'
    /// names.
    /// </summary>
    public const string PlantName_Seeding = "幼苗";
    public const string PlantName_Growing = "植株";
    public const string PlantName_Mature = "成熟";

    // Chances and shares; the integer is a percent.
    public const float RareTodayCardRate = 0.015f;
    /// <summary>
    /// This share and the next add up to 1, so change them together.
    /// </summary>
    public const float TodayCardStreamPopularity_Meet = 0.6f;
    public const float TodayCardStreamPopularity_Handle = 0.4f;
    /// <summary>
    /// On another scale than the floats above: 15 here is 0.15 there, while RareTodayCardRate,
    /// 0.015, is 1.5 percent. Divide by 100 before mixing them.
    /// </summary>
    public const int OverByOffensiveBeastRate = 15;

    // Body weight, in kilograms.
    public const int Max_Fett = 90;
    /// <summary>
    /// The lower end of the weight range, which spans 50 kilograms up to Max_Fett.
    /// </summary>
    public const int Min_Fett = 40;

    // Masks.
    public const CardType CardType_All = (CardType)959; // every kind but Aura
    /// <summary>
    /// Flags joined with OR, so a card matches when it shares at least one bit with the mask, not
    /// when it equals the mask.
    /// </summary>
    public const CardRecordKind CardKind_Animal = CardRecordKind.Fish | CardRecordKind.Bird | CardRecordKind.Beast;
    /// <summary>
    /// 15 is 1 + 2 + 4 + 8, the four lowest bits. As a bare number it does not follow the enum, so
    /// check it whenever the values of EventType change. The same holds for CardType_All, where 959
    /// is 1023 less 64: the ten lowest bits without the one worth 64.
    /// </summary>
    public const EventType CraftEvent_Duration = (EventType)15;

    // Leaderboard statistics.
    public const string Statistic_ReasonAndWeight = "ReasonAndWeight";
    public const string Statistic_SkinsAndTitle = "SkinsAndTitle";
    public const string Statistic_SurvivalDays = "SurvivalDays";

    /// <summary>The suit, and the fox skin, that every player owns.</summary>
    public const int DefaultSkinId = 10001;

    // Ids shared by a suit and its title.
    public const int RoleSkinAndTitle_Bee = 10008;
    /// <summary>
    /// The number alone does not tell a suit from a title; the caller has to know which it holds.
    /// </summary>
    public const int RoleSkinAndTitle_Male = 10013;
    public const int RoleSkinAndTitle_Achievement = 10014;

    // Art and sound.
    public const string Atlas_WildCards = "WildCards";
    public const string BGM_Common = "海岛乐趣";
    public const string SE_Click = "click";
    public const string SE_Click_Cancel = "click_cancel";
    public const string SE_RaffleLight_other = "raffleLight_other";
    /// <summary>
    /// The value cannot be worked out from the constant's name: SP is written in small letters
    /// here, and SE_RoleStageShows stands for "roleStageShowsUp".
    /// </summary>
    public const string SE_RaffleLight_SP = "raffleLight_sp";
    public const string SE_RaffleLight_SSR = "raffleLight_ssr";
    public const string SE_RaffleTaskLog = "raffleTaskLog";
    public const string SE_ShopVoucher_SSR = "shopVoucher_ssr";
    public const string SE_ShopVoucher_Other = "shopVoucher_other";
    public const string SE_Rewards = "rewards";
    public const string SE_RoleStageShows = "roleStageShowsUp";
    public const string SE_AscendGemRefresh = "ascendGemRefresh";
    public const string SE_RaffleSummary = "raffleSummary";
    public const string SE_FightWin = "fight_win";
    public const string SE_FightFail = "fight_fail";
    public const string SE_CardLevelUp = "cardLevelUp";
    public const string SE_RelicLevelUp = "relicLevelUp";

    // Animation times, in seconds.
    public const float CardFlyTime = 0.5f;
    public const float AchievementLogTime = 1.8f;
    public const float GoldFlyTime = 0.75f;
    public const float RoleCraftTime = 0.7f;
    public const float CardFadeTime = 0.8f;
    public const float NewDayComeBgMoveTime = 0.5f;
    public const float CalendarTxtJumpTime = 1f;
    /// <summary>
    /// Equal to CardFadeTime, but a constant of its own: changing one leaves the other as it is.
    /// </summary>
    public const float CardFadeAndShowTime = 0.8f;

    // Positions, camera and layering.
    public const float PlayerPosX = 0.02f;
    public const float PlayerPosY = 2.29f;
    public const float SummonPosX = 6f;
    public const float SummonPosY = 13f;
    public const float Val_MovingPinOffset_PosY = 0.3f;
    public const float MtxGoldViewPosX = -394f;
    public const float MtxGoldViewPosY = 1077f;
    public const float LandBlockUnitVal = 1.35f;
    public const int Camera_MinOrthSize = 6;
    public const int Camera_MaxOrthSize = 25;
    /// <summary>
    /// The distant range, 18 to 23, lies inside the camera's limits of 6 and 25, so both of its
    /// ends can be reached.
    /// </summary>
    public const int Camera_DistantStartOrthSize = 18;
    public const int Camera_DistantEndOrthSize = 23;
    public const int SortingOrder_MovingPin = 1998;

    // Sentinels and limits.
    public const float Duration_Infinit = -114514f;
    /// <summary>
    /// Positive, unlike the duration's sentinel, so it passes as farther than any smaller distance
    /// without a test of its own.
    /// </summary>
    public const float Distance_Infinit = 114514f;
    public const int Time_GameStartYear = 1270;
    public const int Max_AttackSpeed = 10000;
    public const int Max_PreparePickedCardsNum = 12;
    public const int All_RaffleWeight = 10000;
    public const int SP_RaffleUnluckyThreshold = 73;
    /// <summary>
    /// Above SP_RaffleUnluckyThreshold, by 17; keep the two in that order.
    /// </summary>
    public const int SP_RaffleMaxThreshold = 90;
    public const int Max_SkillLevel = 4;

    // Action timings and stamina.
    public const float DashLaggingTime = 0.25f;
    public const float MoveLaggingTime = 0.05f;
    public const float AttackLaggingTime = 0.35f;
    public const float HeavyAttackLaggingTime = 0.45f;
    public const float ParryLaggingTime = 0.35f;
    /// <summary>
    /// Each action here lasts longer than its lagging time above: 0.4 against 0.25 for a dash, 0.35
    /// against 0.05 for a move, 1 against 0.35 for a light attack, 1.6 against 0.45 for a heavy one
    /// and 0.6 against 0.35 for a parry. Check the pair when changing either.
    /// </summary>
    public const float DashTime = 0.4f;
    public const float MoveTime = 0.35f;
    public const float LightAttackTime = 1f;
    public const float HeavyAttackTime = 1.6f;
    public const float ParryTime = 0.6f;
    public const float BlockWorksTime = 0.2f;
    public const float SkillHurtInternalCd = 1f;
    public const float StunnedTime = 2.4f;
    public const float Stamina_RecoveryRate = 35f;
    /// <summary>
    /// Zero makes moving free, while a heavy attack costs 35, as much as three and a half light
    /// ones.
    /// </summary>
    public const float Stamina_MoveCost = 0f;
    public const float Stamina_LightAttackCost = 10f;
    public const float Stamina_HeavyAttackCost = 35f;
    public const float Stamina_RollCost = 25f;
    public const float Stamina_CounterStrikeCost = 25f;
    public const float HeavyAttackChargeTime = 2f;

    public static readonly CraftTag[] HuntTags =
    [
        CraftTag.CompoundbowHunt, CraftTag.LightbowHunt, CraftTag.CrossbowHunt, CraftTag.PotHunt, CraftTag.RockHunt,
        CraftTag.AxeHunt, CraftTag.FishdartHunt, CraftTag.SlingshotHunt, CraftTag.ShotgunHunt, CraftTag.TridentHunt,
        CraftTag.FishspearHunt, CraftTag.FishshotHunt,
    ];

    /// <summary>
    /// Each of these is also in HuntTags, so a test for both must look here first; a tag added here
    /// belongs there too.
    /// </summary>
    public static readonly CraftTag[] UnusualHuntTags = [CraftTag.PotHunt, CraftTag.RockHunt, CraftTag.AxeHunt];
}
