/*
 * Draws the survival guide from the lessons in GuideLesson, with both pages built at once and
 * ShowPage choosing the visible one. Page turns each lesson into a framed row, Step adds the signs
 * and cards of one craft, and Tile looks a card up by name to draw it. A new lesson therefore
 * needs only data, as long as its card names exist in the tables.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class SurvivalGuidePanel
{
    private const float PageWidth = 940;
    private const float TileSize = 128;

    private Button btn_nextPage = null!;
    private Label txt_btn = null!;
    private Node obj_page_0 = null!;
    private Node obj_page_1 = null!;

    public override bool IsUnrepeatable => true;

    /// <summary>
    /// The button starts without a caption; ShowPage writes it through txt_btn.
    /// </summary>
    protected override Node Build() => Kit.DismissibleModal(
        Kit.Dialog(
            Kit.Ribbon("生存指南"),
            1010,
            Page("点一两张卡牌拿到手上，再按橙色按钮合成", GuideLesson.Basic).As(out obj_page_0),
            Page("有些卡牌能装进另一张里，组合出新的用法", GuideLesson.Advanced).As(out obj_page_1),
            Kit.SecondaryButton("", 380).As(out btn_nextPage).As(out txt_btn))
        .WithCloseButton(Kit.CloseButton().Named("btn_close").ClosesPanel()).At(0, -20));

    private static Node Page(string lead, GuideLesson[] lessons) =>
        Kit.Column(18, Kit.Text(Styles.Ink(38), lead)).With(lessons.Select(Lesson));

    private static Node Lesson(GuideLesson lesson) => Kit.Shape(Frames.Well, PageWidth, 266).With(
        Kit.Row(
            18,
            Kit.Tag(Palette.Pine, lesson.Title, Styles.Light(34)),
            Kit.Text(Styles.Plain(32, Palette.Bark), lesson.Note)).Dock(Anchor.TopLeft, 18, -14),
        Kit.Row(4, Tile(lesson.First, Palette.Paper)).With(lesson.Steps.SelectMany(Step)).At(0, -20));

    /// <summary>
    /// A step with a card to add yields plus, card, arrow, result. One without, such as 石堆 to 碎石,
    /// yields only the arrow and the result.
    /// </summary>
    private static IEnumerable<Node> Step(GuideLesson.Step step)
    {
        if (step.Added is { } added)
        {
            yield return Kit.MainIcon("sign_plus", 48);
            yield return Tile(added, Palette.Paper);
        }

        yield return Kit.MainIcon("sign_arrow", 48);
        yield return Tile(step.Result, Palette.Sunlight);
    }

    private static Node Tile(GuideLesson.Card card, Color ground)
    {
        var kind = Tables.FindCard(card.Name, nameof(SurvivalGuidePanel));
        // Zero stands for no held card, both in the check below and in the combined name.
        var heldKind = card.Held is null ? 0 : Tables.FindCard(card.Held, nameof(SurvivalGuidePanel));
        var tile = Kit.Shape(Frames.Outlined(ground, radius: 22, line: 4), TileSize, TileSize).With(CardPicture(kind).Scaled(0.7f));
        if (heldKind != 0)
        {
            tile.With(CardPicture(heldKind).Scaled(0.46f).At(34, 34));
        }

        // The name is centred 86 below the middle of a tile that reaches only 64 down, so it hangs
        // outside the row's height; the lesson's frame of 266 leaves room for it.
        return Kit.Group(tile, Kit.Text(Styles.Ink(Styles.Least), Tables.GetCardCombineName(kind, heldKind)).At(0, -86)).Sized(136, TileSize);
    }

    private static Node CardPicture(int kind) => Kit.Picture().Set(node => node.Get<Image>()!.SetCardImage(kind));
}
