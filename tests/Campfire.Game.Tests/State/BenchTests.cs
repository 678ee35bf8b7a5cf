/*
 * Pushes knapsack, day and area cards onto the crafting bench and checks where they land, when
 * they stack and where they go back to. The shared field builds a world with a few recipes and a
 * fixed set of cards, and xUnit creates the class anew for each test, so no bench state carries
 * over. Most tests push by name through the rules helper; those that need a certain card object or
 * position call the repository. Several save and restart in the middle, because the link between a
 * bench card and its place of origin must survive loading.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class BenchTests : IDisposable
{
    /// <summary>
    /// The recipes decide the expectations below. 肉 stacks alone, 木头 only beside 绳子, and 碎石 has a
    /// success rate of 0. 弓 takes a 箭矢 in its slot when used on 树林, and its 鸡 recipe can fail.
    /// RofCraft is filled by two calls because the failure rows use other columns.
    /// </summary>
    private readonly TestRules _game = RuleTables.World()
        .With("RofCard", "name; type; craftingStackable", "鸡; Animal; 1")
        .With("RofTodayCard", "name; failbleTimes", "鸡; 1")
        .With("RofCraft", "matA; matASlot; matB; craftingStackable; triggerRate",
            "肉,无;;; 1",
            "木头,无;; 绳子,无; 1",
            "碎石,无;;; 1; 0",
            "弓,弓; 箭矢,无; 树林,树林",
            "弓,弓;; 鸡,无; 1; 50")
        .With("RofCraft", "matA; matB; triggerRate; weight; callEvent; eventParam",
            "弓,弓; 鸡,鸡; 0; 1; LoseCalmness; 1",
            "弓,弓; 鸡,无; 0; 0")
        .Run().Give("肉", 4).Give("木头", 2).Give("绳子", 2).Give("碎石", 3).Give("弓").Give("箭矢", 2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adds up all stacks of the kind, since cards that come back may not join the stack they left.
    /// </summary>
    private static int CountInKnapsack(string name) =>
        Repository.PlayerKnapsackCards.Where(card => card.SettingId == TestRules.Kind(name)).Sum(card => card.StackingCount);

    /// <summary>
    /// Two 木头 take two places until a 绳子 makes the stacking recipe fit. A 箭矢 goes into the 弓, which
    /// holds one, so a second is refused. A new area card replaces the old one without a banner,
    /// while a third 碎石 finds both places taken.
    /// </summary>
    [Theory]
    [InlineData("肉 肉 肉", "肉×3", false)]
    [InlineData("木头 绳子 木头 绳子", "木头×2 绳子×2", false)]
    [InlineData("木头 木头", "木头 木头", false)]
    [InlineData("木头 绳子 肉", "木头 绳子", true)]
    [InlineData("木头 绳子 树林", "木头 绳子", true)]
    [InlineData("树林 弓 箭矢", "树林 弓(箭矢)", false)]
    [InlineData("树林 弓 箭矢 箭矢", "树林 弓(箭矢)", true)]
    [InlineData("弓 树林 石堆", "弓 石堆", false)]
    [InlineData("碎石 碎石 碎石", "碎石 碎石", true)]
    public void Cards_take_a_slot_stack_or_are_held_as_the_recipes_allow(string pushes, string bench, bool refused)
    {
        _game.Push(pushes.Split(' '));

        Assert.Equal(bench, _game.Bench);
        Assert.Equal(refused ? ["工作台放不下啦~"] : [], _game.Screens.Banners);
    }

    /// <summary>
    /// An empty bench suits nothing. With one 木头 down only 绳子 fits, but once both lie there the
    /// remaining 木头 and 绳子 can each stack.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("肉", "肉×3")]
    [InlineData("木头", "绳子×2")]
    [InlineData("木头 绳子", "木头 绳子")]
    [InlineData("弓 树林", "箭矢×2")]
    [InlineData("碎石", "")]
    public void The_knapsack_knows_which_cards_suit_the_bench(string pushes, string suitable)
    {
        // Splitting an empty text would otherwise give one empty name to push.
        _game.Push(pushes.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(suitable, TestRules.Describe(Repository.PlayerKnapsackCards.Where(Repository.IsAbleToCraft)));
    }

    [Fact]
    public void A_stale_view_can_neither_push_nor_return_its_card_twice()
    {
        var bow = _game.Card("弓");
        Assert.True(Repository.AddCard_Crafting(bow, Vector2.Zero));
        Assert.False(Repository.AddCard_Crafting(bow, Vector2.Zero));

        // The same reference is returned twice on purpose: the count must end at 1, not 2.
        var onBench = Repository.CraftingCards[0];
        Repository.RemoveCard_PutToCraftCardBack(onBench, isAutoBack: false);
        Repository.RemoveCard_PutToCraftCardBack(onBench, isAutoBack: false);

        Assert.Equal(("", 1), (_game.Bench, _game.Card("弓").StackingCount));
    }

    [Fact]
    public void The_third_push_of_one_card_offers_the_hold_button_once()
    {
        var offers = RuleTables.Listen(EventConstant.CraftPanel_PushingCraftMats);

        _game.Push("肉", "肉", "肉", "肉");
        // The fourth push sends nothing further, so the list still holds the one message with a
        // count of 3.
        Assert.Equal([$"{TestRules.Kind("肉")},3"], offers);

        Repository.DeFocusAndReturnAllCraftingCard();
        // Clearing the bench sends 0,0 to withdraw the offer, and all four cards are back.
        Assert.Equal(("0,0", 4), (offers[^1], _game.Card("肉").StackingCount));
    }

    [Fact]
    public void An_area_card_toggles_on_and_off_and_marks_where_the_craft_happens()
    {
        // This answer is the fallback for the craft position when no area card is on the bench.
        EventManager.BindMessage(EventConstant.GetRolePos, _ => new EventArg(new Vector2(7, 8)));

        SaveDataUtil.FocusOrDeFocusAreaCard(_game.Card("树林"), new Vector2(1, 2));
        Assert.Equal(("树林", new Vector2(1, 2)), (_game.Bench, Repository.GetCraftTargetPos()));

        SaveDataUtil.FocusOrDeFocusAreaCard(_game.Card("树林"), new Vector2(1, 2));
        Assert.Equal(("", new Vector2(7, 8)), (_game.Bench, Repository.GetCraftTargetPos()));
    }

    [Fact]
    public void An_area_card_on_the_bench_is_still_its_slot_after_a_restart()
    {
        _game.Push("树林");
        SaveRoutine.SaveGame();
        _game.Restart();

        // After loading, the bench card and the forest's card must be one and the same; if loading
        // made two, this removal would leave 树林 in the forest.
        Repository.RemoveCard_DeleteFromCraft(Repository.CraftingCards[0]);

        Assert.Equal("石堆", TestRules.Describe(Repository.ForestArea.PermanentCards));
    }

    [Fact]
    public void Knapsack_cards_stacked_on_a_day_card_go_back_to_the_knapsack_even_after_a_restart()
    {
        var meat = Generator.NewCard("肉", CardPackageType.Today);
        Repository.AddCard_Area(meat, AreaType.Forest, isOnLand: true);
        Repository.AddCard_Crafting(meat, new Vector2(3, 4));
        _game.Push("肉", "肉");
        // One day card plus two from the knapsack make the stack of three, which leaves two of the
        // original four.
        Assert.Equal(("肉×3", 2), (_game.Bench, _game.Card("肉").StackingCount));

        SaveRoutine.SaveGame();
        _game.Restart();
        Repository.DeFocusAndReturnAllCraftingCard();

        // The split must be remembered across the restart: two go back to make four, not five, and
        // they fly from the place where the day card was pushed. The day card itself returns to
        // the forest.
        Assert.Equal(("", 4, "3,4"), (_game.Bench, _game.Card("肉").StackingCount, _game.Card("肉").FlyFromPos));
        Assert.Equal("肉", TestRules.Describe(Repository.ForestArea.TodayLandCards));
        Assert.Empty(_game.Screens.Banners);
    }

    /// <summary>The hen's last try fails and it runs off; one rope makes one craft of three logs; the night ends the meat.</summary>
    [Theory]
    [InlineData("鸡", "弓")]
    [InlineData("木头", "绳子")]
    [InlineData("肉", null)]
    public void Knapsack_cards_stacked_on_a_day_card_go_back_to_the_knapsack_whatever_takes_the_card_away(string kind, string? partner)
    {
        _game.Give(kind, 2).Roll(Dice.Highest);
        // Counted before the pushes, so the final check asks for every borrowed card and no extra
        // one.
        var held = CountInKnapsack(kind);
        var dayCard = Generator.NewCard(kind, CardPackageType.Today);
        Repository.AddCard_Area(dayCard, AreaType.Forest, isOnLand: true);
        Repository.AddCard_Crafting(dayCard, Vector2.Zero);
        // The partner goes first, because 木头 does not stack until 绳子 is on the bench.
        _game.Push([.. partner is null ? [] : new[] { partner }, kind, kind]);
        Assert.Equal(3, dayCard.StackingCount);

        if (partner is null)
        {
            _game.NextDay();
        }
        else
        {
            Assert.NotNull(CraftResolver.Craft());
        }

        // An Id of 0 shows that the day card was used up; only the two knapsack cards come back.
        Assert.Equal((held, 0UL, ""), (CountInKnapsack(kind), dayCard.Id, _game.Bench));
    }

    [Fact]
    public void The_tutorials_fire_burns_in_its_own_camp()
    {
        Profile.Novice.GuidingIsDone = false;
        Profile.StarMainGuide();

        Repository.AddCard_PlayerKnapsackAfterCraft(Generator.NewCard("篝火", CardPackageType.Player));

        // The fire goes to the guiding camp, while the ordinary camp keeps its empty fireplace.
        Assert.Equal("篝火 篝火放置点", TestRules.Describe(Profile.Novice.GuidingCamp.CampFire, Repository.CampArea.CampFire));
    }
}
