namespace Campfire.Engine;

/// <summary>Swaps a slot's picture at rising times. Before the first key the slot shows its setup attachment.</summary>
public sealed record AttachmentTimeline(int SlotIndex, IReadOnlyList<(float Time, string Name)> Keys) : ITimeline
{
    public void Apply(Skeleton skeleton, float time)
    {
        var slot = skeleton.Slots[SlotIndex];
        slot.AttachmentName = slot.Data.AttachmentName;
        for (var i = 0; i < Keys.Count && Keys[i].Time <= time; i++)
        {
            slot.AttachmentName = Keys[i].Name;
        }
    }
}
