/*
 * Pairs an attachment with its key when Skin.Attachments lists a skin.
 */
namespace Campfire.Engine;

public readonly record struct SkinEntry(int SlotIndex, string Name, Attachment Attachment);
