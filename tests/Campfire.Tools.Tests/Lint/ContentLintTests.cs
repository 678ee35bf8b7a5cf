/*
 * Runs the content lint over the shipped tables, first untouched and then with a cell changed,
 * rows removed or assets declared absent, and looks for the expected faults. Every test works on
 * the table set held in a field: it picks rows through Matching, alters them in memory and then
 * calls the lint, which reads the altered rows. The table files are only read. The selectors and
 * expected messages quote real game content, so renaming a card or changing a recipe in the tables
 * can call for a change here too.
 */
namespace Campfire.Tools.Tests;

/// <summary>Each case spoils the shipped tables in memory. Rows are chosen as "column=text&amp;column=text".</summary>
public sealed class ContentLintTests
{
    private const string Chopping = "matA=斧头,斧头&matB=树林,树林";
    private const string ShootingHare = "matA=简易弓,简易弓&matASlot=箭矢,无&matB=野兔,无";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the tables are read afresh and
    /// one case's damage cannot reach the next.
    /// </summary>
    private readonly TableSet _tables = TableSet.Read(Path.Combine(Repository.Content, TableStep.Folder));

    [Fact]
    public void TheShippedTablesAreSound() => Assert.Empty(Lint());

    /// <summary>
    /// Each case gives the table, the row selector, the column to overwrite, its new text and a
    /// piece of the expected message. A closing false means that the fault may be reported at
    /// another row of the same table, as when changing one recipe's tags puts it at odds with its
    /// neighbours.
    /// </summary>
    [Theory]
    [InlineData("RofCraft", Chopping, "resD", "木材,1", "\"木材\" is not a card")]
    [InlineData("RofCraft", Chopping, "matA", "斧头", "needs 2 fields")]
    [InlineData("RofCraft", Chopping, "matA", "斧头,小刀", "never turned into")]
    [InlineData("RofCraft", Chopping, "tags", "wood", "not a member of CraftTag")]
    [InlineData("RofCraft", Chopping, "triggerRate", "90", "no failure row")]
    [InlineData("RofCraft", Chopping, "callEvent", "GameOverFox", "cannot carry")]
    [InlineData("RofCraft", Chopping, "callEvent", "MagicBox", "needs a parameter")]
    [InlineData("RofCraft", Chopping, "resC", "暖石,2", "limitedCount")]
    [InlineData("RofCraft", ShootingHare, "tags", "None", "the same tags", false)]
    [InlineData("RofCraft", "matA=木头,无&matB=木头,无", "continueCraft", "1", "tutorial needs an empty bench")]
    [InlineData("RofCraft", "matA=死豪猪,无&matB=小刀,小刀", "resC", "生兽肉,2", "tutorial needs 3 生兽肉")]
    [InlineData("RofCraft", "matA=熟兽肉,无&matB=", "matA", "熟兽肉,熟兽肉", "repeated for nothing")]
    [InlineData("RofCraftTip", "matA=斧头&matB=石堆", "matB", "树林", "never shown")]
    [InlineData("RofCard", "name=古钱币", "ID", "9000", "above 90000")]
    [InlineData("RofCard", "name=斧头", "transOnLeftHand", "NaN,0|1|0", "is not a number")]
    [InlineData("RofCard", "name=死熊", "kind", "Beast", "card book")]
    [InlineData("RofCard", "name=食浆果", "turnDes", "烂了", "one message for each turn")]
    [InlineData("RofCard", "name=燃烧篝火", "turnTypeAndTo", "Rotten:木炭:1", "without a fire place")]
    [InlineData("RofTodayCard", "name=野兔", "fromDayTo", "1,20", "open in winter")]
    [InlineData("RofDayIndex", "ID=3", "costCalorie", "20", "negative")]
    [InlineData("RofPrepareCard", "name=斧头", "num", "10", "more 斧头 than its limitedCount")]
    [InlineData("RofEskimoEncounter", "ID=1", "reward_1", "木头:1:1|木头:1:1|木头:1:1|木头:1:1", "one story", false)]
    [InlineData("RofStreamReward", "rewardType=Airdrop", "rewardParam", "9", "no Unique card")]
    [InlineData("RofStreamChat", "streamEventType=Meet_熊1", "streamEventType", "Meet_熊0", "never builds")]
    [InlineData("RofStreamPopularity", "streamEventType=FoxReward1", "streamEventType", "PotHuntAnimal", "never builds")]
    [InlineData("RofAchievement", "achievementType=WinGame", "recordType", "Min", "never rises")]
    [InlineData("RofAchievement", "achievementType=GameWinFett&comareType=MoreE", "threshold", "91", "from 40 to 90")]
    [InlineData("RofRoleSkin", "ID=10002", "suitTitleName", "无名氏", "not a title")]
    [InlineData("RofRankDay", "name=Day_31", "dayRight", "59", "no band holds day 60", false)]
    public void ASpoiledCellIsReported(string table, string where, string column, string text, string message, bool atThatRow = true)
    {
        // First throws when nothing matches, so a selector that no longer fits the content fails
        // the test here. With several matches only the topmost row is changed.
        var row = _tables[table].Rows.First(Matching(where));
        row[column] = text;

        // Other faults may turn up beside the expected one, since Contains asks for a single fault
        // that has the message, the file and, where wanted, the line together.
        Assert.Contains(
            Lint(), fault => fault.Message.Contains(message) && fault.File == row.File && (!atThatRow || fault.Line == row.Line));
    }

