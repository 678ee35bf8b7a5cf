/*
 * Photographs the audience's gifts, the visitor's task and the status page, in one run with a
 * fixed seed. The first two parts close what they open, so the next starts on a clear screen. The
 * last part clears the run's cards and must stay last. Several contents are picked from the tables
 * by rule, so the pictures follow the data.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The audience's gifts, the visitor's task, and the status and settings pages.</summary>
public sealed class OfferShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 18, holding: ["斧头", "木头", "木头", "骨头", "熏兽肉", "睡袋", "磨刀石", "大棚"], seed: 3);
        TakeGifts(shots, game);
        TakeVisitor(shots, game);
        TakeRoleDetail(shots, game);
    }

    private static void TakeGifts(ShotFolder shots, TestGame game)
    {
        Role.RewardWithAirdropCards(2);
        shots.Save(game.Wait(1), nameof(AirdropPanel));
        // Waits a second longer than the intermission lasts, so that it is over when the gift card
        // is tapped.
        game.Tap("btn_watchAd").Wait(IntermissionPanel.Seconds + 1).Tap(game.Find<AirdropCardView>().Node);
        shots.Save(game.Wait(0.5f), nameof(AirdropPanel) + "_Fullest");
        game.Find<AirdropPanel>().Close();

        // Index ^1 is the last row of the treasure table, whatever its length.
        var treasure = Generator.NewCard(Tables.RofTreasureTable.Rows[^1].name, CardPackageType.Player);
        UIManager.Instance.OpenUI<AirdropTreasurePanel>(UIParentType.TipPanel, treasure);
        shots.Save(game.Wait(0.5f), nameof(AirdropTreasurePanel));
        game.Tap("btn_ok");
    }

    private static void TakeVisitor(ShotFolder shots, TestGame game)
    {
        // Chooses the task with the longest description, which fills the panel most, and sets it
        // before the panel opens.
        Role.Eskimo.CurTaskId = Tables.RofEskimoEncounterTable.Rows.MaxBy(task => task.missionDes.Length)!.ID;
        UIManager.Instance.OpenUI<EskimoEncounterPanel>(UIParentType.None);
        shots.Save(game.Wait(0.5f), nameof(EskimoEncounterPanel));
        game.Tap("btn_cancel");
    }

    private static void TakeRoleDetail(ShotFolder shots, TestGame game)
    {
        Shoot("");
        PublicProxy.NewVersionRecommended = true;
        // Clears the cards for the empty page; the full page later starts from there and gets the
        // auras added below. The version flag set above stays on for the remaining pictures.
        StateServices.Repository.ClearAllCards();
        Shoot("_Empty");
        shots.Save(game.Tap("btn_checkSetting").Wait(0.3f), nameof(RoleDetailPanel) + "_Settings");

        // Takes up to 14 auras, in table order.
        var auras = Tables.RofCardTable.Rows.Where(row => row.type == nameof(CardType.Aura)).Take(14);
        StateServices.Repository.AddCards_PlayerKnapsack(
            auras.Select(row => Generator.NewCard(row.name, CardPackageType.Player)), CardChannel.Craft);
        Shoot("_Fullest");

        void Shoot(string state)
        {
            // Opens the page again for each state, after the changes it is to show.
            UIManager.Instance.OpenUI<RoleDetailPanel>(UIParentType.None);
            shots.Save(game.Wait(1), nameof(RoleDetailPanel) + state);
        }
    }
}
