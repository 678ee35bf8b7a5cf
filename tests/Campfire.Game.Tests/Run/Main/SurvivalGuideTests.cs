/*
 * Checks the survival guide from two sides: the panel's switching between basic and advanced
 * pages, and the truth of the lessons it pictures. The second test replays each lesson against the
 * shipped recipe tables, so a table change that breaks a pictured step fails here.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class SurvivalGuideTests
{
    [Fact]
    public void ThePagesTakeTurnsAndStartOverAtEachOpening()
    {
        using var game = TestGame.InRun();

        game.Tap("btn_survivalGuide").Settle().Tap("进阶合成").Tap("普通合成").Tap("进阶合成");
        Assert.True(game.Shows(GuideLesson.Advanced[0].Title) && !game.Shows(GuideLesson.Basic[0].Title));

        game.Tap("btn_close").Tap("btn_survivalGuide").Settle();
        Assert.True(game.Shows(GuideLesson.Basic[0].Title) && !game.Shows(GuideLesson.Advanced[0].Title));
        Assert.True(Profile.RedPoints.SurvivalGuideBubbleChecked);
    }

    [Fact]
    public void EveryStepOfEveryLessonIsAShippedRecipe()
    {
        using var game = TestGame.InRun();
        foreach (var lesson in GuideLesson.Basic.Concat(GuideLesson.Advanced))
        {
            // Each step's result becomes the left card of the next step, so a lesson is checked as
            // one unbroken chain.
            var last = lesson.First;
            foreach (var step in lesson.Steps)
            {
                List<CardData> bench = [Make(last), Make(step.Added)];
                var results = Tables.GetAccessableCraftRows(bench[0], bench[1]).Success.SelectMany(
                    recipe => SaveDataUtil.GetResultedCardsByCraftInfo(recipe, recipe.DurType, bench, EventType.None, null).Item1);

                // Cards are compared by combine name, since freshly generated cards are different
                // objects.
                Assert.Contains(Tables.GetCardCombineName(Make(step.Result)), results.Select(Tables.GetCardCombineName));
                last = step.Result;
            }
        }
    }

    private static CardData Make(GuideLesson.Card? pictured)
    {
        // A step without a pictured card gets a blank CardData, which fills the second bench place
        // for the lookup.
        var card = pictured is null ? new CardData() : Generator.NewCard(pictured.Name, CardPackageType.Player);
        card.Slot = pictured?.Held is { } held ? Generator.NewCard(held, CardPackageType.Player) : null;
        return card;
    }
}
