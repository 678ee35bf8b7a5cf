/*
 * Presents one fixed suit the first time it is opened, then closes itself on later openings
 * because the id is in the saved record.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Announces this version's new suit, once.</summary>
public sealed class NewSkinPanel : SuitShowcasePanel
{
    /// <summary>
    /// Also the key in ShownNewSkinProps, so another id makes the panel appear again.
    /// </summary>
    private const int skinId = 10009;

    private Button btn_jump = null!;

    public override void OnOpen(object?[] args)
    {
        if (Profile.Record.ShownNewSkinProps.Contains(skinId))
        {
            Close();
            return;
        }

        // Recorded and saved before the suit is shown.
        Profile.Record.ShownNewSkinProps.Add(skinId);
        GameManager.Instance.SaveGame();
        ShowSuit(skinId);
    }

    protected override Node Build() => Showcase("新装上架", Kit.PrimaryButton("去商店看看", 420).As(out btn_jump));

    [BindButton(nameof(btn_jump))]
    private void Jump()
    {
        Close();
        UIManager.Instance.OpenUI<SkinShopPanel>(UIParentType.None);
    }
}
