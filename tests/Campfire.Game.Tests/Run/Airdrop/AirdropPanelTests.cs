/*
 * Plays the airdrop offer during a run: choosing one card, widening the offer by an advert,
 * leaving an offer that is of no use, and what the summary later tells of it. WithOffer starts a
 * run and raises an offer from the same pool. The tests compare the views with AirdropOffer.Cards,
 * which holds the offer's state; FillToLimit and Discard change the knapsack so that a card can or
 * cannot be taken.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AirdropPanelTests
{
    private const int Pool = 2;

    [Fact]
    public void OneCardIsTakenAndItsQualityIsNotOfferedAgain()
    {
        using var game = WithOffer();
        game.Tap("btn_confirm");
        Assert.True(game.Shows("请选择一个心仪的物品~"));

        var views = game.All<AirdropCardView>().ToList();
        var (card, quality) = views[1].GetCard();
        var offered = Offered(game).ConvertAll(Tables.GetCardName);
        // The second tap on the same card must not undo the choice, and moving from the first card
        // to the second must leave one chosen.
        game.Tap(views[0].Node).Tap(views[1].Node).Tap(views[1].Node).Tap("btn_confirm").Wait(0.5f);
        Assert.True(game.Shows($"打赏了{Tables.GetCardName(card.SettingId)}！！！"));

        game.Restart();
        Assert.False(game.IsOpen<AirdropPanel>());
        // Of the three cards offered, only the middle one may have reached the player, with its
        // full stack.
        Assert.Equal([0, card.StackingCount, 0], offered.Select(game.CountOf));
        Assert.Equal(card.SettingId, Assert.Single(Profile.Record.AirdopChosenCards).SettingId);

        Role.RewardWithAirdropCards(Pool);
        Assert.NotEmpty(AirdropOffer.Cards);
        Assert.DoesNotContain(quality, AirdropOffer.Cards.Select(AirdropOffer.QualityOf));
    }

    [Fact]
    public void OneAdvertWidensTheOfferWhichOutlastsARestart()
    {
        using var game = WithOffer();
        var first = Offered(game);
        game.Tap("btn_watchAd").Wait(IntermissionPanel.Seconds + 1);
        var widened = Offered(game);
        Assert.Equal(first, widened[..first.Count]);
        // At least one new card must come in, and six is the most an offer can hold; a repeated
        // card is allowed, so distinct ids are counted.
        Assert.InRange(widened.Distinct().Count(), first.Count + 1, 6);

        game.Restart().Wait(0.5f);
        Assert.Equal(widened, Offered(game));
        Assert.False(game.CanTap("btn_watchAd"));
        // Asks past the hidden button: the offer itself must refuse a second widening.
        Assert.Empty(AirdropOffer.DrawMore());
        Assert.All(game.All<AirdropCardView>(), view => Assert.NotNull(TestStage.ReachablePoint(view.Node)));
    }

    [Fact]
    public void ACardAtItsLimitIsRefusedAndOnlyAUselessOfferCanBeLeft()
    {
        using var game = WithOffer();
        var offer = AirdropOffer.Cards;
        FillToLimit(offer[0]);
        game.Tap(game.All<AirdropCardView>().First().Node).Tap("btn_confirm");
        Assert.True(game.Shows("的数量已经达到上限"));
        // The other cards can still be taken, so the offer can't be left yet.
        Assert.False(game.CanTap("btn_leave"));

        offer.ForEach(FillToLimit);
        // The knapsack was filled behind the panel's back, so the offer must be checked again
        // before the leave button appears.
        Role.CheckAirdropCards();
        game.Wait(0.3f).Tap("btn_leave");
        Assert.False(game.IsOpen<AirdropPanel>());
        Assert.Equal(offer, AirdropOffer.Cards);
    }

    [Fact]
    public void AnOfferLeftForALaterOneTakesItsDayAwayFromTheSummary()
    {
        using var game = TestGame.InRun(day: 2);
        Role.RewardWithAirdropCards(Pool);
        var useless = AirdropOffer.Cards;
        useless.ForEach(FillToLimit);
        Role.CheckAirdropCards();
        game.Wait(0.3f).Tap("btn_leave");
        // Makes room again; otherwise the offer of day 5 could hold cards that can't be taken.
        useless.ForEach(Discard);

        Role.DayIndex = 5;
        Role.RewardWithAirdropCards(Pool);
        game.Settle().Tap(game.All<AirdropCardView>().First().Node).Tap("btn_confirm").Wait(0.5f);

        // An offer that is still open when the run ends stands for no card either.
        Role.DayIndex = 31;
        Role.RewardWithAirdropCards(Pool);
        Role.GameOver(EventType.GameOverStarve, 31);
        game.Settle().Tap("btn_summary").Settle();

        // Three offers were made, on days 2, 5 and 31, but only the one of day 5 led to a card.
        Assert.Single(game.Find<SummaryPanel>().Node.GetAllInChildren<AuraCardView>());
        Assert.True(game.Shows("第5天"));
        Assert.False(game.Shows("第2天") || game.Shows("第31天"));
    }

    [Fact]
    public void ATreasureGiftCreditsTheSameViewerInThePopupAndInTheChat()
    {
        using var game = TestGame.InRun();
        UIManager.Instance.OpenUI<AirdropTreasurePanel>(UIParentType.TipPanel, Generator.NewCard("琥珀", CardPackageType.Player));
        // The viewer's name is whatever stands before the fixed phrase in the popup. It is read
        // from there because the chat must credit the same name.
        var viewer = game.Texts.Single(text => text.EndsWith("为主播怒刷琥珀。", StringComparison.Ordinal)).Split("拍案叫绝")[0];
        game.Wait(0.3f).Tap("btn_ok").Wait(0.5f);
        Assert.True(game.Shows(viewer + "打赏了琥珀！！！"));
    }

    private static TestGame WithOffer()
    {
        var game = TestGame.InRun();
        Role.RewardWithAirdropCards(Pool);
        return game.Settle();
    }

    private static List<int> Offered(TestGame game) => [.. game.All<AirdropCardView>().Select(view => view.GetCard().Card.SettingId)];

    private static void Discard(CardData card)
    {
        // A card may fill several entries, so they are removed until none is found.
        while (Repository.FindCard(card.SettingId) is { } entry)
        {
            Repository.RemoveCard_PlayerKnapsack(entry);
        }
    }

    private static void FillToLimit(CardData card)
    {
        while (AirdropOffer.CanTake(card))
        {
            // Adds a copy, so that the offer's own card is not the one put into the knapsack. The
            // loop relies on each addition bringing the card nearer to its limit.
            Repository.FinishCardPickPreparation([card.ClonE()]);
        }
    }
}
