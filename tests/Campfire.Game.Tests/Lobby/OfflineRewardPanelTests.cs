/*
 * Opens the two offline reward panels directly and checks what the ordinary one pays and that the
 * quick one leaves the player's time record untouched.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class OfflineRewardPanelTests
{
    [Fact]
    public void ClaimingPaysTheMinutesAwayAtTheShownRate()
    {
        using var game = TestGame.InLobby();
        // Moving the last settlement back by 90 minutes, or 5,400,000 ms, stands for time away; at
        // 1 per minute it must pay 90.
        Profile.ImportantTime.LastOfflineRewardSettleStamp -= (long)TimeSpan.FromMinutes(90).TotalMilliseconds;
        UIManager.Instance.OpenUI<AfkAwardPanel>(UIParentType.HintPanel);

        Assert.True(game.Wait(0.5f).Shows("+1 / 分钟"));
        game.Tap("btn_getOfflineRewards").Wait(1);
        Assert.Equal(90, Profile.ImportantTime.SettledOfflineDiamondReward);
    }

    [Fact]
    public void TheQuickRewardShowsItsPriceAndChangesNothing()
    {
        using var game = TestGame.InLobby();
        // A copy is needed because the live object would be compared with itself.
        var before = Profile.ImportantTime.Clone();
        UIManager.Instance.OpenUI<AfkAwardPanel_Quick>(UIParentType.HintPanel);

        Assert.True(game.Wait(0.5f).Tap("btn_confirmUse").Wait(1).Shows("x1000"));
        Assert.NotNull(RichText.SpriteSource!("Diamond"));
        Assert.Equal(before, Profile.ImportantTime);
        game.Tap(new Vector2(540, 100));
        Assert.False(game.IsOpen<AfkAwardPanel_Quick>());
    }
}
