/*
 * Shows a picture at its native size in a modal; a tap runs the action and then closes the panel.
 * When the first argument is not a Sprite, the panel closes at once and the action never runs.
 */
namespace Campfire.Game;

/// <summary>A picture that does something when tapped. Arguments: the picture and the action.</summary>
public sealed class PropagandaPanel_Raw : UIBase
{
    private Image rimg_ = null!;
    private Button btn_propaganda = null!;
    private Action? _onClickCall;

    public override void OnOpen(object?[] args)
    {
        _onClickCall = (Action?)args[1];
        if (args[0] is not Sprite propTexture)
        {
            Close();
            return;
        }

        rimg_.Sprite = propTexture;
        rimg_.SetNativeSize();
    }

    protected override Node Build() => Kit.Modal(Kit.Picture().Tappable().As(out btn_propaganda).As(out rimg_));

    [BindButton(nameof(btn_propaganda))]
    private void OnPropagandaClicked()
    {
        _onClickCall?.Invoke();
        Close();
    }
}
