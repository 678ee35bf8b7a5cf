/*
 * Photographs moments when two layers of the screen meet, such as chat under a popup or a banner
 * over a dialog. Each scene brings up both layers through events, taps or calls to the UI manager,
 * then waits until they overlap. Within a run the waits add up, so changing one moves the later
 * pictures too.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Where one thing could be drawn over another: chat and gifts, banners over cards and a dialog, the upload's notice.</summary>
public sealed class LayeringShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        TakeChat(shots);
        TakeBanners(shots);
        TakeUploadNotice(shots);
    }

    private static void TakeChat(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 3);
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, new List<string> { "主播加油！", "今天吃什么", "风太大了", "早!", "篝火声好助眠", "多了" });
        // Gives the chat lines time to come in before the gift message joins them.
        game.Wait(4);
        EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, "一只咸鱼打赏了猎人小屋！！！");
        shots.Save(game.Wait(0.3f), "StreamChatPanel_Gift");
        // Comes 1.8 seconds after the gift message, counting the 0.3 before the last picture.
        shots.Save(game.Wait(1.5f), "StreamChatPanel_GiftCrossing");

        Role.RewardWithAirdropCards(1);
        game.Restart().Wait(1);
        // New lines are sent after the popup has had a second to open, so that they pass beneath
        // it.
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, new List<string> { "多了", "风太大了", "早!" });
        shots.Save(game.Wait(3), "StreamChatPanel_UnderPopup");
    }

    private static void TakeBanners(ShotFolder shots)
    {
        string[] holding = ["斧头", "小刀", "简易弓", "箭矢", "碎石", "骨头", "木头", "羽毛", "锅"];
        using (var game = TestGame.InRun(day: 3, holding))
        {
            UIManager.Instance.OpenBannerTip("工作台放不下啦~");
            shots.Save(game.Wait(0.5f), "BannerTipView_OverCards");
            // Catches the banner 0.5 + 0.75 = 1.25 seconds after it opened.
            shots.Save(game.Wait(0.75f), "BannerTipView_Fading");
        }

        using var login = TestGame.AtLogin();
        NicknamePanel.Ask(_ => { });
        // Confirming a name of one space brings up the banner while the dialog is still open.
        login.Wait(0.3f).Type(" ");
        shots.Save(login.Tap("确定").Wait(0.3f), "BannerTipView_OverDialog");
    }

    private static void TakeUploadNotice(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 12, arrange: () => Profile.IsPureNewPlayer = false);
        Role.GameOver(EventType.GameOverStarve, 12);
        // The upload takes its own time, so this waits for the recorded name and not for a number
        // of seconds.
        game.WaitUntil(() => Profile.Record.RankRecord.RecentUploadName != "");
        shots.Save(game.Wait(2), "GameOverPanel_Uploaded");
        shots.Save(game.Tap("btn_summary").Settle().Tap("btn_restart").Settle().DismissGifts(), "RankerPanel_Uploaded");
    }
}
