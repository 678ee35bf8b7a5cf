namespace Campfire.Game;

/// <summary>The copy of a lost card, which burns away. It opens with the card, a world position and the seconds.</summary>
public sealed class CardView_Fading : CardViewCell
{
    private const string BurnMaterial = "UberImageMaterial_CraftingCard";

    private float fadingTime;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        ShowCell();
        Node.Position = (Vector2)args[1]!;
        fadingTime = (float)args[2]!;
        RunEveryFrame(CountDown);
        _cardImageHandler.DoDissolve(1, 0, fadingTime);
        FadeOut(cg_card);
        FadeOut(cg_slot);
    }

    public override void OnClose()
    {
        base.OnClose();
        _cardImageHandler.Node.KillTweens();
        cg_card.KillTweens();
        cg_slot.KillTweens();
    }

    public override void ShowCell() => ShowFace();

    /// <summary>A copy of the material, so that each card burns by itself.</summary>
    protected override void SetMaterial()
    {
        if (ResourceManager.Instance.LoadResource<Material>(PathConstant.GetMaterialPath(""), BurnMaterial) is { } material)
        {
            _cardImageHandler.SetMaterial(new Material(material));
        }
    }

    protected override Node Build() => Kit.Group(Face().Scaled(CardNoticePanel.CardScale));

    private void FadeOut(Node group)
    {
        group.Alpha = 1;
        group.TweenAlpha(0, fadingTime);
    }

    private void CountDown()
    {
        fadingTime -= Clock.DeltaTime;
        if (fadingTime <= 0)
        {
            Close();
        }
    }
}
