namespace Campfire.Harness;

public sealed partial class TestGame
{
    /// <summary>Ends the day, saying yes to whatever is asked first. The night has begun to fall, and has not yet passed.</summary>
    public TestGame GoToBed()
    {
        Tap("btn_nextDay");
        while (IsOpen<CommonHintPanel>())
        {
            Wait(0.2f).Tap("下一天");
        }

        return this;
    }

    /// <summary>Waits until the day transition has gone, and dismisses the morning's card notices.</summary>
    public TestGame WaitForMorning()
    {
        WaitUntil(() => !IsOpen<NewDayComingPanel>());
        return Settle().DismissNotices();
    }

    public TestGame Sleep() => GoToBed().WaitForMorning();
}
