/*
 * Ends the run for the given reason and day through the base class, then describes that ending
 * from its table row.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The end of a failed run. Arguments: the reason and the day.</summary>
public sealed partial class GameOverPanel : RunEndPanel
{
    private int dayIndex;

    public override void OnOpen(object?[] args)
    {
        var reason = (EventType)args[0]!;
        dayIndex = (int)args[1]!;
        EndRun(reason, dayIndex);

        // A reason without a row still opens the panel: the name, the tip and the picture are left
        // empty.
        var ending = Tables.FindOverGame(reason);
        txt_reasonAndDayCount.Text = $"你生存了<color=#DE6428>{dayIndex}</color>天，由于<color=#DE6428>{ending?.name}</color>被迫退出挑战...";
        txt_reasonTips.Text = ending is null ? "" : "tips：" + ending.tips;
        img_gameOver.Sprite = ending is null ? null : Kit.LoadSprite(PathConstant.GetGameOverPath(), ending.name);
        // Takes its size from the sprite, so it has to follow the assignment above.
        img_gameOver.SetNativeSize();

        var isWinter = Tables.GetSeason(dayIndex) == SeasonType.Winter;
        _autumnNight.SetActive(!isWinter);
        _winterNight.SetActive(isWinter);
    }
}
