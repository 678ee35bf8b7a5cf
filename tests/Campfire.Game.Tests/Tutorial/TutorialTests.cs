/*
 * Plays the tutorial through the real screens, from login to the lobby, and checks what a player
 * sees and can reach on the way. FollowTutorial carries out the steps and hands each guide panel
 * to a callback, which checks it and returns true to stop there or false to go on. Other tests tap
 * at random inside the highlight, quit or skip midway, or open the pointing hand by itself in the
 * lobby.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public sealed class TutorialTests
{
    private const int FireIsLit = 10027;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TappingTheHighlightLeadsThroughEveryStepToTheLobby(int seed)
    {
        using var game = TestGame.LoggedIn(seed);
        var steps = new List<int>();

        game.FollowTutorial(guide =>
        {
            steps.Add(guide.guideId);
            Assert.False(guide.Tip.Overlaps(guide.Hole));
            // Cutting the tip to the stage changes nothing only if it lies wholly inside.
            Assert.Equal(guide.Tip, guide.Tip.Intersect(Stage.Bounds));
            Assert.False(guide.Tip.Overlaps(TestStage.FindTappable("btn_skipGuide")!.WorldRect));
            return false;
        });

        // A step may be reported more than once; Distinct keeps the first of each in order, so a
        // skipped or swapped step still fails.
        Assert.Equal(Enumerable.Range(MainPanel_NewGuide.FirstStepId, 50), steps.Distinct());
        Assert.True(game.Tap("确定").Settle().IsOpen<RankerPanel>());
        Assert.False(game.Restart().IsOpen<MainPanel_NewGuide>());
    }

    [Fact]
    public void AtEveryStepTheRingAndTheHandAreWholeOnScreenAndTheHandLeavesTheGainsInSight()
    {
        using var game = TestGame.LoggedIn();
        var gainsSeen = 0;

        game.FollowTutorial(guide =>
        {
            var hand = Part(guide, "trans_finger");
            DrawnRect.AssertInsideCanvas(Part(guide, "rt_hole"));
            DrawnRect.AssertInsideCanvas(hand);
            foreach (var gain in game.All<ConditionFixView_Craft>())
            {
                DrawnRect.AssertApart(hand, gain.Node);
                gainsSeen++;
            }

            return false;
        });

        // Without this the loop over gains could pass by never finding one to compare.
        Assert.NotEqual(0, gainsSeen);
    }

    [Fact]
    public void WildTapsDragsAndDoubleClicksInTheHighlightStrandNobody()
    {
        using var game = TestGame.LoggedIn();
        // The fixed seed repeats the same taps on each run.
        var random = new Random(1);

        for (var turn = 0; turn < 1500 && !game.IsOpen<ForceHintPanel>(); turn++)
        {
            // With no guide open, the whole stage is the target, so that play can go on between
            // highlights.
            var hole = game.DismissNotices().All<GuidePanel>().SingleOrDefault()?.Hole ?? Stage.Bounds;
            var point = hole.Min + (hole.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            Input.ReportWheel(point, new Vector2(0, -3));
            game.Tap(point).Tap(point).Wait(random.NextSingle() * 0.4f);
        }

        // The loop also ends after 1500 turns, so this tells a finished tutorial from a stuck one.
        Assert.True(game.Shows("恭喜完成新手引导"));
    }

    [Fact]
    public void QuittingStartsOverAndSkippingLeavesNothingForTheFirstRun()
    {
        using var game = TestGame.LoggedIn().FollowTutorial(guide => guide.guideId == FireIsLit);

        Assert.Equal(MainPanel_NewGuide.FirstStepId, game.Restart().Find<GuidePanel>().guideId);
        Assert.Empty(Repository.PlayerKnapsackCards);

        // Cancelling the skip must leave the player on the same step; only the confirmed skip
        // below ends the tutorial.
        game.FollowTutorial(guide => guide.guideId == FireIsLit + 1).Tap("btn_skipGuide").Tap("取消").Wait(0.5f);
        Assert.Equal(FireIsLit + 1, game.Find<GuidePanel>().guideId);
        game.Tap("btn_skipGuide").Tap("确定").Settle().DismissGifts().Tap("btn_closeAndStartGame").Settle()
            .Tap("btn_startGame").WaitForMorning();

        Assert.False(game.IsOpen<GuidePanel>() || game.IsOpen<AreaPanel_NewGuide>() || game.Holds("死豪猪") || game.Holds("木头"));
        Assert.True(Repository.CraftingKnapsackIsEmpty && game.Shows(CardNames.FirePlace));
        Assert.Equal((0, 100), (Role.GetModVal(CardMod.IncreaseCraftWeightWithArsonSuc), Role.GetConditionVal(ConditionType.Calorie)));
    }

    [Fact]
    public void APointingHandShowsAfterAMomentAndGoesWithWhatItFollows()
    {
        using var game = TestGame.InLobby();
        var followed = Stage.Add(new Node().At(100, 200));
        var hand = UIManager.Instance.OpenUI<NewGuideFingerSingleView>(UIParentType.TipPanel, NewGuideFingerType.LeftDrag, 7, followed)!;

        Assert.DoesNotContain(hand.Node.Children, gesture => gesture.ActiveSelf);
        game.Wait(0.3f);
        // The gestures are children placed in the order of the enum, so the one active child's
        // index must equal the type's value.
        Assert.Equal((int)NewGuideFingerType.LeftDrag, hand.Node.Children.Single(gesture => gesture.ActiveSelf).SiblingIndex);
        Assert.Equal(followed.Position, hand.Node.Position);
        followed.SetActive(false);

        Assert.False(game.Wait(0.1f).IsOpen<NewGuideFingerSingleView>());
    }
}
