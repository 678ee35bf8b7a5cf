/*
 * Covers the panel where a run's starting cards are chosen, from preselected picks to the first
 * dealt day. Preparing seeds the saved picks and brings up the panel, and Picks reads the chosen
 * card of each zone back from the views. Picks are stored as one index per zone, so the tests
 * compare names on screen with indexes in the profile record.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class PreparePanelTests
{
    [Fact]
    public void A_run_starts_with_the_fixed_cards_and_one_pick_of_each_zone()
    {
        using var game = Preparing();

        Assert.True(game.Tap("斧头").Wait(0.1f).Shows(Tables.GetPrepareCardDesByCardId("斧头")));
        // A later tap in the same zone replaces the earlier pick, and tapping the chosen card
        // again keeps it. The middle zone is left untouched and stays at its first card.
        game.Tap("弩").Tap("弹弓").Tap("弹弓").Tap("钳子");
        Assert.Equal(["弹弓", "鱼叉", "钳子"], Picks(game));

        // The position is remembered because the second tap must land on the same spot even if the
        // button is gone by then; two quick taps may start only one run.
        var start = game.Find<PreparePanel>().Node.Descendants().Single(node => node.Name == "btn_startGame").Position;
        game.Tap(start).Wait(0.1f).Tap(start).WaitForMorning();

        Assert.Equal([2, 0, 1], Profile.Record.PrepareCardsIndexes);
        Assert.All(["弹弓", "鱼叉", "钳子"], name => Assert.Equal(1, game.CountOf(name)));
        // Zone 0 holds the fixed cards, with the card id in X and its count in Y.
        Assert.All(Tables.CardIdAndNumByZoom[0], card => Assert.Equal(card.Y, game.CountOf(Tables.GetCardName(card.X))));
        Assert.False(game.Holds("弩") || game.IsOpen<PreparePanel>());
        Assert.Single(game.All<MainPanel>());
    }

    [Fact]
    public void NoCardsDescriptionCoversTheCardOrTheStartButton()
    {
        using var game = Preparing();
        var start = game.Find<PreparePanel>().Node.Descendants().Single(node => node.Name == "btn_startGame");
        var sky = new Vector2(Stage.Bounds.Center.X, Stage.Bounds.Max.Y - 60);

        // The views are copied into a list first, since the taps in the loop open and close
        // panels.
        foreach (var card in game.All<PrepareCardView>().Select(view => view.Node).ToList())
        {
            // Long enough for the ring of a chosen card to have popped up.
            var tip = game.Tap(card).Wait(0.6f).Find<DescriptionTipPanel_Card>().Node;
            DrawnRect.AssertInsideCanvas(tip);
            Assert.False(Sight.Covers(tip, card), $"The description of {card} covers the card.");
            Assert.False(Sight.Covers(tip, start), $"The description of {card} covers the start button.");
            Assert.NotNull(TestStage.ReachablePoint(start));
            Assert.False(game.Tap(sky).IsOpen<DescriptionTipPanel_Card>());
        }
    }

    /// <summary>
    /// A saved list of the wrong length is dropped whole: { 1, 2 } gives the first card in all
    /// three zones. In a full list only the bad entries fall back, so { 9, -1, 2 } keeps the 2 and
    /// yields 耙子.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 1 }, "弩 射鱼器 钳子")]
    [InlineData(new[] { 1, 2 }, "简易弓 鱼叉 铲子")]
    [InlineData(new[] { 9, -1, 2 }, "简易弓 鱼叉 耙子")]
    public void The_last_picks_are_preselected_where_they_still_name_a_card(int[] saved, string picks)
    {
        using var game = Preparing(saved);

        Assert.Equal(picks.Split(' '), Picks(game));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void Quitting_during_the_opening_night_resumes_on_a_dealt_first_day(float seconds)
    {
        using var game = Preparing();

        game.Tap("btn_startGame").Wait(seconds).Restart();

        Assert.Equal((1, 1, true), (Role.DayIndex, game.CountOf("斧头"), Repository.HasDealtTodayCards));
        Assert.True(game.DismissNotices().CanTap("btn_nextDay"));
    }

    private static TestGame Preparing(params int[] savedPicks)
    {
        var game = TestGame.InLobby(arrange: () => Profile.Record.PrepareCardsIndexes.AddRange(savedPicks));
        // The lobby's panels are cleared before the leaderboard's closing handler runs, and the
        // tests then find the prepare panel open.
        UIManager.Instance.ClearAll();
        UIManager.Instance.OnRankPanelClose();
        return game.Settle();
    }

    private static IEnumerable<string> Picks(TestGame game) =>
        game.All<PrepareCardView>().Where(view => view.IsChosen()).Select(view => Tables.GetCardName(view.GetCard().SettingId));
}
