namespace Campfire.Engine;

/// <summary>A place for a picture on one figure.</summary>
public sealed class Slot(SlotData data, Bone bone)
{
    public SlotData Data { get; } = data;

    public Bone Bone { get; } = bone;

    /// <summary>The slot is empty while the figure's skin has nothing under this name.</summary>
    public string AttachmentName { get; set; } = data.AttachmentName;
}
