/*
 * Plays one lobby game through the skin shop, the wardrobe and two dialogs on the hint layer, and
 * saves a picture at each stop. Take arranges the money and the owned skins first, because the
 * later taps look for buttons and names on the screens built from them. The shop comes before the
 * wardrobe in the same game, so a purchase made there carries over. Each tap, wheel or wait starts
 * from the screen that the step before it left, so the order matters.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The skin shop with its notices, and each tab of the wardrobe.</summary>
public sealed class SkinShots : IShotSet
{
    private const int Lumberjack = 10002;
    private const int Angler = 10003;
    /// <summary>
    /// Shares its number with Lumberjack without a clash: this one is a key of RofFoxSkinTable,
    /// while that one goes to PurchaseRoleSkin.
    /// </summary>
    private const int SnowFox = 10002;

    private static readonly Vector2 OverTheList = new(540, 600);
    private static readonly Vector2 OverTheHeader = new(540, 2080);

    public void Take(ShotFolder shots)
    {
        using var game = TestGame.InLobby(arrange: () =>
        {
            // Enough for this fox once but not twice: a price of 100 gives 150.
            Profile.Currency.MtxGold = Tables.RofFoxSkinTable[SnowFox].price * 3 / 2;
            Profile.PurchaseRoleSkin(CommonConstant.RoleSkinAndTitle_Male, RoleSkinPartialType.None);
            Profile.PurchaseRoleSkin(Lumberjack, RoleSkinPartialType.None);
            Profile.PurchaseRoleSkin(Angler, RoleSkinPartialType.FontHair);
            Profile.PurchaseRoleSkin(Angler, RoleSkinPartialType.Gloves);
        });
        UIManager.Instance.CloseAllUI(UIParentType.HintPanel);
        game.Wait(5);
        ShootShop(shots, game);
        ShootWardrobe(shots, game);

        Profile.Record.ShownNewSkinProps.Clear();
        UIManager.Instance.OpenUI<NewSkinPanel>(UIParentType.HintPanel);
        shots.Save(game.Wait(1), nameof(NewSkinPanel));
        game.Tap("btn_close");
        UIManager.Instance.OpenUI<NewSkinRewardPanel>(UIParentType.HintPanel, CommonConstant.RoleSkinAndTitle_Achievement);
        shots.Save(game.Wait(1.2f), nameof(NewSkinRewardPanel));
    }

    private static void ShootShop(ShotFolder shots, TestGame game)
    {
        UIManager.Instance.OpenUI<SkinShopPanel>(UIParentType.None);
        shots.Save(game.Wait(1), nameof(SkinShopPanel));
        // The argument of the second Tap is evaluated after Wait(8), so the first view is looked
        // up in the shop as it stands by then.
        game.Tap("btn_gainMoney").Wait(8).Tap(game.All<AnimalSkinShopView>().First().Node.Descendants().First(IsPriceButton));
        shots.Save(game.Wait(1), nameof(SkinPurchasePanel));
        shots.Save(game.Tap("btn_confirm").Wait(2).Tap("雪地搭档").Wait(1), nameof(SkinShopPanel) + "_Bought");
        game.Tap(OverTheHeader).Wheel(OverTheList, 12);
        shots.Save(game.Wait(1), nameof(SkinShopPanel) + "_Suits");
        // Far more than the 12 above, to bring the list to its end for the next picture.
        game.Wheel(OverTheList, 50);
        shots.Save(game.Wait(1), nameof(SkinShopPanel) + "_End");
        game.Tap("btn_back").Wait(1);
    }

    private static void ShootWardrobe(ShotFolder shots, TestGame game)
    {
        UIManager.Instance.OpenUI<SkinCustomPanel>(UIParentType.None);
        shots.Save(game.Wait(1), nameof(SkinCustomPanel));
        game.Wheel(OverTheList, 50);
        shots.Save(game.Wait(1), nameof(SkinCustomPanel) + "_End");
        shots.Save(game.Tap("前发").Tap("伐木工").Wait(2), nameof(SkinCustomPanel) + "_Parts");
        shots.Save(game.Tap("后发").Wait(2), nameof(SkinCustomPanel) + "_BackHair");
        // Comes before the tap on the animal tab, so that its picture is taken with the fox
        // active.
        Profile.ActivateAnimalSkin(SnowFox, tellPlayer: false);
        shots.Save(game.Tap("动物").Wait(1), nameof(SkinCustomPanel) + "_Foxes");
        // ElementAt(1) takes the second title and throws if the tab lists fewer than two.
        game.Tap("称号").Wait(1).Tap(game.All<TitleActivateView>().ElementAt(1).Node);
        shots.Save(game.Wait(2), nameof(SkinCustomPanel) + "_Titles");
        game.Wheel(OverTheList, 50);
        shots.Save(game.Wait(1), nameof(SkinCustomPanel) + "_LockedTitles");
        game.Tap("btn_back").Wait(1);
    }

    private static bool IsPriceButton(Node node) => node.Name == "btn_purchase";
}
