/*
 * Draws a creature's face in the card book from the arguments of OnOpen. ShowCard handles the
 * picture and the name, which stay disguised until the access count is above zero, while the size,
 * kind, rare tag and habitat frame don't depend on that count. HabitatOf picks the frame from the
 * kind alone.
 */
namespace Campfire.Game;

/// <summary>A creature in the card book. Arguments: its card row, its access record, and whether it is a rare version.</summary>
public sealed class CardBookView_Biont : CardBookFace
{
    private Image _frame = null!;
    private Label txt_sizeKindType = null!;
    private Node obj_isRare = null!;
    private RofCardRow _cardSt = null!;

    public override void OnOpen(object?[] args)
    {
        _cardSt = (RofCardRow)args[0]!;
        var kind = _cardSt.kind.ToEnum<CardRecordKind>();
        ShowCard(_cardSt.ID, _cardSt.name, isMet: ((CardAccessRecordData)args[1]!).AccessTimes > 0);
        obj_isRare.SetActive((bool)args[2]!);
        txt_sizeKindType.Text = _cardSt.size.ToEnum<CardRecordSize>().ToStringCN() + kind.ToStringCN();
        _frame.Sprite = Kit.LoadSprite(PathConstant.CollectionArtPath, HabitatOf(kind));
    }

    protected override Node Build() => Face(
        Kit.Picture().As(out _frame),
        Footnote().As(out txt_sizeKindType),
        Kit.Tag(Palette.Gold, "稀有").Dock(Anchor.TopLeft, -4, 8).As(out obj_isRare));

    /// <summary>
    /// Kinds without an arm of their own, None among them, fall to the woods.
    /// </summary>
    private static string HabitatOf(CardRecordKind kind) => kind switch
    {
        CardRecordKind.Fish or CardRecordKind.Marine => "habitat_water",
        CardRecordKind.Bird => "habitat_sky",
        CardRecordKind.Plant => "habitat_meadow",
        _ => "habitat_woods",
    };
}
