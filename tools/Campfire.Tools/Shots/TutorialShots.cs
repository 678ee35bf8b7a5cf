/*
 * Follows the tutorial through one logged-in game, pausing at each listed step for a picture, and
 * ends with the main panel.
 */
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>One picture of each kind of tutorial step.</summary>
public sealed class TutorialShots : IShotSet
{
    /// <summary>
    /// Listed in the order in which the single game is to reach them. The first pair gives the name
    /// GuidePanel_10000_AreaTab.
    /// </summary>
    private static readonly (int Step, string Kind)[] Steps =
    [
        (10000, "AreaTab"), (10001, "AreaCard"), (10002, "Craft"), (10003, "Clear"), (10005, "AreaCardAtTheEdge"), (10014, "Prey"),
        (10015, "Load"), (10036, "Fire"), (10039, "Eat"), (10048, "Knapsack"),
    ];

    public void Take(ShotFolder shots)
    {
        using var game = TestGame.LoggedIn();
        foreach (var (step, kind) in Steps)
        {
            shots.Save(game.FollowTutorial(guide => guide.guideId == step).Wait(1.5f), $"{nameof(GuidePanel)}_{step}_{kind}");
        }

        shots.Save(game.FollowTutorial().Wait(1), nameof(MainPanel_NewGuide));
    }
}
