/*
 * Builds the winter notice as a modal holding snow and a dialog with the coin bonus, three pieces
 * of advice, a "do not show again" check and two buttons. Build fills the fields through As and
 * the check's out argument, and the class's other half then toggles the check on a tap and acts on
 * the buttons.
 */
namespace Campfire.Game;

public sealed partial class GameAutumnWinPanel
{
    private Button btn_close = null!, btn_endSurvive = null!, btn_neverShown = null!;
    /// <summary>
    /// Its active state is the record of the player's choice: OnClose reads it, and saves the
    /// setting if it is on.
    /// </summary>
    private Node obj_neverShown = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Modal(
        Flurry.Snow(),
        Kit.Dialog(Kit.Ribbon("寒冬来临"), 920,
            Kit.Shape(Frames.Outlined(Palette.Water, radius: 46), 792, 452).With(Kit.Picture("backdrop/", "first_snow")),
            Kit.Column(
                12,
                Kit.Text(Styles.Heading, "恭喜你撑过了秋天！"),
                Kit.Row(10, Kit.Icon("coin", 56), Kit.Text(Styles.Plain(36, Palette.Rust), $"获得{DaySteps.WinterBonusCoins}皮肤币"))),
            Kit.Column(
                14,
                Advice(DayArt.Icon("snowflake", 60), "大雪封路，只能留在营地"),
                Advice(Kit.Icon("flame", 60), "夜里消耗更多热量，睡前记得吃饱"),
                Advice(Kit.Icon("trophy", 60), $"撑过第{RoleProxy.ChallengeDays}天，就是挑战成功"))
                .Padded(Insets.Sides(36, 24)).Framed(Frames.Well),
            Kit.Check(out obj_neverShown, "不再提示").As(out btn_neverShown),
            Kit.Row(48,
                Kit.QuietButton("放弃挑战", 330).As(out btn_endSurvive),
                Kit.PrimaryButton("迎战寒冬", 330).As(out btn_close))));

    private static Node Advice(Node icon, string text) => Kit.Row(20, icon, Kit.Text(Styles.Ink(36).Aligned(Anchor.Left), text, 640));
}
