/*
 * Checks the lookups that a loaded config answers: cards by name, turns, combined names, seasons,
 * rewards, bot scores and stream chat. Each test writes small tables with TestTables, calls
 * Install to parse and index them, then queries the config it returns. Card ids in the
 * expectations are row positions counted from 1, and 0 stands for no card, so adding or moving a
 * RofCard row shifts the expected numbers. Rows that must not load are covered by the theory that
 * expects Install itself to throw.
 */
namespace Campfire.Game.Tests;

public sealed class LookupTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnUnknownCardIsLoggedWithItsPlaceAndCountsAsNone()
    {
        var config = new TestTables()
            .With("RofCard", "name", "斧头")
            .With("RofPrepareCard", "name; num; zoom; des", "斧头; 2; 1; 先", "鬼; 1; 3", "斧头; 1; 1; 后")
            .Install();

        // The bad row is logged as table name and row number, here row 2, yet it is kept: zoom 3
        // still holds its count of 1 under card id 0.
        _stage.ExpectError("卡牌不存在：鬼,初始装备表:2");
        Assert.Equal(0, config.FindCard("无", "test"));
        // Two rows for one card in the same zoom are not merged and stay in row order, 2 then 1.
        // The description lookup below takes the first of them.
        Assert.Equal([new(1, 2), new(1, 1)], config.CardIdAndNumByZoom[1]);
        Assert.Equal([new(0, 1)], config.CardIdAndNumByZoom[3]);
        Assert.Equal("先", config.GetPrepareCardDesByCardId("斧头"));
    }

    [Theory]
    [InlineData(CardTurnType.Rotten, 0, 1, "烂了", CardTurnType.Rotten)]
    [InlineData(CardTurnType.Frozen, 2, 3, "冻了", CardTurnType.Frozen)]
    [InlineData(CardTurnType.Rotten | CardTurnType.Frozen, 2, 3, "冻了", CardTurnType.Frozen)]
    [InlineData(CardTurnType.Grown, 0, 0, "", CardTurnType.Rotten)]
    public void TheLastTurnInTheMaskWins(CardTurnType mask, int target, int count, string message, CardTurnType turn)
    {
        // Turns and messages pair up by position, and both colon forms are read. Frozen is written
        // first in the cell yet wins over Rotten when the mask holds both, so cell order does not
        // decide. A mask with no match, such as Grown, gives zeros, an empty text and Rotten.
        var config = new TestTables()
            .With("RofCard", "name; turnTypeAndTo; turnDes", "水; Frozen：冰：3|Rotten:无:1; 冻了|烂了", "冰; null")
            .Install();

        Assert.Equal((target, count, message, turn), config.GetCardTurnInfo(1, mask));
    }

    [Fact]
    public void ACombinationHasItsOwnNameAndPlacement()
    {
        var config = new TestTables()
            .With("RofCard", "name; transOnLeftHand; transOnRightHand", "锅#旧; L; R", "水", "肉")
            .With(
                "RofCombineName",
                "nameA; slotNameB; resNameC; transAOnLeftHand; transBOnLeftHand; transAOnRightHand; transBOnRightHand",
                "锅#旧; 水; 一锅水#冷; AL; BL; AR; BR",
                "锅#旧; ; 空锅; XL; YL; XR; YR")
            .Install();

        // The text from # on is dropped from a shown name, so 一锅水#冷 reads 一锅水.
        Assert.Equal("一锅水", config.GetCardCombineName(new CardData { SettingId = 1, Slot = new() { SettingId = 2 } }));
        // Card 3 has no combination row and 0 means nothing is held. Both fall back to the pot's
        // own name, even though a row with a blank slot offers 空锅.
        Assert.Equal(["锅", "锅"], new[] { 3, 0 }.Select(held => config.GetCardCombineName(1, held)));
        Assert.Equal("锅", config.GetCardCombineName(new CardData { SettingId = 1 }));
        Assert.Equal("？", config.GetCardCombineName(new CardData()));
        Assert.Equal(("AL", "BL"), config.GetCombineSlotCardTransInfo(1, 2, isRightHand: false));
        Assert.Equal(("AR", "BR"), config.GetCombineSlotCardTransInfo(1, 2, isRightHand: true));
        // With nothing held, the placement comes from the card's own right-hand cell, not from XR
        // and YR of the blank-slot row, and the held half is the text "null".
        Assert.Equal(("R", "null"), config.GetCombineSlotCardTransInfo(1, 0, isRightHand: true));
    }

    [Fact]
    public void QueriesPastTheEndOfATableHaveAnAnswer()
    {
        var config = new TestTables()
            .With("RofDayIndex", "costCalorie", "-40")
            .With("RofStreamReward", "targetPopularity", "500")
            .Install();

        // Days count from 1 while rewards count from 0, so day 2 and reward 1 are the first
        // queries past these one-row tables.
        Assert.Equal((SeasonType.Autumn, -40), (config.GetSeason(1), config.GetDayCostCalorie(1)));
        Assert.Equal((SeasonType.Winter, 0), (config.GetSeason(2), config.GetDayCostCalorie(2)));
        Assert.Equal((500, 0), (config.GetRequiredPopularityForNextReward(0), config.GetRequiredPopularityForNextReward(1)));
        Assert.Null(config.FindOverGame(EventType.GameOverBear));
    }

    [Theory]
    [InlineData("RofCard", "name", "斧头")]
    [InlineData("RofCard", "name", "无")]
    [InlineData("RofCard", "name; turnTypeAndTo", "肉; Rotten:鬼:1")]
    [InlineData("RofCard", "name; turnTypeAndTo", "肉; Melted:无:1")]
    [InlineData("RofCard", "name; turnTypeAndTo; turnDes", "肉; Rotten:无:1|Grown:无:1; 一句")]
    [InlineData("RofCard", "name; turnTypeAndTo; turnDes", "肉; Rotten:无:1|Rotten:无:1; 一|二")]
    [InlineData("RofTodayCard", "name; tags", "斧头; Whale")]
    [InlineData("RofSpecialEggCard", "name; numbers", "斧头|斧头; 1")]
    [InlineData("RofSpecialEggCard", "name; numbers; tag", "斧头; 1; Unlucky")]
    [InlineData("RofAchievement", "achievementType", "Fly")]
    [InlineData("RofCraft", "matA", "斧头", "1：斧头")]
    [InlineData("RofCraft", "matA; tags", "斧头,无; Fly", "出现了未知的标签：1")]
    [InlineData("RofCraft", "matA; callEvent; eventParam", "斧头,无; Fly; 7", ":1:Fly:7")]
    [InlineData("RofCraft", "matA; fixCondition", "斧头,无; Energy:1|Energy:2")]
    public void BadContentStopsTheLoad(string table, string header, string row, string? logged = null)
    {
        // With adds to rows already given for a table, so the first case fails as a second 斧头;
        // that row alone would load. SystemException is the common base of the format, argument
        // and missing-key errors that different cells can raise, and ThrowsAny accepts any type
        // derived from it.
        Assert.ThrowsAny<SystemException>(new TestTables().With("RofCard", "name", "斧头").With(table, header, row).Install);
        if (logged is not null)
        {
            _stage.ExpectError(logged);
        }
    }

    [Theory]
    [InlineData(0, 10, 2, 209)]
    [InlineData(23, 30, 2, 5000)]
    [InlineData(23, 30, 1, 1250)]
    public void ABotBoardGrowsThroughTheDay(int hour, int minute, int id, int expected)
    {
        var config = new TestTables().With("RofBotRanker", "countFactor", "0.5", "2").Install();
        var stamp = CoreTimeUtil.ToTimeStamp13(new DateTime(2025, 3, 1, hour, minute, 0, DateTimeKind.Utc));

        // At 23:30 the scores are 2500 times the factor: 5000 for 2 and 1250 for 0.5. At 10:00 the
        // first case has only 209 of its 5000, about 4%, so growth is far from even over the day.
        Assert.Equal(expected, config.GetBotRankerCountByIdAndTimestamp(stamp, id));
    }

    [Fact]
    public void ChatMixesAnEventsLinesWithItsCommonGroup()
    {
        var config = new TestTables()
            .With("RofStreamChat", "streamEventType; typeDes; publicType", "Hunt; 打猎; Cheer")
            .With("RofStreamChatCommon", "streamEventType; content", Enumerable.Range(0, 9).Select(i => $"Cheer; 好{i}"))
            .Install();

        // The count checks below need each possible length to turn up at least once, hence a
        // hundred draws of each kind.
        var events = Enumerable.Range(0, 100).Select(_ => config.GetStreamChats("Hunt", 0, 0)).ToList();
        var groups = Enumerable.Range(0, 100).Select(_ => config.GetStreamChats("Cheer", 0, 0)).ToList();

        Assert.All(events, lines => Assert.Equal("打猎_1", lines[0]));
        Assert.All(events.Concat(groups), Assert.Distinct);
        Assert.Equal([3, 4, 5], events.Select(lines => lines.Count).Distinct().Order());
        Assert.Equal([3, 4, 5, 6], groups.Select(lines => lines.Count).Distinct().Order());
        // Nonzero arguments fix the size, 1 and 7 giving 8 lines, where zeros leave it to chance.
        Assert.Equal(8, config.GetStreamChats("Hunt", 1, 7).Count);
        Assert.Empty(config.GetStreamChats("Nothing", 0, 0));
    }
}
