/*
 * Follows skins and titles from purchase to wearing them in the wardrobe and in a run. Tests enter
 * through the shop or the wardrobe, using the SkinTestGame helpers, and read the active skin from
 * Profile; restarts in between show that the choice was saved.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.SkinTestGame;

namespace Campfire.Game.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void ABoughtPartAndFoxAreWornAndStayOnAfterQuitting()
    {
        using var game = WithCoins(Fortune).OpenShop();
        game.Buy(game.NextPart()).Buy(game.FoxPrice()).Tap("btn_back").OpenWardrobe();
        // The wardrobe opens on whole suits, and owning one part is not enough to wear the suit.
        Assert.True(game.Tap(Suit.name).Shows($"还未拥有{Suit.name}-套装哦~"));

        game.Tap("前发").Tap(Suit.name).Restart().OpenWardrobe();
        Assert.True(Profile.IsRoleSkinActivated(Suit.ID, RoleSkinPartialType.FontHair));
        // Wearing one part must leave the others on the default skin.
        Assert.True(Profile.IsRoleSkinActivated(CommonConstant.DefaultSkinId, RoleSkinPartialType.Gloves));

        game.Tap("动物").Tap(Fox.name).Restart();
        Assert.True(Profile.IsAnimalSkinActivated(Fox.ID));
        Assert.False(Profile.IsAnimalSkinRedPointActive(Fox.ID));
        Assert.Equal(Fortune - Suit.partialPrice_1 - Fox.price, Coins);
    }

    [Fact]
    public void ACompletedSuitsTitleSurvivesQuittingActsInTheNextRunAndCannotBeChangedThere()
    {
        // The fox is owned from the start so that a second title is unlocked; the attempt to
        // change titles during the run is then refused because of the run and not because of a
        // lock.
        using var game = WithCoins(Fortune, () => Profile.PurchaseAnimalSkin(Fox.ID)).OpenShop();
        foreach (var _ in SkinCatalog.Parts)
        {
            // NextPart is looked up afresh each time, since every purchase moves the suit on to
            // its next unpaid price. One purchase per part completes the suit.
            game.Buy(game.NextPart());
        }

        var title = Tables.GetTitleStByName(Suit.suitTitleName)!;
        game.Tap("btn_back").OpenWardrobe().Tap(Suit.name).Tap("称号").Settle();
        game.DoubleClick(game.Tile<TitleActivateView>(title.name).Child("btn_activate")).Restart();
        Assert.True(Profile.IsRoleSkinActivated(Suit.ID, RoleSkinPartialType.None));

        game.Tap("开始冒险").Settle().Tap("btn_startGame").WaitForMorning().DismissNotices();
        // Effects are written as name:value pairs separated by bars. The first pair is checked
        // against the role's modifier, which shows that the title acts in the run.
        var effect = title.effects.Split('|')[0].Split(':');
        Assert.Equal(int.Parse(effect[1]), Role.GetModVal(Enum.Parse<CardMod>(effect[0])));

        game.Tap("btn_roleDetail").Settle().Tap("btn_checkSetting").Tap("btn_customSkin").Settle();
        game.Tap("称号").Tap(game.Tile<TitleActivateView>(Fox.suitTitleName).Child("btn_activate"));
        Assert.True(game.Shows("正在进行生存挑战，无法更改称号~"));
        Assert.True(Profile.IsTitleActivate(title.ID));
    }

    [Fact]
    public void ALockedTitleIsRefusedAndLeadsToTheShop()
    {
        using var game = WithCoins(0).OpenWardrobe().Tap("称号");
        var tile = game.Tile<TitleActivateView>(Suit.suitTitleName);
        Assert.True(game.Tap(tile.Child("btn_activate")).Shows("还未解锁该称号哦~"));

        game.Tap(tile.Child("btn_gotoShop"));
        // The shop must replace the wardrobe, not open on top of it.
        Assert.Equal((false, true), (game.IsOpen<SkinCustomPanel>(), game.IsOpen<SkinShopPanel>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnElderPlayerSeesTheEldersSuitAndTitle(bool isElder)
    {
        // Set before the wardrobe opens, because its tiles are made from what the player may see
        // at that time.
        using var game = WithCoins(0, () => SaveDataModel.Instance.saveData!.PublicModel.IsElderPlayer = isElder).OpenWardrobe();
        var gift = Tables.RofRoleSkinTable[CommonConstant.RoleSkinAndTitle_Bee];
        Assert.Equal(isElder, game.Shows(gift.name));
        Assert.Equal(isElder, game.Tap("称号").Shows(gift.suitTitleName));
    }
}
