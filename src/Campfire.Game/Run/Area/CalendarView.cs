/*
 * Shows the current day out of the challenge's length under a coloured season header. Opening
 * reads the day from Role, later changes arrive with the SetDay event, and both go through
 * ShowDay.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The camp's calendar leaf: the season and the day.</summary>
public sealed class CalendarView : UIBase
{
    private const float Width = 196;

    private Label txt_day = null!;
    private Node obj_isWinter = null!;
    private Node obj_isAutumn = null!;

    public override void OnOpen(object?[] args) => ShowDay(Role.DayIndex);

    protected override Node Build() => Kit.Shape(Frames.Outlined(Palette.Paper, radius: 20) with { Lip = 8 }, Width, 124).With(
        Header(Palette.Ember, "秋", "leaf_gold").As(out obj_isAutumn),
        Header(Palette.Water, "冬", "frost").As(out obj_isWinter),
        Ring().At(-66, 60),
        Ring().At(66, 60),
        Kit.Text(Styles.Ink(32), "", Width - 20, 60).At(0, -20).As(out txt_day));

    /// <summary>
    /// Both headers dock at the same place on the leaf, so ShowDay must keep exactly one of them
    /// active.
    /// </summary>
    private static Node Header(Color color, string season, string picture) =>
        Kit.Shape(Frames.Outlined(color, radius: 18), Width, 54).Dock(Anchor.Top).With(
            BoardKit.Picture(picture).At(-22, 0),
            Kit.Text(Styles.Outlined(30), season).At(20, 0));

    private static Node Ring() => Kit.Shape(Frames.Pill(Palette.Stone), 16, 32);

    [BindEvent(EventConstant.SetDay)]
    private void SetDay(EventArg arg) => ShowDay(arg.GetValue<int>(0));

    private void ShowDay(int day)
    {
        var isWinter = Tables.GetSeason(day) == SeasonType.Winter;
        // The day is set at size 42 against the label's own 32, so on day 7 a large 7 stands
        // before the smaller total.
        txt_day.Text = $"<size=42>{day}</size>/{RoleProxy.ChallengeDays}天";
        obj_isWinter.SetActive(isWinter);
        obj_isAutumn.SetActive(!isWinter);
    }
}
