/*
 * Gives cards to the player in different ways and checks how the knapsack, the safe box and the
 * airdrop offer hold them. Expected contents are compared as text, where ×n is a stack and
 * brackets show a card held in another's slot. Messages to the interface are caught by
 * RuleTables.Listen or read from the recorded screens. The tests cover the limits as well: full
 * stacks, closed box slots, unknown airdrops and a missing position.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class KnapsackTests
{
    [Fact]
    public void Only_like_cards_stack()
    {
        using var game = RuleTables.World().Run();

        // Durabilities of 3.005 and 3 count as alike and stack, while 3.5 stays apart.
        game.Give("肉", durability: 3.005f).Give("肉", 2).Give("肉", durability: 3.5f);
        game.Give("放置的陷阱", 3).Give("放置的陷阱").Give("锅", holding: "肉").Give("锅");

        Assert.Equal("肉×3 肉 放置的陷阱 放置的陷阱 锅(肉) 锅", game.Knapsack);
        // The stacks hold four loose 肉 and the pot a fifth, so this 3 is not the sum of the stack
        // counts.
        Assert.Equal(3, Repository.GetCardTotalCount(TestRules.Kind("肉")));
    }

    [Fact]
    public void A_stack_is_capped_at_the_limit_and_entries_past_it_are_only_warned_of()
    {
        // Two and five make seven, cut to the limit of 4 without a banner.
        using var game = RuleTables.World().Run().Give("碎石", 2).Give("碎石", 5);
        Assert.Equal(("碎石×4", 0), (game.Knapsack, game.Screens.Banners.Count));

        // The differing durabilities force separate entries. Only the fifth entry exceeds the
        // limit: it is kept all the same, and one banner appears.
        for (var days = 1; days <= 4; days++)
        {
            game.Give("碎石", durability: days);
        }

        Assert.Equal(5, Repository.PlayerKnapsackCards.Count);
        Assert.Equal(["持有碎石的数量已经达到上限4啦~"], game.Screens.Banners);
    }

    /// <summary>
    /// Breaking the pot frees the 肉 as an entry of its own and sets a wide filter; unbroken, the
    /// pot keeps it and the filter narrows to Tool. Either way one filter message is sent.
    /// </summary>
    [Theory]
    [InlineData(true, "锅 肉", "Tool, Material, Food, Trap, Permanent, Animal, TrapSet, Plant, Treasure")]
    [InlineData(false, "锅(肉)", "Tool")]
    public void A_card_that_flies_in_turns_the_filter_to_itself(bool breakCard, string knapsack, string filter)
    {
        using var game = RuleTables.World().Run();
        var filters = RuleTables.Listen(EventConstant.SetCardPackageFilterType);
        var pot = Generator.NewCard("锅", CardPackageType.Today);
        pot.Slot = Generator.NewCard("肉", CardPackageType.Today);

        Repository.AddCard_PlayerKnapsack(pot, new Vector2(1.5f, 2), refreshRightNow: true, CardChannel.Area, breakCard);

        Assert.Equal((knapsack, filter), (game.Knapsack, Assert.Single(filters)));
        // The cards were made for the Today package, so storing them must also move them to Player
        // and note where they flew from.
        Assert.All(
            Repository.PlayerKnapsackCards,
            card => Assert.Equal(("1.5,2", true), (card.FlyFromPos, card.IsIn(CardPackageType.Player))));
    }

    [Fact]
    public void No_position_is_stored_as_an_empty_text()
    {
        using var game = RuleTables.World().Run();

        Repository.AddCard_PlayerKnapsack(
            Generator.NewCard("木头", CardPackageType.Player, 3), RepositoryProxy.NoPosition, true, CardChannel.None);

        Assert.Equal("", game.Card("木头").FlyFromPos);
    }

    [Fact]
    public void The_special_egg_opens_instead_of_being_stored()
    {
        // The numbers pair up with the names by position. There are two descriptions for three
        // cards, so the third notice has an empty text.
        using var game = RuleTables.World()
            .With("RofSpecialEggCard", "name; numbers; des_1; des_2", "木头|绳子|肉; 2|1|1; 一; 二")
            .Run().Give("？");

        Assert.Equal("木头×2 绳子 肉", game.Knapsack);
        Assert.Equal(["一", "二", ""], game.Screens.Notices.Select(notice => notice.Msg));
    }

    /// <summary>
    /// Cutting off the first character is not enough: 死饿狐狸 would become 饿狐狸, which is not the
    /// living name. A name without that prefix stays as it is.
    /// </summary>
    [Theory]
    [InlineData("死野兔", "野兔")]
    [InlineData("死饿狐狸", "饥饿狐狸")]
    [InlineData("狐狸", "狐狸")]
    public void A_dead_animal_is_known_by_its_living_name(string name, string alive) =>
        Assert.Equal(alive, SaveDataUtil.ToAliveName(name));

    [Fact]
    public void The_safe_box_takes_one_treasure_for_each_open_slot_and_gives_it_back()
    {
        using var game = RuleTables.World().Run().Give("古钱币", 5);
        bool Store() => Repository.SendTreasureToSafeBox(game.Card("古钱币"), Vector2.Zero);

        // Tuple items run from left to right, so the first call fills the only open slot and the
        // second raises the banner read after it.
        Assert.Equal((true, false, "保险箱放不下了~"), (Store(), Store(), game.Screens.Banners.Single()));
        Repository.UnlockSafeBoxLock();
        Assert.Equal((true, true, false, "古钱币×2"), (Store(), Store(), Store(), game.Knapsack));

        Repository.SendTreasureBackToPlayer(1, Vector2.Zero);
        // Slot 1 is already empty, so this call changes nothing; the other treasures do not move
        // up into it.
        Repository.SendTreasureBackToPlayer(1, Vector2.Zero);
        Assert.Equal(("古钱币×3", "古钱币 古钱币"), (game.Knapsack, TestRules.Describe(Repository.Treasure.SafeBox)));
    }

    [Fact]
    public void An_airdrop_never_repeats_a_kind_or_a_chosen_quality_and_replaces_an_untaken_offer()
    {
        using var game = RuleTables.World()
            .With("RofAirdropCard", "name; index; quality", "木头; 1", "绳子; 1", "肉; 1", "鱼; 1", "斧头; 2", "弓; 2; Rare", "锅; 2; Rare")
            .Run().Roll(Dice.Lowest);

        Role.RewardWithAirdropCards(1);
        // The extra branch joins the current offer and must bring the one kind not yet in it.
        Repository.FillNewBranchOfAirdrop();
        Assert.Equal("木头 绳子 肉 鱼", TestRules.Describe(Repository.AirDropCards));

        Role.RewardWithAirdropCards(2);
        Assert.Equal("斧头", TestRules.Describe(Repository.AirDropCards));

        // Choosing rules out both the quality and the kind: 斧头 falls to the first and 弓 to the
        // second, which leaves 锅.
        Repository.OnAirdropChosen(CardQuality.Normal, TestRules.Kind("弓"));
        Role.RewardWithAirdropCards(2);
        // Three rewards opened three offers; the added branch did not count as one.
        Assert.Equal(("锅", 3), (TestRules.Describe(Repository.AirDropCards), game.Screens.AirdropOffers));
    }

    [Fact]
    public void An_empty_airdrop_is_recorded_and_opens_nothing()
    {
        using var game = RuleTables.World().Run();

        Role.RewardWithAirdropCards(0);
        Role.RewardWithAirdropCards(4);

        Assert.Equal(0, game.Screens.AirdropOffers);
        game.Restart();
        // Index 4 is recorded although the table has no cards for it, while index 0 leaves no
        // record.
        Assert.Equal((4, 1), (Profile.Record.AirdropIndexLocker.Single(), Profile.Record.AirdropDayIndexLocker.Single()));
    }
}
