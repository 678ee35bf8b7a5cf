/*
 * Checks what a card's face and an aura's tile show: texts, pictures, bonus chips, the days pill
 * and the chill mark. Show opens a face on the hint panel, and the CardViews helpers read its
 * parts, texts and pictures in order. Expected numbers mostly come from the game's tables and
 * modifiers, so a change of balance does not break the tests. Faces are reused once closed, which
 * is why the loops close each one before opening the next.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public class CardFaceTests
{
    [Fact]
    public void AReusedFaceShowsOnlyItsOwnCard()
    {
        using var game = TestGame.InRun();
        // Negative days mean that the card does not age, so the face shows no day count for it.
        var loaded = Card("简易弓", days: -1);
        // A card in the Slot changes the whole face: the bow takes its loaded name, the arrow's
        // picture and the arrow's 1.5 days.
        loaded.Slot = Card("箭矢", days: 1.5f);
        var worth = CoreCommonUtil.ToBigNum(Tables.TreasureFinder["琥珀"].value);
        (CardData Card, string[] Texts, string[] Pictures)[] cases =
        [
            (Card("木头", 2, days: 2), ["x2", "木头", "2", "天"], ["Material", "木头"]),
            (loaded, ["搭箭的弓", "1.5", "天"], ["Tool", "简易弓", "箭矢"]),
            (Card("琥珀"), [worth, "琥珀"], ["Treasure", "Green", "琥珀", "TreasureGlass", "Worth"]),
            (Card("斧头", days: -1), ["斧头"], ["Tool", "斧头"]),
        ];

        // The order matters, as each case leaves something for the next to clear: the x2 count,
        // the arrow and its days, then the glass and worth of the treasure.
        foreach (var (card, texts, pictures) in cases)
        {
            var view = Show(card);
            Assert.Equal(texts, TextsOf(view));
            Assert.Equal(pictures, PicturesOf(view));
            view.Close();
        }
    }

    [Fact]
    public void EveryCardAndEveryAuraTileHasItsFrame()
    {
        using var game = TestGame.InRun();
        foreach (var row in Tables.RofCardTable.Rows)
        {
            var view = Show(Card(row.name));
            // The frame's picture is named after the card's type, so a type without a picture
            // fails here.
            Assert.Contains(row.type, PicturesOf(view));
            view.Close();
        }

        // Only auras that last the run are shown as tiles.
        foreach (var row in Tables.RofCardTable.Rows.Where(row => row is { type: nameof(CardType.Aura), pivateDuration: < 0 }))
        {
            var tile = UIManager.Instance.OpenUI<AuraCardView>(UIParentType.HintPanel, Card(row.name), true)!;
            // The tile's first picture is its frame, named after a card quality.
            Assert.Contains(PicturesOf(tile)[0], Enum.GetNames<CardQuality>());
            tile.Close();
        }
    }

    [Theory]
    [InlineData("熏兽肉", ConditionType.Calorie, CardMod.ExtraAddedCalorieWithBacon, "Calorie_Extra_Bacon", "")]
    [InlineData("熟兽肉", ConditionType.Calorie, CardMod.ExtraAddedCalorieWithCook, "Calorie_Extra_Cook", "")]
    [InlineData("脂肪", ConditionType.Fett, CardMod.ExtraAddedFatWithFood, "Fett_Extra", "kg")]
    [InlineData("蘑菇", ConditionType.Calorie, null, "Calorie", "")]
    public void AChipAddsTheBonusThatSuitsTheFood(string food, ConditionType type, CardMod? bonus, string icon, string unit)
    {
        using var game = TestGame.InRun(holding: ["粗盐", "调料包", "增肌粉"]);
        var card = Card(food);
        // Without a suiting bonus the table value stands alone. The mushroom proves it, since all
        // three bonus cards are held in every case.
        var expected = Tables.FindConditionVal(card.SettingId)[type] + (bonus is { } mod ? Role.GetModVal(mod) : 0);

        var chip = Show(card).Node.GetAllInChildren<ConditionFixView>().Single(chip => PicturesOf(chip).Contains(icon));

        Assert.Equal([$"{expected}{unit}"], TextsOf(chip));
    }

    [Fact]
    public void EveryBadgeStaysInsideItsCard()
    {
        // The bonuses make the widest chips.
        using var game = TestGame.InRun(holding: ["粗盐", "调料包", "增肌粉"]);
        foreach (var row in Tables.RofCardTable.Rows)
        {
            // Half a day makes the pill's text longer than a whole number would.
            var view = Show(Card(row.name, days: 12.5f));
            var card = view.Node.GetAllInChildren<ImageShaderHandler>().Single().Node.WorldRect;
            var badges = view.Node.GetAllInChildren<ConditionFixView>().Select(chip => chip.Node).Append(Part(view, "_daysPill"));
            // Badges that a card does not use are inactive and have no place to check.
            foreach (var badge in badges.Where(badge => badge.ActiveInHierarchy))
            {
                DrawnRect.AssertInside(badge, card, $"the card {row.name}");
            }

            view.Close();
        }
    }

    [Fact]
    public void TheDaysTurnRedOnTheLastDayAndOnlyCarriedFoodIsChilled()
    {
        using var game = TestGame.InRun();
        static bool IsChilled(CardData card) => Part(Show(card), "obj_duration_fridge").ActiveInHierarchy;
        static Color DaysColor(float days) => Part(Show(Card("蘑菇", days: days)), "txt_duration").Get<Label>()!.TextColor;
        // One day left is already red, and two days are white.
        Assert.Equal([new Color(1, 0, 0), Color.White], [DaysColor(1), DaysColor(2)]);
        Assert.False(IsChilled(Card("蘑菇")));

        Give(Card("保鲜盒"));

        Assert.True(IsChilled(Card("蘑菇")));
        // Wood has days to lose but is no food, and the mushroom below is food but lies on the
        // day's board, so neither is chilled.
        Assert.False(IsChilled(Card("木头", days: 3)));
        Assert.False(IsChilled(Generator.NewCard("蘑菇", CardPackageType.Today)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAuraTileDescribesItselfOnlyWhenInteractable(bool interactable)
    {
        using var game = TestGame.InRun();
        var holder = Kit.Modal();
        holder.SetParent(UIManager.Instance.GetPanelParent(UIParentType.HintPanel));
        var aura = Card("磨刀石");
        var tile = UIManager.Instance.OpenUI<AuraCardView>(holder, aura, interactable)!;

        // Taps by position, so the tile gets the tap only if it takes part in hit testing at that
        // point.
        game.Wait(0.1f).Tap(tile.Node.Position).Wait(0.3f);

        Assert.Equal(interactable, game.Shows(CardRow(aura.SettingId).des));
    }

    /// <summary>
    /// The face stays open after the call; a caller that wants it reused must close it.
    /// </summary>
    private static CardViewCell_Player Show(CardData card)
    {
        var view = UIManager.Instance.OpenUI<CardViewCell_Player>(UIParentType.HintPanel, card)!;
        view.ShowCell();
        return view;
    }
}
