/*
 * Shows the visitor at the camp and leads to his task. A tap opens EskimoEncounterPanel if the
 * crafting knapsack is empty, and otherwise a banner asks the player to put the work down. The
 * EskimoView_Leaving event starts his walk away, and a timer of the same length then closes the
 * view.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The neighbour who waits at the camp with a task.</summary>
public sealed class EskimoView : UIBase
{
    private const float LeavingSeconds = 0.75f;
    private const float LeavingDistance = 150;

    private Button btn_eskimo = null!;
    private Image img = null!;
    private TweenAnimation _leaving = null!;
    private TimeHandler? leavingTimer;

    public override void OnOpen(object?[] args)
    {
        // Undoes what an earlier departure left behind: the old timer, the blocked button and the
        // faded, shifted picture.
        leavingTimer = null;
        btn_eskimo.Interactable = true;
        _leaving.Rewind();
    }

    /// <summary>
    /// Without this, a timer still running would call Close after the view has already closed.
    /// </summary>
    public override void OnClose() => leavingTimer?.Kill();

    protected override Node Build()
    {
        _leaving = new TweenAnimation(LeavingSeconds, (node, t) =>
        {
            // He slides 150 to the left in four hops, since the sine makes two full turns and Abs
            // folds its lower halves up. At t = 0.125 he is at -18.75 and 10 high.
            node.LocalPosition = new Vector2(-LeavingDistance * t, 10 * MathF.Abs(MathF.Sin(t * MathF.Tau * 2)));
            node.Alpha = 1 - (t * t);
        })
        { Ease = Ease.Linear };
        var visitor = Kit.Picture("icon/Main/", "visitor").Sized(143, 195).Having(_leaving).As(out img);
        img.Node.With(BoardKit.Picture("talk").At(78, 66).Bobs(8, 0.6f));
        return Kit.Group(Kit.Group(visitor).Sized(150, 180).Tappable().As(out btn_eskimo));
    }

    [BindButton(nameof(btn_eskimo))]
    private void OnClick()
    {
        if (Repository.CraftingKnapsackIsEmpty)
        {
            UIManager.Instance.OpenUI<EskimoEncounterPanel>(UIParentType.None);
        }
        else
        {
            UIManager.Instance.OpenBannerTip("需要先放下手中的活儿~");
        }
    }

    [BindEvent(EventConstant.EskimoView_Leaving)]
    private void OnTaskTookAndLeaving(EventArg arg)
    {
        btn_eskimo.Interactable = false;
        _leaving.Play();
        // A repeated event keeps the first timer.
        leavingTimer ??= GameUpdateManager.Instance.CreateTimer(LeavingSeconds, Close);
    }
}
