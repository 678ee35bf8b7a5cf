/*
 * Chooses the jump button to show from how far the list has scrolled, and slides the list to a
 * board on a tap. Distances are measured from trans_flag, which stays put while the boards move
 * under it.
 */
namespace Campfire.Game;

// The two buttons that jump through the list of boards.
public sealed partial class RankerPanel
{
    /// <summary>The share of the list's travel that counts as its top.</summary>
    private const float TopShare = 0.1f;

    /// <summary>A jump brings a board's centre this far below the flag.</summary>
    private const float FlagAboveBoard = 500;

    private const float ShortestJump = 100;
    private const float JumpSeconds = 0.25f;

    private static readonly EventArg Question = new();

    /// <summary>
    /// Null while no open board holds the player, since only such a board binds this message.
    /// </summary>
    private static Node? PlayersBoard => EventManager.SendMassage(EventConstant.RankerPanel_PlayerTrans, Question)?.GetValue<Node>(0);

    private void ResetScrolling()
    {
        srt_.JumpTo(0);
        HideJumpButtons();
    }

    private void HideJumpButtons()
    {
        btn_jumpToPlayer.SetActive(false);
        btn_jumpToTop.SetActive(false);
    }

    private void OnScrolled()
    {
        // A list that fits the view has a MaxOffset of 0, and 0 < 0 is false, so it needs its own
        // test to count as top. With 3000 of travel the top ends at 300.
        var isNearTop = srt_.MaxOffset == 0 || srt_.Offset < srt_.MaxOffset * TopShare;
        btn_jumpToPlayer.SetActive(isNearTop && PlayersBoard is not null);
        btn_jumpToTop.SetActive(!isNearTop);
    }

    [BindButton(nameof(btn_jumpToTop))]
    private void JumpToTop() => JumpTo(rTrans_grid.Children is [var first, ..] ? first : null);

    [BindButton(nameof(btn_jumpToPlayer))]
    private void JumpToPlayer() => JumpTo(PlayersBoard);

    private void JumpTo(Node? board)
    {
        srt_.StopMovement();
        // With the flag at 800 and a board at -100, the delta is 800 - 400 = 400 and the offset
        // grows by 400. A missing board gives 0, which is too short to move.
        var delta = board is null ? 0 : trans_flag.Position.Y - (board.Position.Y + FlagAboveBoard);
        if (MathF.Abs(delta) > ShortestJump)
        {
            // An unfinished jump would write to the same offset as the new one.
            rt_.KillTweens();
            Tween.To(srt_.Offset, Math.Clamp(srt_.Offset + delta, 0, srt_.MaxOffset), JumpSeconds, offset => srt_.Offset = offset, rt_);
        }
    }
}
