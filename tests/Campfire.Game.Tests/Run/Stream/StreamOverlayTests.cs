/*
 * Tests what lies over the run's main screen: the drifting chat lines and the stream device with
 * its rewards. Chat is fed by sending events, and NextLine waits for each new line to note its
 * text, height and time. Popularity is set through SetPopularity, which also sends the refresh
 * event the display relies on. ReopenChat comes first where a test needs a chat panel opened
 * afresh.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class StreamOverlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no two tests share this game; Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.InRun();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ChatHurriesWhileManyLinesWaitAndAvoidsTheLastTwoLanes()
    {
        ReopenChat();
        string[] queued = [.. Enumerable.Range(1, 7).Select(i => $"弹幕{i}")];
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, new List<string> { "孤零零的一句" });
        // The second batch replaces the first, which is still waiting: the lone line may not turn
        // up among the nine read below.
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, queued.ToList());

        var lines = Enumerable.Range(0, 9).Select(_ => NextLine()).ToList();

        // Sorted because the lines may come out in any order, as long as all seven appear before
        // anything else does.
        Assert.Equal(queued, lines.Take(7).Select(line => line.Text).Order());
        Assert.DoesNotContain(lines, line => line.Text is "孤零零的一句" or "");
        Assert.Equal([1.25, 1.25, 2.5, 2.5, 2.5, 2.5, 5, 5], lines.Zip(lines.Skip(1), (a, b) => Math.Round((b.Time - a.Time) * 4) / 4));
        // Seven overlapping windows of three cover all nine lines, and the three heights in each
        // must differ.
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal(3, lines.Skip(i).Take(3).DistinctBy(line => MathF.Round(line.Y)).Count()));
        Assert.Equal(3, _game.All<StreamChatView>().Count());
    }

    [Fact]
    public void BlockedChatShowsNoLineAndNoGiftButStillDrains()
    {
        Profile.GameSetting.BlockingChat = true;
        ReopenChat();
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, new List<string> { "弹幕1", "弹幕2" });
        EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, "一份礼物");
        Assert.False(_game.Wait(3).IsOpen<StreamChatView>());

        Profile.GameSetting.BlockingChat = false;
        // The blocked lines were used up unseen, so the next line to appear after unblocking is
        // not one of them.
        Assert.DoesNotContain("弹幕", NextLine().Text);
        EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, "一份礼物");
        Assert.True(_game.Shows("一份礼物"));
    }

    [Fact]
    public void AGiftLineComesOutWholeInALaneOfItsOwn()
    {
        ReopenChat();
        // Twelve waiting lines keep the lanes busy, so the gift has neighbours it could collide
        // with.
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, Enumerable.Range(1, 12).Select(i => $"第{i}条弹幕来啦").ToList());
        _game.Wait(2);
        EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, "一只咸鱼打赏了猎人小屋！！！");
        var gift = _game.Wait(0.1f).Find<StreamChatView>().Node;
        Assert.Equal(StreamChatView.GiftTemplate, gift.Name);

        Sight.AssertInSight(gift);
        // Twelve checks a quarter second apart follow the gift for three seconds of its way.
        for (var crossing = 0; crossing < 12; crossing++)
        {
            Assert.All(_game.All<StreamChatView>().Where(line => line.Node != gift), line => Sight.AssertApart(gift, line.Node));
            _game.Wait(0.25f);
        }
    }

    [Fact]
    public void TheChatPassesUnderAPopupThatWasOpenBeforeIt()
    {
        Role.RewardWithAirdropCards(1);
        // The reward is given before the restart, so its popup is already open when the chat
        // starts.
        _game.Restart().Wait(2);
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, new List<string> { "多了", "风太大了", "早!" });
        var popup = _game.Wait(4).Find<AirdropPanel>().Node;

        var shown = _game.All<StreamChatView>().Where(line => !Sight.Visible(line.Node).IsEmpty).ToList();
        // Needed because the check on all lines would pass on an empty list.
        Assert.NotEmpty(shown);
        Assert.All(shown, line => Assert.True(Sight.Covers(popup, line.Node), $"{line.Node} is drawn over the popup."));
    }

    [Fact]
    public void TheDeviceShowsProgressAndADoubleClickClaimsOneGift()
    {
        var rewards = Tables.RofStreamRewardTable.Rows;
        var gift = rewards.First(row => row.rewardType == nameof(StreamRewardType.Collection));
        // The index counts claimed rewards, so one below the gift's ID makes this gift the next to
        // claim.
        Role.Stream.StreamTargetIndex = gift.ID - 1;

        Assert.True(SetPopularity(gift.targetPopularity / 2).Tap("btn_reward").Shows("当前人气还不够哦~"));
        Assert.Equal((true, false), (_game.Shows("50%"), IsShown("obj_redpoint_rewardable")));

        // Popularity now reaches even the last target, so a second claim would be possible at
        // once.
        SetPopularity(rewards[^1].targetPopularity).Wait(3);
        Assert.Equal((true, true), (_game.Shows("100%"), IsShown("obj_redpoint_rewardable")));
        Assert.Contains(CoreCommonUtil.ToBigNum(rewards[^1].targetPopularity), _game.Texts);

        _game.Tap(BoardLayout.StreamDevice);
        Assert.True(_game.IsOpen<AirdropTreasurePanel>());
        _game.Tap(BoardLayout.StreamDevice);
        // The second tap falls on the open treasure panel's device spot and must not claim again:
        // the index has moved by one and one treasure is held.
        Assert.Equal((gift.ID, 1), (Role.Stream.StreamTargetIndex, Repository.FindCards_Treasure().Count));

        // With the last reward claimed there is no further target, so the bubble goes away.
        Role.Stream.StreamTargetIndex = rewards[^1].ID;
        SetPopularity(1);
        Assert.False(IsShown("obj_rewardBubble"));
    }

    private static void ReopenChat() => UIManager.Instance.OpenUI<StreamChatPanel>(UIParentType.None);

    private static bool IsShown(string name) => TestStage.ShownNodes().Any(node => node.Name == name);

    private TestGame SetPopularity(long value)
    {
        Role.Stream.PopularityVal = value;
        // Sent after the value is stored, so that listeners read the new number.
        EventManager.SendEvent(EventConstant.RefreshOnPopularityChanged);
        return _game;
    }

    private (string Text, float Y, double Time) NextLine()
    {
        // Null while no line is on screen, in which case the first line to appear ends the wait.
        var known = _game.All<StreamChatView>().LastOrDefault();
        _game.WaitUntil(() => _game.All<StreamChatView>().LastOrDefault() != known);
        var line = _game.Find<StreamChatView>().Node;
        return (line.Get<Label>()!.Text, line.Position.Y, Clock.Time);
    }
}
