/*
 * Builds the title screen's node tree: the logo, the start button and the version line. Build
 * fills two label fields through As, and the other half of the class writes new text into them
 * once the save has loaded. The button is there from the start, but PlayGame ignores taps until
 * the login has succeeded.
 */
namespace Campfire.Game;

public sealed partial class MainMenuPanel
{
    private Label tmp_startOrContinueGame = null!, txt_gameVersion = null!;

    protected override Node Build() => Kit.Backdrop("title").With(
        Logo().At(Anchor.Top, 0, -400),
        Kit.PrimaryButton("正在连接…", 520, 150).Named("btn_start").OnTap(PlayGame).At(Anchor.Bottom, 0, 280)
            .As(out tmp_startOrContinueGame),
        Kit.Text(Styles.Outlined(30)).At(Anchor.Bottom, 0, 70).As(out txt_gameVersion));

    /// <summary>
    /// Each letter shares a group with its own shadow, so the two move and tilt together; the
    /// positions are set by hand, not measured from the text.
    /// </summary>
    private static Node Logo() => Kit.Group(
        Letter("篝", 230, Palette.Sunlight).At(-345, 14).Rotated(6),
        Letter("火", 230, Palette.Ember).At(-125, 30).Rotated(-3),
        Letter("直", 160, Palette.Paper).At(62, 0).Rotated(3),
        Letter("播", 160, Palette.Paper).At(224, 4).Rotated(-2),
        Letter("间", 160, Palette.Paper).At(388, -8).Rotated(-6),
        Kit.Tag(Palette.Alarm, "● 直播中", Styles.Light(38)).At(330, 150).Rotated(-5).Pulses(1.05f),
        Kit.Text(Styles.Outlined(50, Palette.Paper), "荒野求生三十天").At(0, -180));

    /// <summary>One letter of the game's name, over a shadow of itself.</summary>
    private static Node Letter(string letter, float size, Color color) => Kit.Group(
        Kit.Text(Styles.Outlined(size, Palette.Ink) with { OutlineWidth = 14 }, letter).At(0, -12),
        Kit.Text(Styles.Outlined(size, color) with { OutlineWidth = 14 }, letter));
}
