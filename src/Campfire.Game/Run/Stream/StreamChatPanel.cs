using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The audience's chat, which scrolls out of the stream device and across the sky. It never takes a tap.</summary>
public sealed class StreamChatPanel : UIBase
{
    private const int FewestLinesShown = 2;
    private const int RememberedLanes = 2;

    /// <summary>The height of the lanes' start area, which sets their spacing.</summary>
    private const float LanesHeight = 128;

    /// <summary>How far the gift lane lies below the lowest chat lane: half a chat line, half a gift line and a gap.</summary>
    private const float GiftLaneDrop = 58;

    /// <summary>The window reaches so far below the middle lane, to hold the gift lane, and so far above it.</summary>
    private const float WindowBelow = 158;

    private const float WindowAbove = 100;

    /// <summary>Each lane's distance from the middle of the start area, as a share of its height.</summary>
    private static readonly float[] LaneOffsets = [0, 0.25f, -0.25f, 0.5f, -0.5f];

    private readonly List<float> _startPosYs = [];
    private readonly Queue<string> _chatsContent = new();
    private readonly List<int> _rencentYChannelIndexes = [];
    private Node rt_startPos = null!;
    private Node trans_border = null!;
    private Node trans_airdropChat = null!;
    private float startPosX;
    private float giftPosY;
    private float timer;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        startPosX = rt_startPos.Position.X + (rt_startPos.Width / 2);
        _startPosYs.Clear();
        _startPosYs.AddRange(LaneOffsets.Select(offset => rt_startPos.Position.Y + (offset * rt_startPos.Height)));
        giftPosY = _startPosYs.Min() - GiftLaneDrop;
        _rencentYChannelIndexes.Clear();
        _chatsContent.Clear();
        timer = 0;
        RunEveryFrame(OnUpdate_Dequeue);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_border);
        UIManager.Instance.CloseAllUI(trans_airdropChat);
    }

    // The window ends at the device's edge, so that no line ever covers it. Gifts have a lane of their own below the chat's.
    protected override Node Build() => Kit.Layer(
        new Node().Sized(BoardLayout.StreamDevice.X - (StreamDeviceView.Width / 2), WindowBelow + WindowAbove)
            .Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 0, BoardLayout.StreamDevice.Y - WindowBelow).Clipping().With(
                new Node().Sized(20, LanesHeight).At(Anchor.BottomRight, -10, WindowBelow).As(out rt_startPos),
                Kit.Group().As(out trans_border),
                Kit.Group().As(out trans_airdropChat))).Untouchable();

    [BindEvent(EventConstant.StreamChatPanel_AddChat)]
    private void AddChat(EventArg arg)
    {
        var lines = arg.GetValue<List<string>>(0)!;
        if (lines.Count >= FewestLinesShown)
        {
            CoreCommonUtil.GetRandomSerialUnrepeatedIndex(lines.Count, lines.Count).ForEach(i => _chatsContent.Enqueue(lines[i]));
            PaintNextAhead();
        }
    }

    [BindEvent(EventConstant.StreamChatPanel_AirdropChat)]
    private void OnAirdropChat(EventArg arg) => Show(StreamChatView.GiftTemplate, trans_airdropChat, arg.GetValue<string>(0)!, giftPosY);

    private void OnUpdate_Dequeue()
    {
        timer -= Clock.DeltaTime;
        if (timer > 0)
        {
            return;
        }

        timer = _chatsContent.Count switch
        {
            < 2 => 5,
            < 6 => 2.5f,
            _ => 1.25f,
        };
        var line = _chatsContent.TryDequeue(out var queued) ? queued : Tables.GetStreamCommonFreeChat();
        Show(nameof(StreamChatView), trans_border, line, _startPosYs[NextLane()]);
        PaintNextAhead();
    }

    /// <summary>The line that comes next is painted while the one before it crosses the sky.</summary>
    private void PaintNextAhead()
    {
        if (!Profile.GameSetting.BlockingChat && _chatsContent.TryPeek(out var next))
        {
            StreamChatView.PaintAhead(trans_border, next);
        }
    }

    private int NextLane()
    {
        var free = Enumerable.Range(0, LaneOffsets.Length).Except(_rencentYChannelIndexes).ToList();
        var lane = free[Rng.Range(0, free.Count)];
        _rencentYChannelIndexes.Add(lane);
        if (_rencentYChannelIndexes.Count > RememberedLanes)
        {
            _rencentYChannelIndexes.RemoveAt(0);
        }

        return lane;
    }

    private void Show(string template, Node parent, string line, float y)
    {
        if (!Profile.GameSetting.BlockingChat)
        {
            UIManager.Instance.OpenUI<StreamChatView>(template, parent, line, new Vector3(startPosX, y, 0));
        }
    }
}
