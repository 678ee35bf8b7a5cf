/*
 * Checks the queue of notices for cards found, lost or turned. Repository.AddCard_Cache takes the
 * old and the new card: no old card means a find, no new card a loss, and both a change. Panels
 * come one at a time, each after the one before is dismissed, while a lost aura gets only a fading
 * card.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public class CardNoticeTests
{
    [Fact]
    public void NoticesShowOneAtATimeAndALostAuraOnlyBurnsAway()
    {
        using var game = TestGame.InRun();
        Repository.AddCard_Cache(null, Card("琥珀"), CardTurnType.Grown, "捡到了");
        Repository.AddCard_Cache(Card("好运"), null, CardTurnType.Rotten, "运气用完了");
        Repository.AddCard_Cache(Card("食浆果"), Card("冻浆果"), CardTurnType.Frozen, "冻住了");
        Repository.AddCard_Cache(Card("野兔"), null, CardTurnType.Rotten, "跑掉了");
        Assert.Contains("捡到了", TextsOf(Assert.Single(game.All<CardNoticePanel>())));

        game.Wait(0.3f).Tap("btn_ok");

        var turned = Assert.IsType<CardTurnPanel>(Assert.Single(game.All<CardNoticePanel>()));
        // Intersect keeps the panel's own picture order and drops the rest. The other two turn
        // marks are listed so that a wrong one would show up.
        Assert.Equal(["食浆果", "冻浆果", "TurnFrozen"], PicturesOf(turned).Intersect(["食浆果", "冻浆果", "TurnFrozen", "TurnRotten", "TurnGrown"]));
        Assert.Contains("好运", TextsOf(game.Find<CardView_Fading>()));

        game.Wait(1).Tap("btn_background").Wait(0.3f);
        Assert.Contains("跑掉了", TextsOf(game.Find<CardLostPanel>()));
        // Read before the panel closes, because the burning card must start from this very place.
        var cardPosition = Part(game.Find<CardLostPanel>(), "trans_card").Position;

        game.Tap("btn_ok");

        var fading = Assert.Single(game.All<CardView_Fading>());
        Assert.Equal(cardPosition, fading.Node.Position);
        // Right after the tap the fade has only begun, so the card is still nearly opaque.
        Assert.InRange(Part(fading, "cg_card").Alpha, 0.8f, 1);
        Assert.False(game.Wait(1).IsOpen<CardView_Fading>() || game.IsOpen<CardNoticePanel>());
    }

    [Fact]
    public void ADoubleClickDismissesOneNotice()
    {
        using var game = TestGame.InRun();
        QueueFinds(2);

        // The second tap comes 0.1 seconds later and meets the next notice, which must ignore it.
        game.Wait(0.3f).Tap("btn_background").Wait(0.1f).Tap("btn_background");

        Assert.True(game.IsOpen<CardFoundPanel>());
    }

    [Fact]
    public void NoNoticeCoversTheEndOfARun()
    {
        using var game = TestGame.InRun();
        // Several notices are queued, so closing only the current one would bring up another.
        QueueFinds(4);

        Role.GameOver(EventType.GameOverBear, Role.DayIndex);

        Assert.False(game.Wait(0.3f).IsOpen<CardNoticePanel>());
    }

    private static void QueueFinds(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Repository.AddCard_Cache(null, Card("木头"), CardTurnType.Grown, "捡到了");
        }
    }
}
