namespace Campfire.Game;

/// <summary>A ranker's avatar without a figure; a tap tells how her run ended.</summary>
public sealed class RankPhotoView : TemplatedComponent
{
    private RankAvatar _avatar = null!;
    private Button btn_onclick = null!;

    /// <summary>With no name it is an empty seat that takes no taps.</summary>
    public void SetPhoto(string? roleName, string avatarUrl, int reason)
    {
        btn_onclick.RemoveAllListeners();
        if (CoreCommonUtil.IsNull(roleName))
        {
            _avatar.Show(null);
            return;
        }

        _avatar.Download(avatarUrl);
        btn_onclick.Clicked += () =>
            UIManager.Instance.OpenUI<RankerInfoPanel>(UIParentType.TipPanel, roleName, _avatar.Sprite, Node.Position.XYZ(), reason, 0);
    }

    protected override Node Build() => Kit.Group(Embed(out _avatar).Tappable().As(out btn_onclick));
}
