using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The player's answer to the visitor's task. Each answer is one save.</summary>
public static class EskimoTrade
{
    /// <summary>The three ways to help with the current task. It throws when the task has no row.</summary>
    public static IReadOnlyList<EskimoOption> Options => EskimoOption.Of(Tables.RofEskimoEncounterTable[Role.Eskimo.CurTaskId]);

    public static bool HasTask => Role.Eskimo.CurTaskId != 0;

    public static bool CanGive(int cardStId) => Repository.FindCard(cardStId) is not null;

    /// <summary>Hands over one such card and accepts the task. Without the card it only shows a banner.</summary>
    public static bool TryGive(int cardStId, int optionIndex)
    {
        if (!HasTask)
        {
            return false;
        }

        if (Repository.FindCard(cardStId) is not { } card)
        {
            Screens.ShowBanner($"当前还未拥有{Tables.GetCardName(cardStId)}~");
            return false;
        }

        SaveRoutine.AsOneSave(() =>
        {
            Repository.RemoveCard_PlayerKnapsack(card);
            EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
            Role.OnEskimoTaskTaken(optionIndex);
            EventManager.SendEvent(EventConstant.EskimoView_Leaving);
            Profile.FillAchievement(AchievementType.TakeEskimoTask, 1);
            SaveRoutine.SaveGame();
        });
        return true;
    }

    /// <summary>Sends the visitor away; he may come again with another task.</summary>
    public static void Decline()
    {
        Role.OnEskimoTaskGivenUp();
        EventManager.SendEvent(EventConstant.EskimoView_Leaving);
        SaveRoutine.SaveGame();
    }
}
