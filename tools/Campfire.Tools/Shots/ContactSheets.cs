/*
 * Lays out suits, poses, foxes, cards and other pictures in grids that fill the screen, and saves
 * one screenshot per grid, with a single game at the login behind them. An Exhibit pairs a caption
 * with an action that builds the thing on a node it is given. The helpers turn table rows and enum
 * values into exhibits, and the views are opened only when LayOut calls that action. Sheet clears
 * one grid away before the next is laid out, so their views don't pile up.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Contact sheets of the cards, the suits, mixes of them, the poses, the foxes and the shop pictures.</summary>
public sealed class ContactSheets : IShotSet
{
    private const int OverEverything = 1000;
    /// <summary>
    /// At the seven columns used for cards, a full sheet has 11 rows.
    /// </summary>
    private const int CardsOnASheet = 77;
    /// <summary>
    /// Cell sizes are in units before scaling; LayOut scales them to fit the screen.
    /// </summary>
    private static readonly Vector2 FigureCell = new(360, 540);
    private static readonly Vector2 FoxCell = new(320, 270);
    private static readonly Vector2 PictureCell = new(200, 260);

    public void Take(ShotFolder shots)
    {
        using var game = TestGame.AtLogin();
        var suits = Tables.RofRoleSkinTable.GetAllRow();
        void Sheet(string name, int columns, Vector2 cell, IEnumerable<Exhibit> exhibits)
        {
            // The spread runs the lazy query here, because LayOut needs the number of exhibits to
            // size the grid.
            var sheet = LayOut(columns, cell, [.. exhibits]);
            game.Wait(0.45f).SaveScreenshot(shots.NewFile("Sheet_" + name));
            // ToList copies the children first, so that closing views can't disturb the walk over
            // them. The sheet itself goes last.
            sheet.Children.ToList().ForEach(UIManager.Instance.CloseAllUI);
            sheet.Destroy();
        }

        Sheet("Suits", 3, FigureCell, suits.Select(suit => new Exhibit(suit.name, place => Open(place, RoleAnimationType.daiji, suit.ID))));
        // Two mixes for each suit make up the two rounds that Mix tells apart by index.
        Sheet("Mixes", 4, FigureCell, Enumerable.Range(0, 2 * suits.Count).Select(index => Mix(suits, index)));
        Sheet("Poses", 3, FigureCell, Enum.GetValues<RoleAnimationType>().Select(Pose));
        Sheet("Foxes", 2, FoxCell, Tables.RofFoxSkinTable.Rows.SelectMany(fox => new[] { Fox(fox, fat: false), Fox(fox, fat: true) }));
        Sheet("SuitParts", 8, PictureCell, suits.SelectMany(PartsOf));
        foreach (var (page, cards) in Tables.RofCardTable.Rows.Chunk(CardsOnASheet).Index())
        {
            Sheet($"Cards_{page + 1}", 7, PictureCell, cards.Select(Card));
        }
    }

    private static Node LayOut(int columns, Vector2 cell, Exhibit[] exhibits)
    {
        // Adding columns - 1 rounds the rows up: 10 exhibits in 3 columns give 12 / 3 = 4 rows.
        var step = Stage.Size / new Vector2(columns, (exhibits.Length + columns - 1) / columns);
        // The smaller ratio fits the cell both ways and keeps its proportions.
        var scale = MathF.Min(step.X / cell.X, step.Y / cell.Y);
        var sheet = Stage.Add(Kit.Solid(Color.Rgb(0xDCC588)).Stretch(), OverEverything);
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Positions run from the top left with y negative downwards. In 3 columns, index 4 is
            // column 1 of row 1, with its middle at 1.5 and -1.5 steps.
            var middle = new Vector2((index % columns) + 0.5f, -(index / columns) - 0.5f) * step;
            var caption = new Node().At(0, -36).Having(new Label { Text = exhibit.Caption, TextColor = Palette.Ink });
            // Puts the node 66 units above the cell's lower edge, so that things stand on it and
            // the caption fits below. For a cell 540 high that is 66 - 270 = -204 from the middle,
            // times the scale.
            var place = new Node().At(Anchor.TopLeft, middle.X, middle.Y + ((66 - (cell.Y / 2)) * scale)).Scaled(scale);
            // The place joins the sheet before Show runs, so a view opens on a node that is
            // already on the stage.
            sheet.With(place);
            exhibit.Show(place);
            place.With(caption);
        }

        return sheet;
    }

    private static RoleSkeletonView Open(Node place, params object[] args) =>
        UIManager.Instance.OpenUI<RoleSkeletonView>(place, args)!;

    /// <summary>Over two rounds of the suits, every part shows twice, each time in other company.</summary>
    private static Exhibit Mix(List<RofRoleSkinRow> suits, int index)
    {
        // Takes four parts from suits 3 apart in the first round and 5 apart in the second,
        // wrapping at the end. With 12 suits, index 0 uses positions 0, 3, 6 and 9, and index 12
        // uses 0, 5, 10 and 3.
        var distance = index < suits.Count ? 3 : 5;
        int Suit(int part) => suits[(index + (part * distance)) % suits.Count].ID;
        var skin = Generator.MixRoleSkinByData(Suit(0), Suit(1), Suit(2), Suit(3));
        return new Exhibit("", place => Open(place, RoleAnimationType.daiji, RoleSkeletonView.GivenSkin, skin));
    }

    private static Exhibit Pose(RoleAnimationType pose) => new(pose.ToString(), place =>
        Open(place, pose, RoleSkeletonView.WornSuit).SetRoleAnimation(pose, Stage.Size / 2, clearEyeTarget: true));

    private static Exhibit Card(RofCardRow card) => new(card.name, place =>
        place.With(Kit.Group(Kit.Picture().Set(picture => picture.Get<Image>()!.SetCardImage(card.ID))).At(0, 80)));

    private static Exhibit Fox(RofFoxSkinRow fox, bool fat) =>
        new(fox.name, place => UIManager.Instance.OpenUI<FoxSkeletonView>(place, fox.ID)!.SetBodyType(fat));

    /// <summary>
    /// Looks up each sprite when the query runs, so Show has only to place it.
    /// </summary>
    private static IEnumerable<Exhibit> PartsOf(RofRoleSkinRow suit) =>
        from part in Enum.GetValues<RoleSkinPartialType>()
        where part != RoleSkinPartialType.None
        let sprite = SaveDataUtil.GetRoleSkinPartInfo(suit.ID, part).Sprite
        select new Exhibit(suit.name, place => place.With(new Node().At(0, 90).Sized(180, 180).Having(new Image { Sprite = sprite })));

    /// <summary>Something to show standing on a node.</summary>
    private sealed record Exhibit(string Caption, Action<Node> Show);
}
