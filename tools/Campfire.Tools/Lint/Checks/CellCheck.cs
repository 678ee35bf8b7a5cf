/*
 * Describes the notation of table cells with small functions that can be combined, and applies
 * them column by column. A Syntax takes the text of a cell and yields its problems. Rule makes one
 * from a condition, while Optional, ListOf and Fields wrap others, so that nested notations read
 * from the outside in. The four methods called by Run list the rules for groups of tables, and the
 * two Check overloads carry each rule to its rows and report what it yields.
 */
using System.Globalization;

namespace Campfire.Tools;

/// <summary>The notation of each cell: unknown cards and members, missing fields, numbers out of range.</summary>
internal sealed class CellCheck(LintedContent content) : ILintCheck
{
    /// <summary>What is wrong with a text; nothing when it is sound.</summary>
    private delegate IEnumerable<string> Syntax(string text);

    private static Syntax Text => Rule(text => !string.IsNullOrWhiteSpace(text), "is blank");

    /// <summary>
    /// Every int is at least int.MinValue, so only the parsing can fail, which includes numbers too
    /// large for an int.
    /// </summary>
    private static Syntax Integer => AtLeast(int.MinValue, "is not a whole number");

    private static Syntax Positive => AtLeast(1, "is not a whole number above 0");

    private static Syntax Weight => AtLeast(0, "is not a whole number of 0 or more");

    private static Syntax Percent => Rule(text => text.ToNumber() is >= 0 and <= 100, "is not a percentage");

    /// <summary>
    /// A blank cell is accepted as well as 0 and 1.
    /// </summary>
    private static Syntax Flag => Rule(text => text is "" or "0" or "1", "is neither 0 nor 1");

