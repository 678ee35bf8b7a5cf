/*
 * Follows the scripted crafts of the tutorial through the real recipe table. Run confirms that the
 * guide steps exist, then looks up the rows of each pair in Crafts through Outcomes and passes all
 * of them, failures included, to CheckOutcome. After that it checks stack limits and a few pairs
 * that must, or must not, have a recipe. BenchCard compares both the card and what it holds, so a
 * loaded bow is a different goal from a bare one.
 */
namespace Campfire.Tools;

/// <summary>The tutorial lets the player tap one thing at a time, so each of its crafts must leave what the next step needs.</summary>
internal sealed class TutorialCheck(LintedContent content) : ILintCheck
{
    /// <summary>
    /// With 50 steps the guide needs the IDs 10000 to 10049.
    /// </summary>
    private const int FirstStep = 10000;
    private const int StepCount = 50;

    private static readonly BenchCard LoadedBow = new("简易弓", "箭矢");
    private static readonly BenchCard FireWithPot = new(CardNames.BurningFire, "锅");
    private static readonly BenchCard FireWithRack = new(CardNames.BurningFire, "熏肉架");
    private static readonly BenchCard ShotPorcupine = new("死豪猪", "箭矢");

    /// <summary>In the order of play. Both arrows that are shot have to come back.</summary>
    private static readonly (BenchCard A, BenchCard B, BenchCard Goal, int Count)[] Crafts =
    [
        ("石堆", "", "碎石", 1),
        ("斧头", "树林", "木头", 1),
        ("简易弓", "箭矢", LoadedBow, 1),
        (LoadedBow, "豪猪#1", "箭矢", 1),
        (LoadedBow, "豪猪#2", ShotPorcupine, 1),
        ("篝火放置点", "碎石", "碎石堆", 1),
        ("碎石堆", "木头", "篝火", 1),
        ("篝火", "打火棒", CardNames.BurningFire, 1),
        ("死豪猪", "小刀", "生兽肉", 3),
        (CardNames.BurningFire, "锅", FireWithPot, 1),
        (FireWithPot, "生兽肉", "熟兽肉", 1),
        ("木头", "木头", "熏肉架", 1),
        (FireWithPot, "熏肉架", FireWithRack, 1),
        (FireWithRack, "生兽肉", "熏兽肉", 1),
    ];

    /// <summary>
    /// Each limitedCount must be at least this high, or the tutorial's cards would not fit in one
    /// stack.
    /// </summary>
    private static readonly (string Card, int Count)[] Stacks = [("碎石", 3), ("木头", 9), ("箭矢", 5), ("生兽肉", 3)];

    public void Run()
    {
        content.RequireRows("RofGuide", "ID", Enumerable.Range(FirstStep, StepCount));
        foreach (var (a, b, goal, count) in Crafts)
        {
            // CheckOutcome never sees a pair without rows, so a missing recipe has to be reported
            // here.
            Require(Outcomes(a, b).Any(recipe => recipe.IsSuccess), $"a recipe for {BenchCard.KeyOf(a, b)}");
            foreach (var outcome in Outcomes(a, b))
            {
                CheckOutcome(outcome, goal, count);
            }
        }

        foreach (var (name, count) in Stacks.Where(stack => content.Cards.ContainsKey(stack.Card)))
        {
            content.Require(content.Cards[name].Int("limitedCount") >= count, content.Cards[name], "limitedCount",
                $"the tutorial needs room for {count}");
        }

        // A missing recipe gives null, and null > 0 is false, so that is reported as well.
        Require(Outcomes("熟兽肉", "").FirstOrDefault()?.ChangeOf(ConditionType.Calorie) > 0, "熟兽肉 to give calories");
        Require(!Outcomes(ShotPorcupine, "").Any(), $"{ShotPorcupine} to split, so it can have no recipe of its own");
        Require(!IsStackable("木头", ""), "木头 to have no stackable recipe of its own");
        // Both the pair's first row and the card's own row must allow stacking.
        Require(IsStackable(FireWithRack, "生兽肉") && content.CardCell("生兽肉", "craftingStackable") == "1",
            "生兽肉 to be smoked in stacks");
    }

    private void CheckOutcome(Recipe outcome, BenchCard goal, int count)
    {
        var row = outcome.Row;
        // A row that uses up nothing leaves the bench cards as they were, so it needn't yield the
        // goal. Any other row must: cutting the porcupine, for example, has to give 3 raw meat as
        // result C or D.
        if (outcome.UsedUp.Any())
        {
            content.Require((outcome.C == goal || outcome.D == goal) && outcome.CountOf(goal.Name) >= count, row, "resC",
                $"the tutorial needs {count} {goal} from {outcome.Key}");
            content.Require(!row.Flag("continueCraft"), row, "continueCraft", "the tutorial needs an empty bench after this craft");
        }

        content.Require(!outcome.Events.Contains(EventType.ChanceToLoseBullet), row, "callEvent", "the tutorial needs every arrow");
        foreach (var result in outcome.Results)
        {
            // Only the exact texts 0 and 1 are refused; an empty cell or an unknown card passes.
            content.Require(content.CardCell(result, "pivateDuration") is not ("0" or "1"), row, "resC",
                $"{result} is about to rot, and would sort ahead of the card that the tutorial points at");
        }
    }

    /// <summary>
    /// The key ignores the order of the two cards and drops an empty one. An unknown key gives an
    /// empty sequence, not an exception.
    /// </summary>
    private IEnumerable<Recipe> Outcomes(BenchCard a, BenchCard b) => content.Pairs[BenchCard.KeyOf(a, b)];

    private bool IsStackable(BenchCard a, BenchCard b) => Outcomes(a, b).FirstOrDefault()?.Row.Flag("craftingStackable") ?? false;

    private void Require(bool condition, string need) => content.Require(condition, "RofCraft", $"the tutorial needs {need}");
}