    [Theory]
    [InlineData("RofTodayCard", "name=老虎", "老虎 cannot be obtained", "白虎 cannot be obtained", "reports MeetTiger", "key Meet_老虎1")]
    [InlineData("RofCraft", "matA=咖啡,无", "咖啡 has no use")]
    [InlineData("RofCraft", ShootingHare + "&weight=0", "weight 0 that uses up 野兔")]
    [InlineData("RofCraft", "callEvent=HuntFox", "no recipe calls HuntFox", "reports HuntFoxInWinter")]
    [InlineData("RofCraftEvent", "callEvent=DigSand", "DigSand has nothing to draw", "reports CraftBeachOyster")]
    [InlineData("RofAuraCard", "name=大棚", "no aura or title gives AvoidFarmLandFrozen", "大棚 must give")]
    [InlineData("RofAirdropCard", "name=皮袄", "皮袄 needs a row in RofAirdropCard")]
    [InlineData("RofCard", "name=豪猪", "死豪猪 has no living form", "\"豪猪\" is not a card")]
    [InlineData("RofTodayCard", "areaType=Camp", "no card can be drawn on day 16")]
    [InlineData("RofGuide", "ID=10049", "no row has the ID 10049")]
    public void EveryConsequenceOfMissingRowsIsReportedAtOnce(string table, string where, params string[] messages)
    {
        // Every matching row goes, not just the first. The count guards the selector: if it
        // matched nothing, the tables would still be whole and the messages below would be missing
        // for the wrong reason.
        Assert.NotEqual(0, _tables[table].Rows.RemoveAll(Matching(where).Invoke));

        var faults = Lint();

        Assert.All(messages, message => Assert.Contains(faults, fault => fault.Message.Contains(message)));
    }

    [Fact]
    public void ALoopOfSeveralFreeRecipesIsFound()
    {
        // Builds a circle of two recipes: the can yields a glass bottle, and the bottle at the
        // pond yields the can again. While the second recipe keeps its fixCondition the circle is
        // not free, so no fault is expected until that cell is emptied.
        _tables["RofCraft"].Rows.First(Matching("matA=罐头,无"))["resC"] = "玻璃瓶,1";
        var refill = _tables["RofCraft"].Rows.First(Matching("matA=玻璃瓶,无"));
        (refill["matB"], refill["resD"]) = ("池塘,池塘", "罐头,1");
        Assert.DoesNotContain(Lint(), fault => fault.Message.Contains("for nothing"));

        refill["fixCondition"] = "";

        Assert.Contains(Lint(), fault => fault.Message.Contains("罐头 can be repeated for nothing"));
    }

    [Fact]
    public void AMissingPictureOrSoundIsPlacedAtTheRowThatNamesIt()
    {
        // The lookup denies just these four names, whatever kind of asset is asked for. The
        // comparison below is of whole sequences, so an extra fault or another order fails as
        // well.
        var faults = ContentLint.Run(_tables, (_, name) => name is not ("斧头" or "砍伐" or "雪狐_胖狐狸" or "放置的陷阱_triggered"));

        Assert.Equal(
            ["RofCard", "RofCard", "RofCraft", "RofFoxSkin"], faults.Select(fault => Path.GetFileNameWithoutExtension(fault.File)));
        // Fault lines count from 1 and ElementAt from 0, hence the subtraction.
        Assert.Contains("斧头", File.ReadLines(faults[0].File).ElementAt(faults[0].Line - 1));
    }

    /// <summary>
    /// All the cells must equal their text exactly, and a selector ending in "matB=" asks for an
    /// empty cell. A value cannot itself contain &amp; or =, because both are used for splitting.
    /// </summary>
    private static Func<TableRow, bool> Matching(string where) =>
        row => where.Split('&').Select(cell => cell.Split('=')).All(cell => row[cell[0]] == cell[1]);

    /// <summary>
    /// Answers yes for every picture and sound, which keeps asset faults out of the tests about
    /// table contents.
    /// </summary>
    private IReadOnlyList<PackFault> Lint() => ContentLint.Run(_tables, (_, _) => true);
}
