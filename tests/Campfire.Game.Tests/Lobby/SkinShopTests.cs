/*
 * Covers buying suits and foxes, the daily interest on coins and the announcement of new suits.
 * Tests start from a known sum through WithCoins, act in the shop and compare the coins left;
 * restarts show that a result was saved, and advancing the clock shows what is renewed each day.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.SkinTestGame;

namespace Campfire.Game.Tests;

public sealed class SkinShopTests
{
    [Fact]
    public void ADoubleClickBuysOnePartAndThePurchaseSurvivesQuitting()
    {
        using var game = WithCoins(Fortune).OpenShop();
        game.Tap(game.NextPart()).Settle().Tap("btn_cancel").Settle();
        Assert.Equal(Fortune, Coins);

        game.DoubleClick(game.NextPart());
        Assert.Equal(Fortune, Coins);
        // Muting the confirmation lasts for the rest of the day, so the purchase after the restart
        // goes through without a dialog.
        game.Tap("btn_ignore").DoubleClick(game.Find<SkinPurchasePanel>().Node.Child("btn_confirm")).Restart();
        Assert.Equal(Fortune - Suit.partialPrice_1, Coins);
        Assert.True(Profile.IsRoleSkinPurchased(Suit.ID, RoleSkinPartialType.FontHair));

        // Now each tap could buy at once, yet two quick ones must take a single part. The price
        // after partialPrice_1 is partialPrice_3, and no third one may be missing from the sum.
        game.OpenShop().DoubleClick(game.NextPart());
        Assert.False(game.IsOpen<SkinPurchasePanel>());
        Assert.Equal(Fortune - Suit.partialPrice_1 - Suit.partialPrice_3, Coins);
    }

    [Fact]
    public void TheConfirmationMutedOnCancellingReturnsTheNextDay()
    {
        using var game = WithCoins(Fortune).OpenShop();
        // The mute counts even when the purchase itself is cancelled: the next tap buys straight
        // away.
        game.Tap(game.NextPart()).Settle().Tap("btn_ignore").Tap("btn_cancel").Settle().Tap(game.NextPart());
        Assert.Equal(Fortune - Suit.partialPrice_1, Coins);

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        game.Restart().OpenShop().Tap(game.NextPart());
        Assert.True(game.IsOpen<SkinPurchasePanel>());
    }

    [Fact]
    public void InterestIsPaidOnceADayForAWholeAdvertAndMakesAPriceAffordable()
    {
        // One coin short of the fox, so the price is red and a single interest payment is enough
        // to turn it white.
        using var game = WithCoins(0, () => Profile.Currency.MtxGold = Fox.price - 1).OpenShop();
        var price = game.FoxPrice().GetAllInChildren<Label>().Single();
        Assert.True(game.Tap(game.FoxPrice()).Shows("皮肤币不够呀~"));
        Assert.Equal(Color.Rgb(0xFF0000), price.TextColor);

        // An advert given up halfway must pay nothing, and must leave the day's interest still to
        // be claimed.
        game.Tap("btn_gainMoney").Wait(1).Tap("放弃奖励").Wait(6);
        Assert.Equal(Fox.price - 1, Coins);

        game.DoubleClick(game.Find<MtxGoldAddView>().Node.Child("btn_gainMoney")).Wait(6);
        Assert.Equal(Color.White, price.TextColor);
        Assert.False(game.Restart().OpenShop().CanTap("btn_gainMoney"));
        // One payment makes the sum about 1.1 times the price. Had the double click paid twice, it
        // would be about 1.21.
        Assert.Equal(1.1, (double)Coins / Fox.price, precision: 4);

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().OpenShop().CanTap("btn_gainMoney"));
    }

    /// <summary>
    /// A tenth of 123,456,789 is 12,345,678.9, which must pay 12,345,678. For 999,999,999, rounding
    /// to the nearest would give 100,000,000 instead of 99,999,999.
    /// </summary>
    [Theory]
    [InlineData(123_456_789, 12_345_678)]
    [InlineData(999_999_999, 99_999_999)]
    public void TheInterestShownAndPaidIsATenthOfTheCoinsRoundedDown(long coins, long interest)
    {
        using var game = WithCoins(coins).OpenShop();
        Assert.True(game.Shows(CoreCommonUtil.ToBigNum(interest) + "利息"));

        game.Tap("btn_gainMoney").Wait(IntermissionPanel.Seconds + 1);
        Assert.Equal(coins + interest, Coins);
    }

    [Fact]
    public void CompleteSuitsComeLastGiftsAreNotSoldAndEachFoxShowsItsOwnSkin()
    {
        using var game = WithCoins(0, () => Profile.PurchaseRoleSkin(Suit.ID, RoleSkinPartialType.None)).OpenShop();
        Assert.Same(game.Tile<RoleSkinSuitView>(Suit.name), game.Find<RoleSkinSuitView>().Node);
        // Four suits of the table are not for sale and must have no tile.
        Assert.Equal(Tables.RofRoleSkinTable.Rows.Count - 4, game.All<RoleSkinSuitView>().Count());
        Assert.All(SkinCatalog.FoxesOnSale(), fox =>
            Assert.Equal(fox.name + "_fat", game.Tile<AnimalSkinShopView>(fox.name).Child("img_fat").Get<Image>()!.Sprite!.Name));
        Assert.True(game.Tap(Fox.suitTitleName).Shows(Tables.GetTitleStByName(Fox.suitTitleName)!.des));
    }

    [Fact]
    public void ANewSuitIsAnnouncedOnceAndLeadsToTheShop()
    {
        using var game = WithCoins(0);
        // Forgets which suits have been announced, so that the panel has something to show; after
        // that, the restart must remember.
        Profile.Record.ShownNewSkinProps.Clear();
        UIManager.Instance.OpenUI<NewSkinPanel>(UIParentType.HintPanel);
        Assert.True(game.Settle().Tap("btn_jump").IsOpen<SkinShopPanel>());

        game.Restart();
        UIManager.Instance.OpenUI<NewSkinPanel>(UIParentType.HintPanel);
        Assert.False(game.IsOpen<NewSkinPanel>());
    }
}
