namespace Campfire.Engine;

/// <summary>A place for one picture on a bone. Slots are drawn in the order of their indexes.</summary>
/// <param name="AttachmentName">What the slot shows in the setup pose.</param>
public sealed record SlotData(string Name, int BoneIndex, string AttachmentName);
