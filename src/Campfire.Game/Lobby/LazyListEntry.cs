using static Campfire.Framework.GameUpdateManager;

namespace Campfire.Game;

/// <summary>
/// An entry of a long list, which holds its costly content only while it overlaps the viewport that its screen names in
/// answer to a message. It stands directly in a layout group, with its pivot in the middle.
/// </summary>
public abstract class LazyListEntry : UIBase
{
    private static readonly EventArg Question = new();
    private static readonly Vector2 Unplaced = new(CoreCommonConstant.Val_Nil_PosZ);

    private readonly Action _test;
    private Vector2 _testedAt;
    private bool _isInView;
    private float timer;

    protected LazyListEntry() => _test = Test;

    protected abstract int ViewportMessage { get; }

    /// <summary>Seconds between tests while the list stands still. A moving entry tests every frame, so no gap scrolls in.</summary>
    protected virtual float TestInterval => 0;

    /// <summary>The parent of the content; what is open under it closes with the entry.</summary>
    protected virtual Node ContentParent => Node;

    /// <summary>For the screen: answers its entries until it unbinds the message.</summary>
    public static void AnswerWith(int message, Node viewport)
    {
        var reply = new EventArg(viewport);
        EventManager.BindMessage(message, _ => reply);
    }

    public override void OnClose()
    {
        StopWatching();
        CloseContent();
    }

    protected abstract void OnEnterView();

    protected virtual void OnLeaveView() => CloseContent();

    /// <summary>Starts the viewport test, which runs in every late frame until the entry closes.</summary>
    protected void WatchViewport()
    {
        (timer, _isInView, Node.AnchoredPosition) = (0, false, Unplaced);
        GameUpdateManager.Instance.AddUpdater(_test, GameUpdaterTyper.LateFrame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatching();
    }

    private void StopWatching() => GameUpdateManager.Instance.RemoveUpdater(_test, GameUpdaterTyper.LateFrame);

    private void CloseContent() => UIManager.Instance.CloseAllUI(ContentParent);

    private void Test()
    {
        // The frame's own layout pass comes too late for a new entry. The first one to notice places all its siblings.
        if (Node.AnchoredPosition == Unplaced)
        {
            Node.Parent?.UpdateLayout();
        }

        var position = Node.Position;
        if ((timer -= Clock.DeltaTime) > 0 && position == _testedAt)
        {
            return;
        }

        (timer, _testedAt) = (TestInterval, position);
        try
        {
            FollowViewport();
        }
        catch (Exception failure)
        {
            StopWatching();
            CloseContent();
            Log.Error(failure);
        }
    }

    private void FollowViewport()
    {
        if (EventManager.SendMassage(ViewportMessage, Question)?.GetValue<Node>(0) is not { } viewport)
        {
            Close();
            return;
        }

        if (CoreUIUtil.RectOverLay(Node, viewport) == _isInView)
        {
            return;
        }

        _isInView = !_isInView;
        if (_isInView)
        {
            OnEnterView();
        }
        else
        {
            OnLeaveView();
        }
    }
}
