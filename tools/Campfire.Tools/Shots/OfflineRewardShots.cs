/*
 * Opens two award panels over the lobby in turn, saves each under its type's name and closes it
 * before the next one opens.
 */
using Campfire.Harness;

namespace Campfire.Tools;

public sealed class OfflineRewardShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        using var game = TestGame.InLobby();
        Shoot<AfkAwardPanel>();
        Shoot<AfkAwardPanel_Quick>();

        void Shoot<T>()
            where T : UIBase
        {
            var panel = UIManager.Instance.OpenUI<T>(UIParentType.HintPanel)!;
            shots.Save(game.Wait(0.5f), typeof(T).Name);
            panel.Close();
        }
    }
}
