/*
 * Covers the card book: how creatures are ordered, what is revealed about cards already met, and
 * how the treasure tab behaves. The ordering test needs only small tables and CardBookLists, while
 * the others open the book in a test game after recording meetings in Profile.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class CardBookTests
{
    [Fact]
    public void CreaturesGoBySizeThenKindWithRareVersionsAfterTheirOrdinaryForm()
    {
        using var stage = new TestStage();
        new TestTables().With(
            "RofCard",
            "name; type; size; kind; rareVersion",
            "蘑菇; Food; None; Plant; null",
            "白兔; Animal; Large; Beast; null",
            "鲈鱼; Animal; Small; Fish; null",
            "野兔; Animal; Small; Beast; 白兔",
            "鲟鱼; Animal; Large; Fish; null",
            "木头; Material; None; None; null",
            "鱼叉; Tool; Small; Fish; null").Install();

        // Large comes before Small, and cards without a size come last; within Small, Beast
        // precedes Fish. 白兔 is Large itself but appears only behind 野兔, whose rare version it is.
        // 木头 and 鱼叉 are left out by type, the latter although its kind is Fish.
        Assert.Equal("鲟鱼 野兔 白兔* 鲈鱼 蘑菇", string.Join(' ', CardBookLists.Creatures().Select(e => e.Card.name + (e.IsRare ? "*" : ""))));
    }

    [Fact]
    public void OnlyEntriesInViewHaveFacesAndOnlyMetOnesHaveNames()
    {
        using var game = TestGame.InLobby();
        var names = CardBookLists.Creatures().Select(entry => entry.Card.name).ToList();
        // The last creature is the one met, so its name stays out of sight until the list has been
        // dragged to its end.
        Profile.RecordAccessedCard(names[^1], 1);
        Open(game);
        Assert.InRange(game.All<CardBookView_Biont>().Count(), 1, names.Count - 1);
        Assert.Empty(game.Texts.Intersect(names));

        for (var swipe = 0; swipe < 4; swipe++)
        {
            game.Drag(new Vector2(540, 200), new Vector2(540, 1700));
        }

        Assert.Equal([names[^1]], game.Wait(1).Texts.Intersect(names));
        // After scrolling, the first entry has left the view and given up its face.
        Assert.Empty(game.All<CardBookView>().First().Node.GetAllInChildren<CardBookFace>());
        // Only the face of the met creature has all its images in plain white, so the unmet ones
        // in view must be tinted.
        Assert.Single(game.All<CardBookFace>(), face => face.Node.GetAllInChildren<Image>().All(image => image.Color == Color.White));
    }

    [Fact]
    public void TheTreasureTabCountsMeetingsAndTheBookReopensOnTheCreatures()
    {
        using var game = TestGame.InLobby();
        var dearest = Tables.RofTreasureTable.Rows.MaxBy(row => row.value)!.name;
        Profile.RecordAccessedCard(dearest, 3);
        Open(game).Tap("btn_checkTreasure").Wait(0.1f);
        // Labels that are not running are skipped, so the caption holds just the text the player
        // sees.
        var captions = game.All<CardBookView_Treasure>()
            .Select(face => string.Concat(face.Node.GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)));
        Assert.Equal([dearest + "获得3次", "？？？尚未获得"], captions.Take(2));

        // The chosen tab is not remembered: after closing on treasures, the book opens on
        // creatures.
        Open(game.Tap("btn_back"));
        Assert.True(game.IsOpen<CardBookView_Biont>());
        Assert.False(game.IsOpen<CardBookView_Treasure>());
    }

    private static TestGame Open(TestGame game) => game.Visit("图鉴");
}
