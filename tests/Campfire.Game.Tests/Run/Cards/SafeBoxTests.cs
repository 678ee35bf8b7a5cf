/*
 * Plays the safe box by taps. OpenBox starts a run with the given cards in the knapsack and opens
 * the box; the tests then move treasures and compare the knapsack, the slots and the cards in
 * flight.
 */
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public class SafeBoxTests
{
    private const string Treasure = nameof(CardViewCell_Treasure);

    [Fact]
    public void TheOpenSlotTakesOneOfAStackAndGivesItBack()
    {
        using var game = OpenBox("琥珀", "琥珀", "琥珀", "木头");
        var slots = game.All<SafeBoxSlotView>().ToList();

        game.Tap(Assert.Single(game.All<CardViewCell_Treasure>()).Node);
        Assert.True(game.IsOpen<CardView_TreasureFlying>());
        // The first amber already fills the open slot, so this second treasure is refused with a
        // banner and the knapsack keeps two of its three.
        game.Wait(0.6f).Tap(Treasure).Tap(slots[1].Node);

        Assert.True(game.Shows("保险箱放不下了~"));
        Assert.Equal(2, game.CountOf("琥珀"));
        Assert.Equal([true, false, false], slots.Select(slot => TextsOf(slot).Contains("琥珀")));

        // The second tap finds the slot empty, so one amber comes back and not two.
        game.Tap(slots[0].Node).Tap(slots[0].Node).Wait(0.3f);

        Assert.Equal(3, game.CountOf("琥珀"));
        Assert.DoesNotContain(TextsOf(game.Find<CardView_Flying>()), text => text.StartsWith('x'));
        // The count is already 3 in the data, but the stack shows x2 until the flying card has
        // landed.
        Assert.Contains("x2", TextsOf(game.Find<CardViewCell_Treasure>()));
        Assert.Contains("x3", TextsOf(game.Wait(0.5f).Find<CardViewCell_Treasure>()));
    }

    [Fact]
    public void TheAdvertOpensTheOtherSlotsAndClosingSaves()
    {
        using var game = OpenBox("琥珀", "珍珠", "陨石");

        game.Tap("btn_ad").WaitUntil(() => !game.Shows("未解锁") && game.CanTap(Treasure));
        game.Tap(Treasure).Tap(Treasure).Tap(Treasure).Tap("btn_close").Wait(0.2f);
        Assert.Empty(game.Find<CardPackagePanel>().ShownCards);

        game.Restart().Tap("保险箱").Settle();

        Assert.Equal(3, game.All<TreasureInCardView>().Count());
        Assert.False(game.CanTap("btn_ad") || game.IsOpen<CardViewCell_Treasure>());
    }

    private static TestGame OpenBox(params string[] holding) => TestGame.InRun(holding: holding).Tap("保险箱").Settle();
}
