/*
 * Checks the knapsack panel: its tabs, the order of its cards, cards flying in, gliding, scrolling
 * and taps. PickUp adds a card that flies in from Ground, Give hands cards over through the shared
 * helper, and Listed reads the faces in screen order. Cells stay in place while the faces inside
 * them glide, so tests tell the two apart by CellOf and ViewOf. Many checks fall at a set moment
 * of an animation, so their waits are part of the test.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public class CardPackagePanelTests
{
    private static readonly Vector2 Ground = new(700, 400);

    [Fact]
    public void TabsFilterByKindAndFollowANewCardThatHasOne()
    {
        using var game = TestGame.InRun(holding: ["斧头", "木头", "蘑菇", "琥珀", "陷阱", "磨刀石"]);
        // The newest card comes first, and the whetstone is missing because it is an aura.
        Assert.Equal(["陷阱", "琥珀", "蘑菇", "木头", "斧头"], Listed(game));
        foreach (var (tab, card) in new[] { ("材料", "木头"), ("食物", "蘑菇"), ("藏品", "琥珀"), ("工具", "斧头") })
        {
            Assert.Equal([card], Listed(game.Tap(tab)));
        }

        // A hare belongs to none of the tabs, so the tools tab stays; the berries below are food
        // and switch to theirs.
        PickUp("野兔");
        Assert.Equal(["斧头"], Listed(game));

        PickUp("食浆果");
        Assert.Equal(["食浆果", "蘑菇"], Listed(game));
    }

    [Fact]
    public void CraftableCardsGlowAndComeFirstThenThoseThatTurnTonight()
    {
        using var game = TestGame.InRun(holding: ["箭矢", "简易弓"]);
        Give(Card("蘑菇", days: 1), Card("琥珀"));
        // The mushroom has one day left and moves ahead of the amber; the others stay newest
        // first.
        Assert.Equal(["蘑菇", "琥珀", "简易弓", "箭矢"], Listed(game));

        game.TapCard("简易弓");

        // With the bow on the bench the arrow can be crafted, which outranks even a card that
        // turns tonight.
        Assert.Equal(["箭矢", "蘑菇", "琥珀"], Listed(game));
        Assert.Contains("Craftable", PicturesOf(ViewOf(game, "箭矢")));
        Assert.DoesNotContain("Craftable", PicturesOf(ViewOf(game, "琥珀")));
    }

    [Theory]
    [InlineData(5, -1, 2)]
    [InlineData(3, 4, 2)]
    [InlineData(-1, -1, 1)]
    public void CardsOfOneAgeGoByDaysLeftAndThenByKind(float firstDays, float secondDays, int firstKind)
    {
        using var game = TestGame.InRun();
        var first = new CardData { SettingId = firstKind, Durability = firstDays };
        // 3 - firstKind gives the other of the two kinds, 1 or 2.
        var second = new CardData { SettingId = 3 - firstKind, Durability = secondDays };
        var order = new CardPackagePanel.CardComparer_Pivate([first, second]);

        // Both directions are compared, since a sort needs the comparer to agree with itself.
        Assert.True(order.Compare(first, second) < 0 && order.Compare(second, first) > 0);
    }

    [Fact]
    public void AStackGrowsOnlyWhenTheFlyingCardLands()
    {
        using var game = TestGame.InRun(holding: ["木头", "木头"]);

        PickUp("木头");
        game.Wait(0.3f);

        // In flight the stack still counts x2 and the flying card shows only its name. It has
        // landed by 0.7 seconds, and only then does the count read x3.
        Assert.Contains("x2", TextsOf(ViewOf(game, "木头")));
        Assert.Equal(["木头"], TextsOf(Assert.Single(game.All<CardView_Flying>())));
        Assert.Contains("x3", TextsOf(ViewOf(game.Wait(0.4f), "木头")));

        Give();
        Assert.False(game.Wait(0.1f).IsOpen<CardView_Flying>());
    }

    [Fact]
    public void InALongListAnyCardCanBeTappedAndANewOneFliesToTheFirstCell()
    {
        using var game = TestGame.InRun(holding: ["斧头"]);
        Give([.. Tables.RofCardTable.Rows.Where(row => row.type == nameof(CardType.Food)).Take(59).Select(row => Card(row.name, days: 5))]);
        var knapsack = game.Find<CardPackagePanel>();
        game.Wait(0.4f).Wheel(knapsack.Node.WorldRect.Center, 8);
        // More than one row has been scrolled away, so the first cell starts out of view.
        Assert.True(knapsack.GridView.Offset > CardFace.Pitch.Y);

        PickUp("琥珀");
        game.WaitUntil(game.IsOpen<CardView_Flying>);
        // The cell is already reserved for the amber but stays blank until the flying card
        // arrives.
        Assert.Empty(TextsOf(ViewOf(game, "琥珀")));
        var flyingAt = game.Wait(0.45f).Find<CardView_Flying>().Node.Position;

        Assert.InRange(Vector2.Distance(flyingAt, ViewOf(game, "琥珀").Node.Position), 0, 10);
        // The axe was there first and so sits far down the list. Leaving the knapsack shows that
        // its tap reached it.
        Assert.False(game.TapCard("斧头").Holds("斧头"));
    }

    [Fact]
    public void AfterTheCardsChangePlacesTheyGlideAndATapTakesNothingForAMoment()
    {
        using var game = TestGame.InRun(holding: ["斧头", "木头", "小刀", "琥珀", "蘑菇"]);
        var knapsack = game.Wait(0.3f).Find<CardPackagePanel>();
        // Keeps the spot where the wood lies now, before the cards move up.
        var finger = CellOf(game, "木头").WorldRect.Center;

        game.Tap(CellOf(game, "小刀")).Wait(0.05f);
        // Looks by cell and not by face, as the faces are still on their way and do not yet cover
        // their cells.
        var underFinger = game.All<CardViewCell_Player>().Single(view => view.Node.Parent!.WorldRect.Contains(finger)).GetData();
        Assert.NotEqual("木头", Tables.GetCardName(underFinger.SettingId));
        Assert.Contains(game.All<CardViewCell_Player>(), view => view.Node.AnchoredPosition != Vector2.Zero);

        game.Tap(finger).Wait(0.1f);

        // The tap during the glide is dropped, so a player aiming at the wood does not take the
        // card that slid under the finger.
        Assert.Equal(["小刀"], Bench());
        Assert.Contains(underFinger, Repository.PlayerKnapsackCards);
        Assert.All(game.Wait(0.2f).All<CardViewCell_Player>(), view => Assert.Equal(Vector2.Zero, view.Node.AnchoredPosition));
        Assert.True(knapsack.TakesTaps);
        game.Tap(CellOf(game, "木头")).Wait(0.1f);
        Assert.Equal(["小刀", "木头"], Bench());
    }

    [Fact]
    public void AFaceThatKeepsItsCardStillShowsWhatChangesOnIt()
    {
        using var game = TestGame.InRun(holding: ["脂肪"]);
        var face = ViewOf(game.Wait(0.2f), "脂肪");
        var fat = face.GetData();
        var plain = Tables.FindConditionVal(fat.SettingId)[ConditionType.Fett];
        // Days and bonus change behind the panel's back, and the event below is what makes the
        // face read them again.
        fat.Durability = 1;
        Role.OnAuraCardAdded(Card("增肌粉"));

        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);

        // The same face object must be kept, so its texts can be right only if it was refreshed in
        // place.
        Assert.Same(face, ViewOf(game.Wait(0.2f), "脂肪"));
        Assert.Contains("1", TextsOf(face));
        Assert.Contains($"{plain + Role.GetModVal(CardMod.ExtraAddedFatWithFood)}kg", TextsOf(face));
        Assert.Equal(new Color(1, 0, 0), Part(face, "txt_duration").Get<Label>()!.TextColor);
    }

    [Fact]
    public void ACardThatTheBenchRefusesShakesAndStays()
    {
        using var game = TestGame.InRun(holding: ["斧头", "小刀", "琥珀"]);

        game.TapCard("斧头").TapCard("小刀").TapCard("琥珀");

        Assert.True(game.Holds("琥珀"));
        // Read straight after the tap, while the shake still holds the face away from its resting
        // place.
        Assert.NotEqual(0, ViewOf(game, "琥珀").Node.GetAllInChildren<AnimatorHandler>().Single().Node.LocalPosition.X);
    }

    [Fact]
    public void TheTrayFollowsTheSeason()
    {
        using var game = TestGame.InRun();
        var knapsack = game.Find<CardPackagePanel>();
        (bool, bool) Trays() => (Part(knapsack, "bg_autumn").ActiveSelf, Part(knapsack, "bg_winter").ActiveSelf);
        Assert.Equal((true, false), Trays());

        EventManager.SendEvent(EventConstant.SetDay, 30);

        Assert.Equal((false, true), Trays());
    }

    private static void PickUp(string name) => Repository.AddCard_PlayerKnapsack(Card(name), Ground, refreshRightNow: true, CardChannel.None);

    /// <summary>
    /// The face's parent is the grid cell, which holds still while the face glides inside it.
    /// </summary>
    private static Node CellOf(TestGame game, string name) => ViewOf(game, name).Node.Parent!;

    /// <summary>
    /// Slots with an Id of 0 are empty and left out.
    /// </summary>
    private static string[] Bench() =>
        [.. Repository.CraftingCards.Where(card => card.Id != 0).Select(card => Tables.GetCardName(card.SettingId))];

    /// <summary>
    /// Lets 0.2 seconds pass so that gliding ends, then sorts by position. Y grows upwards, so it
    /// is negated to read from the top row down, left to right.
    /// </summary>
    private static string[] Listed(TestGame game) =>
    [
        .. game.Wait(0.2f).All<CardViewCell_Player>().OrderBy(view => (-view.Node.Position.Y, view.Node.Position.X))
            .Select(view => Tables.GetCardName(view.GetData().SettingId)),
    ];
}
