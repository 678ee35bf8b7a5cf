namespace Campfire.Harness;

public sealed partial class TestGame
{
    private const int MostTutorialTaps = 200;

    /// <summary>Taps the centre of the highlight until the closing notice shows, or until <paramref name="stopAt"/> says so.</summary>
    /// <param name="stopAt">Asked before each tap.</param>
    public TestGame FollowTutorial(Func<GuidePanel, bool>? stopAt = null)
    {
        for (var taps = 0; taps < MostTutorialTaps; taps++)
        {
            Settle().DismissNotices()
                .WaitUntil(() => (IsOpen<GuidePanel>() || IsOpen<ForceHintPanel>()) && !IsOpen<AnimProtectorPanel>());
            if (IsOpen<ForceHintPanel>() || stopAt?.Invoke(Find<GuidePanel>()) == true)
            {
                return this;
            }

            Tap(Find<GuidePanel>().Hole.Center).Wait(0.1f);
        }

        throw Failure($"The tutorial is stuck at step {Find<GuidePanel>().guideId}.");
    }
}
