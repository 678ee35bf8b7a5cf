namespace Campfire.Game;

/// <summary>Shows a suit that has just been given, and saves the gift. Arguments: the suit's id.</summary>
public sealed class NewSkinRewardPanel : SuitShowcasePanel
{
    public override void OnOpen(object?[] args)
    {
        var skinId = (int)args[0]!;
        GameManager.Instance.SaveGame();
        ShowSuit(skinId);
    }

    protected override Node Build() => Showcase("获得新套装", Kit.PrimaryButton("收下啦", 420).Named("btn_accept").ClosesPanel());
}
