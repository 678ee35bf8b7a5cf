/*
 * Holds the changing state of one figure: a pose per bone, an attachment name per slot, a skin and
 * a scale. Timelines write the poses and names, UpdateWorldTransform turns the poses into
 * matrices, and drawing reads those matrices and GetAttachment. A new pose or Scale therefore
 * shows only after the next UpdateWorldTransform.
 */
namespace Campfire.Engine;

/// <summary>One posed and dressed figure.</summary>
public sealed class Skeleton
{
    public Skeleton(SkeletonData data)
    {
        Data = data;
        Bones = [.. data.Bones.Select(bone => new Bone(bone))];
        // Needs Bones filled first, since each slot takes its bone from that list by index.
        Slots = [.. data.Slots.Select(slot => new Slot(slot, Bones[slot.BoneIndex]))];
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<Slot> Slots { get; }

    public Skin? Skin { get; set; }

    /// <summary>Scales the whole figure about its origin; −1 mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Bone? FindBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Data.Name == name)
            {
                return Bones[i];
            }
        }

        return null;
    }

    /// <summary>What a slot shows now.</summary>
    public Attachment? GetAttachment(int slotIndex) => Skin?.GetAttachment(slotIndex, Slots[slotIndex].AttachmentName);

    public void SetToSetupPose()
    {
        foreach (var bone in Bones)
        {
            bone.Pose = Pose.Rest;
        }

        SetSlotsToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in Slots)
        {
            slot.AttachmentName = slot.Data.AttachmentName;
        }
    }

    public void UpdateWorldTransform()
    {
        // Parents precede their children, so a parent's World is already up to date when a child
        // reads it.
        for (var i = 0; i < Bones.Count; i++)
        {
            var parent = Bones[i].Data.ParentIndex;
            Bones[i].UpdateWorld(parent < 0 ? Matrix3x2.CreateScale(Scale) : Bones[parent].World);
        }
    }
}
