namespace Campfire.Game;

/// <summary>The safe box as it stands in the camp.</summary>
public sealed class SafeBoxView : UIBase
{
    private Button btn_ = null!;

    protected override Node Build() => Kit.Group(
        CardFace.Picture("SafeBox").Tappable().As(out btn_).With(Kit.Text(Styles.Outlined(30), "保险箱").At(0, -62)));

    [BindButton(nameof(btn_))]
    private void OpenSafeBoxPanel() => UIManager.Instance.OpenUI<TreasureSafeBoxPanel>(UIParentType.None);
}
