/*
 * Pictures the login, then the main menu and several dialogs, all in one game started at the
 * login. The login panel is only deactivated to uncover the menu. The local Shoot waits, saves
 * under the type's name and closes the dialog, so that it does not cover the next one.
 */
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>The title with its login, and the dialogs of the platform services.</summary>
public sealed class TitleShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        using var game = TestGame.AtLogin();
        var ui = UIManager.Instance;
        shots.Save(game, nameof(StoreLoginPanel));

        ui.OpenUI<NicknamePanel>(UIParentType.TopCanvas, new Action<string?>(_ => { }));
        Shoot<NicknamePanel>();

        game.Find<StoreLoginPanel>().SetActive(false);
        shots.Save(game, nameof(MainMenuPanel));

        ui.OpenUI<CodeVerifyPanel>(UIParentType.None);
        Shoot<CodeVerifyPanel>();

        ui.OpenUI<GMVerifyPanel>(UIParentType.None);
        Shoot<GMVerifyPanel>();

        SdkManager.Instance.UserTryToWatchAd(null, SettingIdConstant.AdPlace_FillEnergy);
        Shoot<IntermissionPanel>(after: 2.2f);

        void Shoot<T>(float after = 0.4f)
            where T : UIBase
        {
            shots.Save(game.Wait(after), typeof(T).Name);
            game.Find<T>().Close();
        }
    }
}