    /// <summary>
    /// Parsing may also give NaN or infinity, which are refused. The invariant culture keeps the
    /// point as the decimal sign on any machine.
    /// </summary>
    private static Syntax Decimal =>
        Rule(text => float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value), "is not a number");

    /// <summary>
    /// Blank, or three parts of which the first is a pair: "0.5,-1|30|1" passes, while "0.5|30|1"
    /// fails because its first part lacks the second number.
    /// </summary>
    private static Syntax Placement => Optional(Fields('|', Fields(',', Decimal, Decimal), Decimal, Decimal));

    /// <summary>
    /// A list such as "A:5|B:-2", where A and B are members of CardMod. A blank cell fails unless
    /// the caller wraps this in Optional.
    /// </summary>
    private static Syntax Modifiers => ListOf(Fields(':', Member<CardMod>(), Integer));

    private Syntax Card => Rule(content.Cards.ContainsKey, "is not a card");

    /// <summary>
    /// Accepts the placeholder for no card besides real names; a blank text is neither and fails.
    /// </summary>
    private Syntax CardOrNone => text => text == CommonConstant.NoCardName ? [] : Card(text);

    public void Run()
    {
        CheckCardTables();
        CheckRecipeTables();
        CheckRunTables();
        CheckProfileTables();
    }

    private void CheckCardTables()
    {
        // The order of fields in turnTypeAndTo matters beyond this check: CardCheck reads the kind
        // from field 0, and AchievementCheck the target card from field 1.
        Check("RofCard", ("ID limitedCount", Positive), ("name des", Text), ("type", Member<CardType>()), ("craftingStackable", Flag),
            ("turnTypeAndTo", Optional(ListOf(Fields(':', Member<CardTurnType>(), CardOrNone, Positive)))),
            ("transOnLeftHand transOnRightHand", Placement), ("size", Member<CardRecordSize>()), ("kind", Member<CardRecordKind>()),
            ("rareVersion", Optional(Card)));
        Check("RofCombineName", ("nameA slotNameB", Card), ("resNameC", Text),
            ("transAOnLeftHand transBOnLeftHand transAOnRightHand transBOnRightHand", Placement));
        Check("RofAuraCard", ("name", Card), ("effects", Modifiers));
        Check("RofTreasure", ("name", Card), ("quality", Text));
    }

    private void CheckRecipeTables()
    {
        // Two fields, of which the second may be the placeholder for no card but may not be
        // missing.
        var material = Fields(',', Card, CardOrNone);
        (string, Syntax)[] shared =
        [
            ("matA", material), ("matASlot matB matBSlot", Optional(material)), ("resC resD", Optional(Fields(',', Card, Positive))),
            ("resCslot resDslot", Optional(Card)), ("triggerRate", Percent), ("tags", ListOf(Member<CraftTag>())),
        ];
        // The shared rules let resC and resCslot be blank; the added one does not, so here both
        // must be filled.
        Check("RofFogCraft", [.. shared, ("resC resCslot", Text)]);
        Check("RofCraft", shared);
        // A second pass for the columns that are checked in this table but not in RofFogCraft.
        Check("RofCraft", ("craftBtnDes beforeDes", Text), ("craftingStackable continueCraft", Flag),
            ("fixCondition", Optional(ListOf(Fields(':', Member<ConditionType>(), Integer)))),
            ("callEvent", Optional(ListOf(Member<EventType>()))), ("eventParam", ListOf(Optional(Integer))));
        // Only the first field of a material is checked here. The added rule for matA makes that
        // one compulsory, while the other three may stay blank.
        Check("RofCraftTip", ("matA matASlot matB matBSlot", Optional(text => Card(text.Field(0)))), ("matA des", Text));
        Check("RofCraftEvent", ("card", Card), ("weight", Positive), ("callEvent", Member<EventType>()), ("des", Text));
        Check("RofMagicBoxCard", ("name", Card), ("num weight", Positive), ("des", Text), ("isOnly", Flag));
        Check("RofSpecialEggCard", ("name", ListOf(Card)), ("numbers", ListOf(Positive)), ("weight", Weight),
            ("tag", Member<SpecialEggTag>()), ("des_1", Text));
    }

    private void CheckRunTables()
    {
        Check("RofDayIndex", ("large middle small", Weight), ("seasonType", Member<SeasonType>()));
        Check("RofTodayCard", ("name", Card), ("weight", Weight), ("type", Member<TodayCardType>()), ("isOnLand", Flag),
            ("fromDayTo", Fields(',', Positive, Positive)), ("tags", ListOf(Member<TodayCardTag>())), ("areaType", Member<AreaType>()));
        Check("RofPremadeTodayCard", ("todayCards", Optional(ListOf(Card))), ("aura", Optional(Card)));
        Check("RofPrepareCard", ("name", Card), ("num", Positive), ("des", Text));
        // The conditions are parted by the full-width comma, unlike the other lists, which use
        // '|'.
        Check("RofAirdropCard", ("name", Card), ("num", Positive), ("des", Text), ("quality", Member<CardQuality>()),
            ("conditions", Optional(ListOf(Card, '，'))));
        Check("RofEskimoEncounter", ("ID", Positive), ("backRate", Percent), ("option_1 option_2 option_3", Card),
            ("missionDes optionDes_1 optionDes_2 optionDes_3", Text),
            ("reward_1 reward_2 reward_3", ListOf(Fields(':', CardOrNone, Weight, Positive))));
        Check("RofGameOver", ("name tips", Text), ("eventType", Member<EventType>()));
        Check("RofStreamChatCommon", ("content streamEventType", Text));
        Check("RofStreamChat", ("content", Text));
        Check("RofStreamPopularity", ("isClearByNextDay", Flag));
        Check("RofStreamReward", ("rewardType", Member<StreamRewardType>()));
        // What rewardParam means depends on the rewardType of the same row, so the syntax is
        // chosen row by row: "3" suits an airdrop, "X:3" with a card X suits the others.
        foreach (var row in content["RofStreamReward"])
        {
            Check(row, "rewardParam", row.Is("rewardType", StreamRewardType.Airdrop) ? Positive : ListOf(Fields(':', Card, Positive)));
        }
    }

    private void CheckProfileTables()
    {
        Check("RofAchievement", ("name des", Text), ("achievementType", Member<AchievementType>()),
            ("comareType", Member<AchievementCompareType>()), ("recordType", Member<AchievementRecordType>()),
            ("clearUntilType", Member<AchievementClearUntilType>()), ("when", Member<AchievementCheckType>()));
        Check("RofRankDay", ("name titleAlias", Text), ("reward", Weight));
        Check("RofBotRanker", ("titleAlias", Text), ("namesAI", ListOf(Text)), ("overReasonAI", ListOf(Positive)));
        Check("RofTitle", ("name des condition", Text), ("effects", Optional(Modifiers)));

        // Skins may name only titles that exist. ProfileTableCheck looks the other way, for titles
        // that no skin grants.
        var title = Rule(name => content["RofTitle"].Any(row => row["name"] == name), "is not a title");
        Check("RofRoleSkin", ("name", Text), ("suitTitleName", Optional(title)));
        Check("RofFoxSkin", ("name", Text), ("suitTitleName", Optional(title)),
            ("cardImageRefinder", Optional(ListOf(Fields('>', Card, Text)))));
    }

    /// <summary>Each rule names its columns, parted by spaces.</summary>
    private void Check(string table, params (string Columns, Syntax Syntax)[] rules)
    {
        foreach (var (columns, syntax) in rules)
        {
            // Split keeps empty entries, so two spaces in a row would ask for a column without a
            // name.
            foreach (var column in columns.Split(' '))
            {
                content[table].ForEach(row => Check(row, column, syntax));
            }
        }
    }

    private void Check(TableRow row, string column, Syntax syntax)
    {
        // One cell can bring several reports, for instance one for each bad entry of a list.
        foreach (var problem in syntax(row[column]))
        {
            content.Require(false, row, column, problem);
        }
    }

    private static Syntax Rule(Func<string, bool> holds, string problem) => text => holds(text) ? [] : [$"\"{text}\" {problem}"];

    /// <summary>
    /// A text that does not parse and a number below the least get the same message, so the wording
    /// must fit both.
    /// </summary>
    private static Syntax AtLeast(int least, string problem) =>
        Rule(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least, problem);

    /// <summary>
    /// IsDefined compares a string with the names, minding their case, so "1" fails even where a
    /// member has that value.
    /// </summary>
    private static Syntax Member<T>()
        where T : struct, Enum => Rule(name => Enum.IsDefined(typeof(T), name), $"is not a member of {typeof(T).Name}");

    /// <summary>
    /// Only the empty text is let through; a single space still goes to the inner syntax.
    /// </summary>
    private static Syntax Optional(Syntax syntax) => text => text == "" ? [] : syntax(text);

    /// <summary>
    /// Splitting an empty text gives one empty entry, so a blank cell is judged by the syntax of
    /// the entry. That is why ListOf(Optional(Integer)) accepts "", and "3||5" too.
    /// </summary>
    private static Syntax ListOf(Syntax entry, char separator = '|') => text => text.Split(separator).SelectMany(entry.Invoke);

    /// <summary>
    /// With the wrong number of parts only the count is reported, since it would be unclear which
    /// syntax belongs to which part. Otherwise each part goes to the syntax at its own position.
    /// </summary>
    private static Syntax Fields(char separator, params Syntax[] fields) => text =>
        text.Split(separator) is var parts && parts.Length == fields.Length
            ? fields.Zip(parts).SelectMany(field => field.First(field.Second))
            : [$"\"{text}\" needs {fields.Length} fields parted by '{separator}'"];
}
