/*
 * Fills an achievement row from the table and from the player's record, and pays out the reward.
 * OnOpen must come first, because it sets _curSt, by whose ID Record looks up the progress afresh
 * at each use. RefreshView derives the row's look from that record, and OnReward changes the
 * record and then calls it to redraw.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One achievement with its progress or its reward. Arguments: the table row.</summary>
public sealed partial class AchievementView : UIBase
{
    /// <summary>A value and a target of this many characters together take two lines.</summary>
    private const int TwoLineLength = 10;

    private const long SilverReward = 1_000_000;
    private const long GoldReward = 10_000_000;

    private RofAchievementRow _curSt = null!;

    private AchievementData? Record => Profile.AchievementFinder.GetValueOrDefault(_curSt.ID);

    public override void OnOpen(object?[] args)
    {
        _curSt = (RofAchievementRow)args[0]!;
        txt_name.Text = _curSt.name;
        txt_des.Text = _curSt.des.Replace("#", $"{_curSt.threshold}", StringComparison.Ordinal);
        txt_rewardCount.Text = $"{_curSt.reward}";
        // The arms are tried from the top, so 10,000,000 gives gold, 1,000,000 silver and 999,999
        // bronze.
        img_medal.Sprite = LobbyArt.Sprite(_curSt.reward switch
        {
            >= GoldReward => "medal_gold",
            >= SilverReward => "medal_silver",
            _ => "medal_bronze",
        });
        RefreshView();
    }

    private void RefreshView()
    {
        // Without a record the row is drawn from a new one, which isn't added to Profile here.
        var record = Record ?? new AchievementData();
        var isClaimable = record is { IsDone: true, IsRewarded: false };
        img_paper.Drawing = isClaimable ? ClaimablePaper : record.IsRewarded ? ClaimedPaper : OpenPaper;
        obj_isRewarded.SetActive(record.IsRewarded);
        btn_reward.SetActive(isClaimable);
        obj_progress.SetActive(!record.IsDone);

        var (value, target) = (CoreCommonUtil.ToBigNum(record.Val), CoreCommonUtil.ToBigNum(Math.Max(1, _curSt.threshold)));
        // Lengths of 3 and 5 make 8 and stay on one line; 5 and 5 reach 10, so the slash and the
        // target move to a second line.
        txt_progress.Text = value + (value.Length + target.Length < TwoLineLength ? "/" : "\n/") + target;
    }

    [BindButton(nameof(btn_reward))]
    private void OnReward()
    {
        if (Record is not { } record)
        {
            return;
        }

        if (record.IsRewarded)
        {
            UIManager.Instance.OpenBannerTip("已经领取过了~");
        }
        else if (record.IsDone)
        {
            // Set before the save, so a later click takes the branch above and pays nothing.
            record.IsRewarded = true;
            Profile.AddMtxGold(_curSt.reward, Node.Position.XYZ());
            GameManager.Instance.SaveGame();
        }
        else
        {
            UIManager.Instance.OpenBannerTip("成就尚未完成~");
        }

        RefreshView();
    }
}
