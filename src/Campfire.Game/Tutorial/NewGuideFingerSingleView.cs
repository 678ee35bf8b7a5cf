/*
 * Shows one hand gesture on a node and follows that node. OnOpen hides the gestures that Build
 * made and starts OnFrame, which moves the hand, reveals the chosen gesture after a short delay
 * and closes the view when the node is gone.
 */
namespace Campfire.Game;

/// <summary>A hand that shows a gesture on an object. Arguments: the gesture, a key for the opener, and the node to follow.</summary>
public sealed class NewGuideFingerSingleView : UIBase
{
    private const float ShowDelay = 0.2f;

    private Node[] _objList = [];
    private NewGuideFingerType curType;
    private int keyToClose;
    private float timer;
    private Node? trans_followedBy;

    public override void OnOpen(object?[] args)
    {
        (curType, keyToClose, timer) = ((NewGuideFingerType)args[0]!, (int)args[1]!, ShowDelay);
        trans_followedBy = args.ElementAtOrDefault(2) as Node;
        Array.ForEach(_objList, gesture => gesture.SetActive(false));
        RunEveryFrame(OnFrame);
    }

    public int GetKey() => keyToClose;

    /// <summary>
    /// The order must match NewGuideFingerType, whose value is the index: LeftDrag is 3, the fourth
    /// entry, which moves 200 to the left.
    /// </summary>
    protected override Node Build() => Kit.Group(_objList =
    [
        Gesture(TweenAnimation.Grow(1, 0.85f, 0.3f), TweenLoop.Yoyo),
        Gesture(TweenAnimation.Grow(1, 0.75f, 1.2f), TweenLoop.Repeat),
        Gesture(Drag(0, 200), TweenLoop.Yoyo),
        Gesture(Drag(-200, 0), TweenLoop.Repeat),
        Gesture(Drag(-160, -160), TweenLoop.Repeat),
    ]);

    private static TweenAnimation Drag(float x, float y) => TweenAnimation.Move(Vector2.Zero, new Vector2(x, y), 1);

    /// <summary>The pivot is the fingertip.</summary>
    private static Node Gesture(TweenAnimation motion, TweenLoop loop) =>
        Kit.Icon("finger", 130).Pivoted(new Vector2(0.44f, 0.94f)).Having(motion.Auto(Ease.OutCubic, loop));

    private void OnFrame()
    {
        // The node is optional in the arguments; without one, the view closes on its first frame.
        if (trans_followedBy is not { ActiveInHierarchy: true })
        {
            Close();
            return;
        }

        Node.Position = trans_followedBy.Position;
        timer -= Clock.DeltaTime;
        // Hidden until the 0.2 seconds have run below zero.
        _objList[(int)curType].SetActive(timer < 0);
    }
}
