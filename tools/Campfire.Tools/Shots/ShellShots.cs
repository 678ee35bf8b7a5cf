/*
 * Photographs the loading screen, the shared popups and the log viewer over the title, with the
 * store login hidden. The local Shoot runs an action that opens something, waits, saves the
 * picture and closes the panels of the given type, so that popups don't pile up. Its type argument
 * has to match what the action opens, since it names the file and decides what gets closed.
 */
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>The loading screen and the shared popups, over the title.</summary>
public sealed class ShellShots : IShotSet
{
    /// <summary>
    /// One position shared by the tips and bubbles that take a place on the screen.
    /// </summary>
    private static readonly Vector2 Spot = new(760, 1300);

    public void Take(ShotFolder shots)
    {
        using var game = TestGame.AtLogin();
        var ui = UIManager.Instance;
        game.Find<StoreLoginPanel>().SetActive(false);
        void Shoot<T>(Action open, float after = 0.4f)
            where T : UIBase
        {
            open();
            shots.Save(game.Wait(after), typeof(T).Name);
            // ToList copies the found panels before the first one closes, so that closing can't
            // disturb the search.
            game.All<T>().ToList().ForEach(panel => panel.Close());
        }

        Shoot<LoadingPanel>(() =>
        {
            // Opens the panel at 0 first; the event then moves its progress to 0.6.
            ui.OnLocalLoading("正在读取游戏资源...", 0);
            EventManager.SendEvent(EventConstant.LoadingPanel_Process, 0.6f);
        });
        Shoot<CommonHintPanel>(() => ui.OpenAdHint("是否要补充1瓶好运药水？（本局还剩1次）", () => { }, SettingIdConstant.HintBlock_补充好运药水, 0));
        Shoot<ForceHintPanel>(() => ui.OpenForceHint("存档已损坏，即将使用备用存档！", closable: true, null));
        Shoot<BannerTipView>(() => ui.OpenBannerTip("外面太冷了……"));
        Shoot<WaitingPanel>(() => ui.OpenWaitingPanel(null));
        Shoot<ArchiveSavingPanel>(
            () =>
            {
                // The sign follows the write, which takes its own time, however quickly these frames pass.
                GameManager.Instance.SaveGame();
                SaveFile.AwaitWrites();
            },
            after: 0.2f);
        Shoot<DescriptionTipPanel_Card>(() => ui.OpenCardDescriptionTip("砍树全靠它。对着树林挥几下，木头就有了。", Spot));
        Shoot<DescriptionTipPanel_Attribute>(() => ui.OpenAttributeDescriptionTip("每天积极参与求生挑战即可获得大量皮肤币，皮肤币可用于解锁装饰。", Spot));
        Shoot<DescriptionTipPanel>(() => ui.OpenUI<DescriptionTipPanel>(
            UIParentType.TipPanel, "热量", "每晚都会消耗热量。", Kit.LoadSprite(PathConstant.GetCommonIconPath(), "flame"), Spot));
        Shoot<OptionalBubbleTipPanel>(() => ui.OpenOptionalBubbleTip(["查看", "丢弃"], [null, null], Spot));
        Shoot<PropagandaPanel_Raw>(() => ui.OpenUI<PropagandaPanel_Raw>(
            UIParentType.TipPanel, Kit.LoadSprite(PathConstant.GetEncounterPath(), "9"), null));
        Shoot<DialogPanel>(OpenDialogue, after: 2);
        // This view is called up by an event that carries a table row, and gets a full second
        // before its picture.
        Shoot<AchievementDoneLogView>(
            () => EventManager.SendEvent(EventConstant.LogAchievementWhenDone, StateServices.Tables.RofAchievementTable.Rows.First()), after: 1);
        // The log viewer is also called up by an event. It is photographed outside Shoot and not
        // closed here, so it comes last.
        EventManager.SendEvent(CoreEventConstant.Report_CallShow);
        shots.Save(game.Wait(0.4f), nameof(LogViewer));
    }

    private static void OpenDialogue()
    {
        // Puts the dialogue together by hand: its line is queued and its node placed under the
        // hint panel's parent before OnOpen starts it.
        var dialogue = Template.Create<DialogPanel>();
        dialogue._infos.Enqueue(new DialogPanelInfo { name = "邻居", content = "冰面冻结实了，要不要一起去钓鱼？", showOption = true });
        dialogue.Node.SetParent(UIManager.Instance.GetPanelParent(UIParentType.HintPanel));
        dialogue.OnOpen([new DialogInfo("", null, null, false)]);
    }
}
