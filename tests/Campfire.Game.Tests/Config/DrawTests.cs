/*
 * Runs the table queries on small tables written inline, where the first string names the columns
 * and each further one is a row. TestRules puts the tables and a game state in force until it is
 * disposed, and gives the cards whose effects or possession the queries look at. Random queries
 * are drawn many times and compared by share, or pinned with Roll to the lowest or highest dice.
 * Errors that a query logs are claimed through the rules.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>The queries that read the streamer's modifiers, the knapsack, the bench or the cloud.</summary>
public sealed class DrawTests
{
    /// <summary>
    /// Ids are the row numbers of RofCard below, so the constants and the rows must keep the same
    /// order.
    /// </summary>
    private const int Rabbit = 1, RareRabbit = 2, Carp = 3, Bear = 4, Axe = 5, Charm = 6;
    private const int Draws = 20000;

    /// <summary>
    /// Days 5 to 15 have no row, and day 16 is the only one with a season written in.
    /// </summary>
    private readonly TestTables _tables = new TestTables()
        .With("RofCard", "name; rareVersion", "野兔; 条纹野兔", "条纹野兔", "鲤鱼", "熊", "斧头", "护符")
        .With("RofDayIndex", "ID; small; middle; large; costCalorie; seasonType",
            "1; 60; 30; 10; -40", "2; 1; 1; 1; -41", "3; 1; 1; 1; -42", "4; 1; 1; 1; -43", "16; 1; 1; 1; -50; Winter");

    [Fact]
    public void DayCardsFollowTheWeightsOfTheirClassAndTheirOwn()
    {
        _tables.With("RofTodayCard", "name; type; weight; tags", "野兔; Small; 3", "鲤鱼; Small; 0; Fish", "熊; Large; 5");
        // The charm adds 1 to Carp through its Fish tag, giving Rabbit and Carp weights of 3 to 1,
        // and lifts the Large class from 10 to 40.
        using var rules = WithCharm("IncreaseTodayWeightWithFish:1|IncreaseTodayWeightWithLarge:30");

        // No Middle card exists, so Small and Large share the draws 60 to 40.
        AssertShares(Tables.RandomTodayCardsIds(1, Draws), (Rabbit, 0.45), (Carp, 0.15), (Bear, 0.4));
    }

    [Fact]
    public void ACardWithTwoRowsMergesThem()
    {
        _tables.With("RofTodayCard", "name; fromDayTo; weight; failbleTimes; tags; areaType; isOnLand; popularity",
            "野兔; 1，15; 10; 2; Fish; Forest; 1; 1", "野兔; 15,30; 20; 9; Fish; Beach; 0; 2.5");
        using var rules = WithCharm("IncreaseTodayWeightWithFish:3");

        // Day 15 lies in both ranges, so both rows are offered. The Fish tags of the two rows are
        // merged and the bonus of 3 counts twice: 10 + 6 and 20 + 6.
        Assert.Equal([new(Rabbit, 16), new(Rabbit, 26)], Tables.GetTodayCardIdAndWeight(TodayCardType.Small, 15));
        Assert.Equal([new(Rabbit, 26)], Tables.GetTodayCardIdAndWeight(TodayCardType.Small, 16));
        // The first row decides the failable times, and -1 stands for a card without a row.
        // Weight, popularity and habitat come from the last row.
        Assert.Equal((2, -1), (Tables.GetPickFailableTimes(Rabbit), Tables.GetPickFailableTimes(Axe)));
        Assert.Equal((20, 0), (Tables.FindTodayCardWeight("野兔"), Tables.FindTodayCardWeight("条纹野兔")));
        // The rare version has no row and takes the popularity of its plain card, though its
        // weight above is 0.
        Assert.Equal(2.5f, Tables.FindTodayCardPopularity(RareRabbit));
        Assert.Equal((AreaType.Beach, false), Tables.FindTodayCardHabitat("野兔"));
        Assert.Equal((AreaType.Forest, true), Tables.FindTodayCardHabitat("斧头"));
    }

    [Theory]
    [InlineData(1)] // only the unknown card
    [InlineData(2)] // no candidate
    [InlineData(99)] // no day row
    public void AFailedDrawIsLoggedAndAddsNothing(int day)
    {
        using var rules = new TestRules(_tables.With("RofTodayCard", "name; fromDayTo", "鬼; 1,1", "野兔; 99,99"));
        // The name is missing from RofCard, which is reported apart from the failed draws.
        rules.ExpectError("卡牌不存在：鬼");

        Assert.Empty(Tables.RandomTodayCardsIds(day, 4));
        // One line for each of the four draws asked for.
        Assert.Equal(4, rules.IgnoreErrors($"随机不到今日事件:{day}，请检查表格"));
    }

    [Fact]
    public void AirdropQualitiesFollowTheirWeightsWithoutTheBannedOne()
    {
        using var rules = new TestRules(_tables.With("RofAirdropCard", "name; quality", "野兔; Normal", "鲤鱼; Rare", "熊; Unique"));

        // With Rare banned, the weights 45 and 20 are left, out of 65.
        AssertShares(Repeat(() => Tables.GetRandomAirdropCards(0, 1, ["Rare"], [])[0].X), (Rabbit, 45 / 65.0), (Bear, 20 / 65.0));
        Assert.Empty(Tables.GetRandomAirdropCards(0, 3, ["Normal", "Rare", "Unique"], []));
        Assert.Empty(Tables.GetRandomAirdropCards(7, 3, [], []));
    }

    [Fact]
    public void AirdropOffersAreDistinctUnbannedAndEarned()
    {
        using var rules = new TestRules(_tables.With("RofAirdropCard", "name; num; conditions", "野兔; 2", "鲤鱼; 1", "熊; 1; 护符，斧头"));
        // Asks for fifty offers to show that none is repeated. X is the card and Y the number;
        // Carp is banned by id.
        IEnumerable<Vector2Int> Offers() => Tables.GetRandomAirdropCards(0, 50, [], [Carp]).OrderBy(offer => offer.X);

        Assert.Equal([new(Rabbit, 2)], Offers());
        rules.Give("斧头");
        // One of the two cards in the condition is enough: the axe is held, the charm is not.
        Assert.Equal([new(Rabbit, 2), new(Bear, 1)], Offers());
        Assert.Null(Tables.FindAirDropByCardIdAndNum(Axe, 3));
        rules.ExpectError("没有这样的空投：斧头，3");
    }

    [Fact]
    public void OnlyARaffleTurnsUpARareVersion()
    {
        _tables.With("RofCraftEvent", "card; callEvent; des", "野兔; SmallRaffle; 野兔！是野兔", "野兔; FishA; 钓到野兔");
        using var rules = WithCharm("IncreaseRareTodayCardRateDivideK:85");

        AssertShares(
            Repeat(() => Tables.FindsCardByCraftEvent(EventType.SmallRaffle, new()).CardId), (Rabbit, 0.9), (RareRabbit, 0.1));
        rules.Roll(Dice.Lowest);
        // The lowest roll turns up the rare version, and its name replaces the plain one at both
        // places in the text.
        Assert.Equal((RareRabbit, 1, "条纹野兔！是条纹野兔"), Tables.FindsCardByCraftEvent(EventType.SmallRaffle, new()));
        // The same roll leaves a catch plain, so the rare version belongs to the raffle. The 3
        // passed in comes back as the number of cards.
        Assert.Equal((Rabbit, 3, "钓到野兔"), Tables.FindsCardByCraftEvent(EventType.FishA, new(3)));
        Assert.Equal((0, 0, ""), Tables.FindsCardByCraftEvent(EventType.DigSand, new()));
        rules.ExpectError("不存在对应可获取奖励：DigSand");
    }

    [Fact]
    public void TheMagicBoxSkipsAUniquePrizeThatIsHeld()
    {
        using var rules = new TestRules(
            _tables.With("RofMagicBoxCard", "name; num; requiredValue; isOnly; des", "斧头; 1; 5; 1; 利器", "鲤鱼; 2; 6; 0; 鱼"));

        Assert.Equal((Axe, 1, "利器"), Tables.FindsCardByCraftEvent(EventType.MagicBox, new(5)));
        rules.Give("斧头").Give("鲤鱼");
        // The axe is marked isOnly and is held, so a value of 5 wins nothing and does not move on
        // to the prize for 6. The carp is held too but may be won again.
        Assert.Equal((0, 0, ""), Tables.FindsCardByCraftEvent(EventType.MagicBox, new(5)));
        Assert.Equal((Carp, 2, "鱼"), Tables.FindsCardByCraftEvent(EventType.MagicBox, new(6)));
    }

    [Fact]
    public void LuckFavoursTheLuckyEggsWithoutChangingThePool()
    {
        _tables.With("RofSpecialEggCard", "name; numbers; weight; tag; des_1; des_2", "野兔; 1; 3", "熊|鲤鱼; 1|4; 0; LuckyPotion; 哇; 好运");
        using var rules = WithCharm("IncreaseSpecialEggWeightWithLuckyPotion:1");

        // The charm lifts the second egg from 0 to 1 against 3. If a draw left that bonus in the
        // pool, it would grow over the many draws and the share would drift from a quarter.
        AssertShares(Repeat(() => Tables.GetCardsBySpecialEgg().Cards[0].SettingId), (Rabbit, 0.75), (Bear, 0.25));
        // The highest roll lands on the last egg, which gives both its cards with their own
        // numbers and both messages.
        rules.Roll(Dice.Highest);
        var (cards, messages) = Tables.GetCardsBySpecialEgg();
        Assert.Equal("熊 鲤鱼×4", TestRules.Describe(cards));
        Assert.Equal(["哇", "好运"], messages);
    }

    [Fact]
    public void IdleChatFollowsTheSeason()
    {
        using var rules = new TestRules(_tables.With("RofStreamChatCommon", "streamEventType; content", "Autumn; 落叶", "Winter; 好冷"));

        // Day 1 has no season in its row and counts as Autumn.
        Role.DayIndex = 1;
        Assert.Equal("落叶", Tables.GetStreamCommonFreeChat());
        Role.DayIndex = 16;
        Assert.Equal("好冷", Tables.GetStreamCommonFreeChat());
    }

    [Fact]
    public void ACardsConditionChangesComeFromItsFirstPlainRecipe()
    {
        using var rules = new TestRules(_tables.With("RofCraft", "matA; resC; fixCondition",
            "鲤鱼,无; 野兔,1; Energy:-9", "鲤鱼,无; ; Calorie：5|Fett:1", "鲤鱼,无; ; Calorie:7"));

        // Emptying the returned dictionary must not reach the tables, or the next lookup would
        // come back empty.
        Tables.FindConditionVal(Carp).Clear();

        // The first recipe yields a card and is passed over; the second is the first plain one, so
        // the Calorie of 7 in the third is not used.
        Assert.Equal(new() { [ConditionType.Calorie] = 5, [ConditionType.Fett] = 1 }, Tables.FindConditionVal(Carp));
        Assert.Empty(Tables.FindConditionVal(Axe));
    }

    [Fact]
    public void TheBenchAdmitsASlotCardOnlyForARecipeThatItsStacksAllow()
    {
        using var rules = new TestRules(_tables.With("RofCraft", "matA; matASlot; matB", "斧头,斧头; 护符,无; 熊,无"));
        var (axe, bear) = (new CardData { SettingId = Axe }, new CardData { SettingId = Bear });

        Assert.True(Tables.IsAbleToCraft(axe, bear, Charm, 0));
        // The charm belongs in the axe's slot, so offering it for the bear's is refused.
        Assert.False(Tables.IsAbleToCraft(axe, bear, 0, Charm));
        axe.Slot = new CardData { SettingId = Charm };
        // The axe's slot is already taken, so a further charm is refused. The filled slot itself
        // satisfies the recipe below, in either order of the two cards.
        Assert.False(Tables.IsAbleToCraft(axe, bear, Charm, 0));
        Assert.True(Tables.IsAbleToCraft(bear, axe, 0, 0));
        // Puts a stack of two bears on the bench, which the recipe does not allow.
        rules.Save.RepositoryModel.CraftCards[0].Set(Generator.NewCard(Bear, CardPackageType.Player, 2));
        Assert.False(Tables.IsAbleToCraft(bear, axe, 0, 0));
    }

    [Fact]
    public void EachCloudOverrideAppliesByItself()
    {
        using var stage = new TestStage();
        var (config, store) = (_tables.Install(), FakeStore.Install());

        config.FixByCloudSurvivalParam();
        store.AnswerObject(("CostCalorieDayInfo", "-10||-30"), ("RankerAIFixer", 1.5), ("RankVersionFixers", "0|2|5"));

        Assert.Equal(["GetCloudObject ServivalParam"], store.Calls);
        // The blank second field becomes 0, and day 4, beyond the list, keeps the -43 of its row.
        Assert.Equal([-10, 0, -30, -43], Enumerable.Range(1, 4).Select(config.GetDayCostCalorie));
        Assert.Equal([0, 2, 5], config.RankVersionFixer);
        // The 1.5 was not taken over, yet the other two values of the same answer were.
        Assert.Equal(5000, config.LastRankerAIFixer);

        config.FixByCloudSurvivalParam();
        store.AnswerObject(("CostCalorieDayInfo", "-1|-2|-3|-4|-5"), ("RankerAIFixer", 800));

        // Day 5 has no row, so the fifth value has nothing to override and the cost stays 0.
        Assert.Equal((800, 0), (config.LastRankerAIFixer, config.GetDayCostCalorie(5)));
    }

    private static List<int> Repeat(Func<int> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];

    private static void AssertShares(List<int> drawn, params (int CardId, double Share)[] expected)
    {
        // The drawn ids must be exactly the expected ones, so a card that should not turn up fails
        // here even if it is too rare to shift a share by 0.01.
        Assert.Equal(expected.Select(entry => entry.CardId).Order(), drawn.Distinct().Order());
        Assert.All(expected, entry => Assert.Equal(entry.Share, drawn.Count(id => id == entry.CardId) / (double)Draws, 0.01));
    }

    /// <summary>
    /// The charm has to be given as well as defined, since its effects count only while it is held.
    /// The caller disposes the rules.
    /// </summary>
    private TestRules WithCharm(string effects) =>
        new TestRules(_tables.With("RofAuraCard", "name; effects", $"护符; {effects}")).Give("护符");
}
