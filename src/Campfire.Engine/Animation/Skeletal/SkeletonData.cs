namespace Campfire.Engine;

/// <summary>What all figures of one kind share: joints, slots, skins and animations.</summary>
public sealed record SkeletonData(
    string Name,
    IReadOnlyList<BoneData> Bones,
    IReadOnlyList<SlotData> Slots,
    IReadOnlyList<Skin> Skins,
    IReadOnlyList<AnimationData> Animations)
{
    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    public AnimationData? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);
}
