/*
 * Checks looks, shop data and the leaderboard through a running game, where figures, panels and
 * packaged resources take part. Tests start a TestGame or TestStage, act through Profile, then
 * read either the saved state or what the screen shows. SuitWornOn traces a worn attachment back
 * to its suit, which proves that the look was really mixed and not just recorded.
 */
using static Campfire.Game.RoleSkinPartialType;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>The profile with the real figures, dialogs and backend.</summary>
public sealed class ProfileInGameTests
{
    [Fact]
    public void ALookTakesEachPartFromItsOwnSuit()
    {
        using var game = TestGame.InLobby();
        var suits = Tables.RofRoleSkinTable.GetAllRow();
        var figures = game.All<RoleSkeletonView>().Count();

        Profile.ActivateRoleSkin(suits[1].ID, None);
        Assert.True(Profile.IsRoleSkinActivated(suits[1].ID, None));
        Profile.ActivateRoleSkin(suits[2].ID, Gloves);
        Profile.ActivateRoleSkin(suits[3].ID, FontHair);
        // No suit has this ID, so the back hair falls back to the default skin.
        Profile.ActivateRoleSkin(99999, BackHair);

        // The whole-suit value None is among the parts asked, and it must stop counting as worn
        // once any part comes from elsewhere.
        Assert.Equal(
            [BodyArmour], Enum.GetValues<RoleSkinPartialType>().Where(part => Profile.IsRoleSkinActivated(suits[1].ID, part)));
        // Being the same object shows that a mix of the same four parts is reused, not built
        // again. The arguments run front hair, back hair, body, gloves.
        Assert.Same(Profile.RoleSkin, Generator.MixRoleSkinByData(suits[3].ID, CommonConstant.DefaultSkinId, suits[1].ID, suits[2].ID));
        Assert.Equal(figures, game.All<RoleSkeletonView>().Count());
        Assert.Equal(suits[2].ID, SuitWornOn("youshou"));
        Assert.Equal(suits[2].ID, SuitWornOn("zuoshou"));
        Assert.Equal(suits[3].ID, SuitWornOn("fhair"));
        Assert.Equal(CommonConstant.DefaultSkinId, SuitWornOn("backhair"));
        Assert.Equal(suits[1].ID, SuitWornOn("body"));
    }

    [Fact]
    public void EveryPartInTheShopHasItsPriceAndPicture()
    {
        using var stage = new TestStage();
        PackagedResources.Install();

        foreach (var suit in Tables.RofRoleSkinTable.Rows)
        {
            // The parts are listed in the order of the four price columns, so body armour comes
            // before back hair.
            var parts = new[] { FontHair, BodyArmour, BackHair, Gloves }.Select(part => SaveDataUtil.GetRoleSkinPartInfo(suit.ID, part));
            Assert.Equal([suit.partialPrice_1, suit.partialPrice_2, suit.partialPrice_3, suit.partialPrice_4], parts.Select(part => part.Price));
            Assert.All(parts, part => Assert.Equal($"{part.Label}_{suit.dir}", part.Sprite?.Name));
        }
    }

    [Fact]
    public void ARunUploadedTodayWinsItsBandsPoolTomorrow()
    {
        using var game = TestGame.InLobby(arrange: () => Profile.IsPureNewPlayer = false);
        var band = Tables.RofRankDayTable.Rows[^1];
        // Worked out afresh at each call, so after the clock moves on it gives the next midnight.
        long Today() => CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.OnlineTimeStamp);

        Profile.CheckRankSettlementAndUploadRank(Today(), EventType.GameOverSurvived, band.dayLeft);
        game.WaitUntil(() => game.Shows("排行榜上传成功"));
        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        Profile.CheckRankSettlement(Today());

        game.WaitUntil(() => game.Shows("经过你不懈的努力"));
        // The player is alone in the band, so the pool is not divided.
        Assert.Equal(band.reward, Profile.Currency.MtxGold);
    }

    [Fact]
    public void AFailedUploadCanBeCancelled()
    {
        using var game = TestGame.InLobby();
        var store = FakeStore.Install();

        Profile.SetPlayerToRank(Tables.RofRankDayTable.Rows[0].dayLeft, EventType.GameOverQuit, 60, 0);
        Assert.True(game.IsOpen<WaitingPanel>());
        store.Fail("断网");
        game.Wait(0.5f).Tap("取消");

        Assert.False(game.IsOpen<WaitingPanel>() || game.IsOpen<CommonHintPanel>());
    }

    /// <summary>The suit whose own attachment the worn look has on the first slot with this word in its name.</summary>
    private static int SuitWornOn(string slotWord) => Tables.RofRoleSkinTable.Rows.Single(suit =>
    {
        // Attachments are compared by reference, so this relies on Request giving the same loaded
        // skeleton that the mix was made from, and on slot indexes that agree between the suits.
        // Single throws if no suit or more than one matches.
        var skeleton = SkeletonPrefabView.Request(suit.skeleton, SkeletonType.Role)!;
        var worn = Profile.RoleSkin.Attachments.First(entry => skeleton.Slots[entry.SlotIndex].Name.Contains(slotWord));
        return ReferenceEquals(skeleton.FindSkin("all")!.GetAttachment(worn.SlotIndex, worn.Name), worn.Attachment);
    }).ID;
}
