namespace Campfire.Game;

// PENDING
[TemplateNames("AreaPanel_Camp", "AreaPanel_Forest", "AreaPanel_Beach")]
public sealed class AreaPanel : UIBase
{
    public override bool IsUnrepeatable => true;
}
