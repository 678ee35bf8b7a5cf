namespace Campfire.Game;

/// <summary>Keeps an achievement's place in the list, and holds its row only while it is in view. Arguments: the table row.</summary>
public sealed class AchievementCacheView : LazyListEntry
{
    private RofAchievementRow? _st;

    protected override int ViewportMessage => EventConstant.GetAchievementPanelViewRect;

    protected override float TestInterval => 0.25f;

    public override void OnOpen(object?[] args)
    {
        _st = args.FirstOrDefault() as RofAchievementRow;
        WatchViewport();
    }

    protected override Node Build() => Kit.Group().Sized(AchievementView.Size.X, AchievementView.Size.Y);

    protected override void OnEnterView()
    {
        if (_st is not null)
        {
            UIManager.Instance.OpenUI<AchievementView>(Node, _st);
        }
    }
}
