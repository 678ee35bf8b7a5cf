namespace Campfire.Game;

// PENDING
public sealed class RoleSkeletonView : UIBase
{
    public Skin? GetSkin() => null;

    public string GetSlotName(int slotIndex) => "";
}
