/*
 * Declares the table slots that the rest of the class reads, each tagged with the name of its
 * table. They are null until OnCreate hands this instance to RofUtils.SetRofValue, so nothing may
 * read them earlier; the Init passes that follow build their lookups from the filled tables.
 * Setters are private, which keeps other classes from swapping a table under those lookups. Each
 * row type reads its cells in a fixed sequence, so a table's columns must keep the order of its
 * ReadBody.
 */
namespace Campfire.Game;

// The tables load in the order of these slots.
public sealed partial class RofManagerConfig
{
    [ROFPath("RofCard")]
    public RofTable<RofCardRow> RofCardTable { get; private set; } = null!;

    [ROFPath("RofPremadeTodayCard")]
    public RofTable<RofPremadeTodayCardRow> RofPremadeTodayCardTable { get; private set; } = null!;

    /// <summary>
    /// A card may have several rows, each with its own days and weight. Tags add up over the rows,
    /// while the first row decides the failable tries.
    /// </summary>
    [ROFPath("RofTodayCard")]
    public RofTable<RofTodayCardRow> RofTodayCardTable { get; private set; } = null!;

    [ROFPath("RofPrepareCard")]
    public RofTable<RofPrepareCardRow> RofPrepareCardTable { get; private set; } = null!;

    [ROFPath("RofAirdropCard")]
    public RofTable<RofAirdropCardRow> RofAirdropCardTable { get; private set; } = null!;

    [ROFPath("RofGuide")]
    public RofTable<RofGuideRow> RofGuideTable { get; private set; } = null!;

    /// <summary>
    /// Rows of the same pair share one index entry: a triggerRate above 0 files a row under
    /// success, anything else under failure.
    /// </summary>
    [ROFPath("RofCraft")]
    public RofTable<RofCraftRow> RofCraftTable { get; private set; } = null!;

    /// <summary>
    /// Where two rows name the same pair, in either order, the first one's tip is kept.
    /// </summary>
    [ROFPath("RofCraftTip")]
    public RofTable<RofCraftTipRow> RofCraftTipTable { get; private set; } = null!;

    [ROFPath("RofFogCraft")]
    public RofTable<RofFogCraftRow> RofFogCraftTable { get; private set; } = null!;

    /// <summary>
    /// Looked up by day for the size weights; a day without a row has none, so no card can be drawn
    /// for it.
    /// </summary>
    [ROFPath("RofDayIndex")]
    public RofTable<RofDayIndexRow> RofDayIndexTable { get; private set; } = null!;

    [ROFPath("RofCombineName")]
    public RofTable<RofCombineNameRow> RofCombineNameTable { get; private set; } = null!;

    [ROFPath("RofBotRanker")]
    public RofTable<RofBotRankerRow> RofBotRankerTable { get; private set; } = null!;

    [ROFPath("RofRankDay")]
    public RofTable<RofRankDayRow> RofRankDayTable { get; private set; } = null!;

    [ROFPath("RofCraftEvent")]
    public RofTable<RofCraftEventRow> RofCraftEventTable { get; private set; } = null!;

    [ROFPath("RofGameOver")]
    public RofTable<RofGameOverRow> RofGameOverTable { get; private set; } = null!;

    [ROFPath("RofEskimoEncounter")]
    public RofTable<RofEskimoEncounterRow> RofEskimoEncounterTable { get; private set; } = null!;

    [ROFPath("RofAuraCard")]
    public RofTable<RofAuraCardRow> RofAuraCardTable { get; private set; } = null!;

    [ROFPath("RofSpecialEggCard")]
    public RofTable<RofSpecialEggCardRow> RofSpecialEggCardTable { get; private set; } = null!;

    [ROFPath("RofMagicBoxCard")]
    public RofTable<RofMagicBoxCardRow> RofMagicBoxCardTable { get; private set; } = null!;

    [ROFPath("RofRoleSkin")]
    public RofTable<RofRoleSkinRow> RofRoleSkinTable { get; private set; } = null!;

    [ROFPath("RofFoxSkin")]
    public RofTable<RofFoxSkinRow> RofFoxSkinTable { get; private set; } = null!;

    /// <summary>
    /// Ids must run from 1 without gaps: reward index 0 reads row 1, and the first missing id reads
    /// as no reward left.
    /// </summary>
    [ROFPath("RofStreamReward")]
    public RofTable<RofStreamRewardRow> RofStreamRewardTable { get; private set; } = null!;

    [ROFPath("RofStreamChat")]
    public RofTable<RofStreamChatRow> RofStreamChatTable { get; private set; } = null!;

    [ROFPath("RofStreamChatCommon")]
    public RofTable<RofStreamChatCommonRow> RofStreamChatCommonTable { get; private set; } = null!;

    /// <summary>
    /// The event name must be unique here, or the load stops with an exception.
    /// </summary>
    [ROFPath("RofStreamPopularity")]
    public RofTable<RofStreamPopularityRow> RofStreamPopularityTable { get; private set; } = null!;

    [ROFPath("RofTreasure")]
    public RofTable<RofTreasureRow> RofTreasureTable { get; private set; } = null!;

    [ROFPath("RofAchievement")]
    public RofTable<RofAchievementRow> RofAchievementTable { get; private set; } = null!;

    [ROFPath("RofTitle")]
    public RofTable<RofTitleRow> RofTitleTable { get; private set; } = null!;
}
