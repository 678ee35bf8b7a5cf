/*
 * Moves a run from one day to the next and reports how the night ended. Advance ignores a call
 * whose day is no longer the current one, so a repeated request for a night already passed does
 * nothing. PassNight then turns the calendar, ages the cards, checks for an end of the run, and
 * deals the new day's cards.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Carries a run through one night, written as one save.</summary>
public static class DaySteps
{
    public const int FirstWinterDay = RoleProxy.AutumnDays + 1;
    public const int FirstEndlessDay = RoleProxy.ChallengeDays + 1;
    public const int LastDay = 60;
    public const int WinterBonusCoins = 100;

    /// <summary>A run's opening day passes 1 twice: cards age and are dealt, but nobody goes hungry.</summary>
    public static NewDayResult Advance(int today, int toTheDay) => Role.IsInSurvival && Role.DayIndex == today
        ? SaveRoutine.AsOneSave(() => PassNight(today, toTheDay))
        : NewDayResult.Ignored;

    /// <summary>Deals the first day's cards if the game was closed between the run's start and that deal.</summary>
    public static void ResumeOpeningDay()
    {
        // The day stays 1 through the opening deal, so the day alone can't tell whether it took
        // place; HasDealtTodayCards does.
        if (Role is { IsInSurvival: true, DayIndex: 1 } && !Repository.HasDealtTodayCards)
        {
            Advance(1, 1);
        }
    }

    private static NewDayResult PassNight(int today, int toTheDay)
    {
        TurnCalendar(today, toTheDay);
        Repository.GetPlayerTurnedCardsOnNewDay(toTheDay);
        Repository.GetAreaCardsTurnedOnNewDay(Repository.CampArea, toTheDay);
        Repository.GetAreaCardsTurnedOnNewDay(Repository.BeachArea, toTheDay);
        Repository.GetAreaCardsTurnedOnNewDay(Repository.ForestArea, toTheDay);
        // Weight is checked after TurnCalendar has applied the night, and before the win: a
        // streamer who starves on the way to day 60 loses. The run ends on the day just lived, not
        // the new one.
        if (Role.GetConditionVal(ConditionType.Fett) <= CommonConstant.Min_Fett)
        {
            Role.GameOver(EventType.GameOverStarve, today);
            return NewDayResult.RunEnded;
        }

        if (toTheDay >= LastDay)
        {
            Screens.ShowWin();
            return NewDayResult.RunEnded;
        }

        // The encounter comes before the deal, so a run that it ends gets neither new cards nor
        // the winter bonus.
        if (!SetCardsOrEncounterForNextDay())
        {
            return NewDayResult.RunEnded;
        }

        if (toTheDay == FirstWinterDay)
        {
            Profile.AddMtxGold(WinterBonusCoins, Vector3.Zero);
        }

        // True forces the camp board to be rebuilt even when camp is already showing.
        EventManager.SendEvent(EventConstant.SwitchToArea, AreaType.Camp, true);
        return toTheDay switch
        {
            FirstWinterDay => NewDayResult.WinterCame,
            FirstEndlessDay => NewDayResult.ChallengeWon,
            _ => NewDayResult.Ordinary,
        };
    }

    private static void TurnCalendar(int today, int toTheDay)
    {
        // Only the opening deal passes the same day twice. It clears the day's cards and skips the
        // night's toll on conditions.
        if (today == toTheDay)
        {
            Repository.ClearTodayCards();
            return;
        }

        Role.DayIndex = toTheDay;
        Repository.ClearTodayCards();
        Role.SetConditionsOnNewDayCome(today);
        Profile.ClearAchievementOnNextDay();
        Role.ClearStreamPopularityCounterOnNextDay();
    }

    /// <summary>False when the fox has ended the run.</summary>
    private static bool SetCardsOrEncounterForNextDay()
    {
        if (!Role.EncounterOnNewDay())
        {
            return false;
        }

        Repository.RandomTodayCards();
        EventManager.SendEvent(EventConstant.SurvivalRole_RefreshOnChangeWithCraft, true);
        EventManager.SendEvent(EventConstant.CraftPanel_RefreshOnChangeWithCraft, true);
        return true;
    }
}
