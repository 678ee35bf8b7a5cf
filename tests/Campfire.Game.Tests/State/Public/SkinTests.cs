/*
 * Follows skins, titles and coins through Profile, from purchase to wearing. Suits and titles are
 * tied only by name: owning a whole suit, or a fox skin, grants the title whose name equals its
 * suitTitleName. Parts lists the parts of the Titled suit for which a query holds, and so turns
 * purchase and red-point state into one comparable list.
 */
using static Campfire.Game.RoleSkinPartialType;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class SkinTests : IDisposable
{
    private const int Plain = 10001, Titled = 10002, Untitled = 10003, Title = 10005, OtherTitle = 10006;

    /// <summary>
    /// A cardImageRefinder holds pairs of card and replacement picture, split by a bar. The
    /// Untitled skins have no title name, and the fox one among them still replaces a picture.
    /// </summary>
    private readonly TestRules _rules = new(new TestTables()
        .With("RofRoleSkin", "ID; suitTitleName", $"{Plain}", $"{Titled}; 樵夫", $"{Untitled}")
        .With("RofFoxSkin", "ID; suitTitleName; cardImageRefinder", $"{Plain}", $"{Titled}; 樵夫; 狐狸>雪狐|胖狐狸>胖雪狐", $"{Untitled}; ; 狐狸>金狐")
        .With("RofTitle", "ID; name; effects", $"{Title}; 樵夫; LuckyWithCraft:5", $"{OtherTitle}; 渔夫; LuckyWithCraft:2")
        .With("RofAchievement", "achievementType; recordType; threshold", "PurchaseWholeSkinSuit; Max; 9"));

    private static SkinData Skins => Profile.CurSkinData;

    public void Dispose() => _rules.Dispose();

    [Fact]
    public void ASuitBoughtPartByPartEndsInItsTitle()
    {
        Profile.PurchaseRoleSkin(Titled, Gloves);
        Assert.Equal([Gloves], Parts(Profile.IsRoleSkinPurchased));
        // The first part of a suit brings no red point, which is why Gloves is still missing from
        // the list after the last purchase.
        Assert.Empty(Parts(Profile.IsRoleSkinRedPointActive));
        Assert.False(Skins.NewSkinPurchasedRedpoint);

        Profile.PurchaseRoleSkin(Titled, BackHair);
        Profile.PurchaseRoleSkin(Titled, FontHair);
        Assert.False(Profile.IsTitleAvailable(Title));

        // Completes the suit, which grants the title, raises the general red point and also marks
        // the suit as a whole under None.
        Profile.PurchaseRoleSkin(Titled, BodyArmour);
        Assert.Equal([None, FontHair, BackHair, BodyArmour], Parts(Profile.IsRoleSkinRedPointActive));
        Assert.True(Profile.IsTitleAvailable(Title) && Skins.NewSkinPurchasedRedpoint);
        Assert.Equal(2, Profile.AchievementFinder[1].Val);

        // Looking at one part clears its own mark and the one on the whole suit, but not those of
        // the other parts.
        Profile.SetRoleSkinRedPointActiveFalse(Titled, BackHair);
        Assert.Equal([FontHair, BodyArmour], Parts(Profile.IsRoleSkinRedPointActive));
    }

    [Fact]
    public void AGrantedSuitMarksOnlyItsParts()
    {
        // None buys all parts at once. Unlike a suit finished piece by piece, it marks every part,
        // but neither the whole suit nor the general red point.
        Profile.PurchaseRoleSkin(Titled, None);

        Assert.Equal(Enum.GetValues<RoleSkinPartialType>(), Parts(Profile.IsRoleSkinPurchased));
        Assert.Equal([FontHair, BackHair, BodyArmour, Gloves], Parts(Profile.IsRoleSkinRedPointActive));
        Assert.False(Skins.NewSkinPurchasedRedpoint);
        Assert.Equal([Title], Skins.NewAvailableTitleRedpoints);
    }

    [Fact]
    public void ATitleIsGrantedOnceAndAnEmptyNameIsNoTitle()
    {
        Profile.PurchaseAnimalSkin(Titled);
        // Emptied so that a second grant, from the same fox skin or from the role suit with the
        // same title, would show up.
        Skins.NewAvailableTitleRedpoints.Clear();

        Profile.PurchaseAnimalSkin(Titled);
        Profile.PurchaseAnimalSkin(Untitled);
        Profile.PurchaseRoleSkin(Titled, None);
        Profile.PurchaseRoleSkin(Untitled, None);
        _rules.Restart();

        Assert.Equal([Title], Skins.AvailableTitles);
        Assert.Empty(Skins.NewAvailableTitleRedpoints);
        Assert.Equal([Plain, Titled, Untitled], Skins.OwnedFoxSkin.Select(fox => fox.SettingId));
    }

    [Fact]
    public void AFoxSkinReplacesCardPicturesWhileItIsWorn()
    {
        Profile.ActivateAnimalSkin(Titled, tellPlayer: false);
        // The replaced names must come back from the saved skin when the game starts.
        SaveRoutine.SaveGame();
        _rules.Restart();
        Assert.Equal(new() { ["狐狸"] = "雪狐", ["胖狐狸"] = "胖雪狐" }, Profile.AnimalNameReFinder);

        Profile.ActivateAnimalSkin(Untitled, tellPlayer: true);

        // The map is replaced, not merged: the fat fox of the former skin is gone.
        Assert.Equal(new() { ["狐狸"] = "金狐" }, Profile.AnimalNameReFinder);
        Assert.StartsWith("皮肤设置成功", Assert.Single(_rules.Screens.Dialogs).Text);
    }

    [Fact]
    public void ATitlesEffectsReplaceTheLastOnes()
    {
        Profile.ActivateTitle(Title);
        Profile.ActivateTitle(OtherTitle);
        Assert.Equal(2, Role.GetModVal(CardMod.LuckyWithCraft));

        // No title has ID 0, so this only takes the worn one off.
        Profile.ActivateTitle(0);
        Assert.Equal(0, Role.GetModVal(CardMod.LuckyWithCraft));
    }

    [Fact]
    public void CoinsFlyInOnlyFromAPositionAndNeverGoNegative()
    {
        var flights = new List<long>();
        EventManager.BindEvent(EventConstant.MtxGoldView_FlyGold, arg => flights.Add(arg.GetValue<long>(1)));

        Profile.AddMtxGold(50, Vector3.Zero);
        // This z value marks a missing position, so the coins are added without a flight. 50 plus
        // the largest long would overflow; the balance stops at that maximum, so spending it all
        // leaves exactly 0.
        Profile.AddMtxGold(long.MaxValue, new Vector3(0, 0, CoreCommonConstant.Val_Nil_PosZ));

        Assert.Equal([50], flights);
        Assert.True(Profile.UseMtxGold(long.MaxValue));
        Assert.False(Profile.UseMtxGold(1));
        Assert.Equal(0, Profile.Currency.MtxGold);
        Assert.Equal(["皮肤币不够呀~"], _rules.Screens.Banners);
    }

    private static IEnumerable<RoleSkinPartialType> Parts(Func<int, RoleSkinPartialType, bool> query) =>
        Enum.GetValues<RoleSkinPartialType>().Where(part => query(Titled, part));
}
