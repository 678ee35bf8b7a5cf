/*
 * Supplies the card, aura, day and event tables that rule tests run on, and the shortest way from
 * those tables to a running game. World builds a fresh set on each call, a test may chain further
 * rows or WithAura onto it, and Run starts a run on the result. Rows are strings split by
 * semicolons in the order of the header before them. Listen stands apart from the tables and
 * records what an event sends.
 */
namespace Campfire.Game.Tests;

/// <summary>A small world for the rules: every card that they name, and a few to play with. Tests add their own rows.</summary>
internal static class RuleTables
{
    /// <summary>
    /// Cards are added in groups because each group needs other columns, and a row may stop short
    /// of its header, as the fish does by leaving out craftingStackable. The calorie cost goes into
    /// all 60 day rows, of which days 1 to 15 are autumn and 16 to 60 winter.
    /// </summary>
    public static TestTables World(int calorieCost = -30) => new TestTables()
        .With("RofCard", "name; type",
            "篝火放置点; Permanent", "篝火; Permanent", "土地种植点; Permanent", "可开垦区域; Permanent", "冻土田地; Permanent",
            "树林; Permanent", "石堆; Permanent", "沙滩; Permanent", "冰面; Permanent", "森林陷阱点; Permanent", "海边陷阱点; Permanent",
            "斧头; Tool", "弓; Tool", "锅; Tool", "陷阱; Trap", "放置的陷阱; TrapSet", "放置的小刺网; TrapSet", "？; Material", "冻鱼; Food",
            "饥饿狐狸; Animal", "狐狸; Animal", "胖狐狸; Animal", "死黄鼠狼; Food", "死松鸡; Food", "大棚; Aura", "宿醉; Aura", "酒; Food")
        .With("RofCard", "name; type; craftingStackable; limitedCount",
            "木头; Material; 1", "绳子; Material; 1", "箭矢; Material; 1", "碎石; Material; 1; 4", "食浆果; Food; 1")
        .With("RofCard", "name; type; pivateDuration; turnTypeAndTo; turnDes; craftingStackable",
            "肉; Food; 3; Rotten:腐烂物:1; 肉烂了; 1",
            "烤肉; Food; 5;;; 1",
            "腐烂物; Material; 2;;; 1",
            "鱼; Food; 9; Frozen:冻鱼:1; 鱼冻住了",
            "池塘; Permanent; -1; Frozen:冰面:1; 结冰了",
            "燃烧篝火; Permanent; 2; Rotten:篝火:1; 火灭了",
            "幼苗; Plant; 2; Grown:成熟:1; 熟了",
            "成熟; Plant; 3",
            "药水; Aura; 1; Rotten:木头:1; 药效过了")
        .With("RofCard", "name; type; kind; size; rareVersion",
            "野兔; Animal; Beast; Small; 条纹野兔", "条纹野兔; Animal; Beast; Small", "死野兔; Food", "熊; Animal; Beast; Large", "蘑菇; Food; Plant")
        .With("RofCard", "ID; name; type", "100001; 古钱币; Treasure", "100002; 金坷垃; Treasure")
        .With("RofAuraCard", "name; effects", "大棚; AvoidFarmLandFrozen:1", "药水; LuckyWithCraft:1")
        .With("RofTodayCard", "name; weight; failbleTimes; popularity", "野兔; 5; 2; 10", "蘑菇; 9; -1; 0")
        .With("RofDayIndex", "small; costCalorie; seasonType",
            Enumerable.Range(1, 60).Select(day => $"1; {calorieCost}; {(day < 16 ? SeasonType.Autumn : SeasonType.Winter)}"))
        .With("RofEskimoEncounter", "backRate; reward_1; story_1; reward_2; story_2; reward_3; story_3",
            "100; 木头:3:1; 一; 无:0:1|绳子:5:1; 二|二的绳子; 坏的一格; 三");

    /// <summary>Adds the card "光环", which carries these effects.</summary>
    public static TestTables WithAura(this TestTables tables, string effects) =>
        tables.With("RofCard", "name; type", "光环; Aura").With("RofAuraCard", "name; effects", $"光环; {effects}");

    /// <summary>A run on these tables, with an aura of these effects as its only card.</summary>
    public static TestRules Run(this TestTables tables, string? effects = null) =>
        effects is null ? new TestRules(tables).StartRun() : new TestRules(tables.WithAura(effects)).StartRun("光环");

    /// <summary>The values of every later sending of an event, as "a,b".</summary>
    public static List<string> Listen(int code)
    {
        // The handler goes on adding to the list after it is returned, so a test binds first,
        // acts, and then reads the same list. An event sent without values still adds an entry,
        // the empty string, which keeps the count right.
        var heard = new List<string>();
        EventManager.BindEvent(code, arg => heard.Add(string.Join(',', arg.GetValues() ?? [])));
        return heard;
    }
}
