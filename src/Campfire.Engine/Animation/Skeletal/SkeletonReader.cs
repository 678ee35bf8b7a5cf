/*
 * Turns the XML of a rig into SkeletonData, replacing names with list indexes. Read makes a
 * private reader whose lists fill in a fixed order: bones with their joints, then slots, which
 * look up bones, then skins and animations, which look up what is there by then. Missing
 * attributes, malformed numbers and unknown names go through Fault, which takes the line from the
 * element at hand.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Campfire.Engine;

/// <summary>
/// Reads a rig, with or without packed skins (see content/skeletons/README.md). The file is in the coordinates of its
/// drawings, with y down and clockwise turns; the data has y up. A fault is an <see cref="XmlException"/> with its line.
/// </summary>
public sealed class SkeletonReader
{
    /// <summary>
    /// Turns an offset with y down into one with y up: (3, 5) becomes (3, −5).
    /// </summary>
    private static readonly Vector2 FlipY = new(1, -1);

    private readonly List<BoneData> _bones = [];
    /// <summary>
    /// Joints in the drawing's own coordinates, at the same indexes as _bones. BoneData keeps only
    /// the offset from the parent, so children and attachments are measured against these.
    /// </summary>
    private readonly List<Vector2> _joints = [];
    private readonly List<SlotData> _slots = [];

    private SkeletonReader()
    {
    }

    public static SkeletonData Read(string name, string xml)
    {
        var rig = XElement.Parse(xml, LoadOptions.SetLineInfo);
        var reader = new SkeletonReader();
        reader.ReadBones(rig, parent: -1);
        reader._slots.AddRange(rig.Elements("slot").Select(reader.ReadSlot));
        return new SkeletonData(
            name,
            reader._bones,
            reader._slots,
            [.. rig.Elements("skin").Select(reader.ReadSkin)],
            [.. rig.Elements("animation").Select(reader.ReadAnimation)]);
    }

    private static XmlException Fault(XElement at, string message) => new(message, null, ((IXmlLineInfo)at).LineNumber, 1);

    private static string Text(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw Fault(element, $"<{element.Name}> needs '{attribute}'.");

    private static string[] Words(XElement element, string attribute) =>
        Text(element, attribute).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Parses with the invariant culture, so "0.5" reads the same on every machine.
    /// </summary>
    private static float Number(XElement at, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault(at, $"'{text}' is no number.");

    private static Vector2 Pair(XElement element, string attribute) => Words(element, attribute) is [var x, var y]
        ? new Vector2(Number(element, x), Number(element, y))
        : throw Fault(element, $"'{attribute}' needs two numbers.");

    /// <summary>
    /// Null when the attribute is absent, which leaves that channel as set up. Curve.Parse knows
    /// nothing of the XML, so its FormatException is turned into a fault at the move.
    /// </summary>
    private static Curve? ReadCurve(XElement move, string attribute, float duration, float factor = 1)
    {
        try
        {
            return move.Attribute(attribute) is { } keys ? Curve.Parse(keys.Value, duration, factor) : null;
        }
        catch (FormatException exception)
        {
            throw Fault(move, exception.Message);
        }
    }

    private static SkeletonEvent ReadEvent(XElement element) => new(
        Number(element, Text(element, "time")),
        Text(element, "name"),
        (int)Number(element, (string?)element.Attribute("int") ?? "0"),
        Number(element, (string?)element.Attribute("float") ?? "0"));

    /// <summary>
    /// FindIndex gives −1 when nothing matches, which fails the pattern and becomes a fault. Of
    /// several bones with one name, the first wins.
    /// </summary>
    private int BoneIndex(XElement at, string name) =>
        _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw Fault(at, $"No bone '{name}'.");

    private int SlotIndex(XElement at, string name) =>
        _slots.FindIndex(slot => slot.Name == name) is >= 0 and var index ? index : throw Fault(at, $"No slot '{name}'.");

    /// <summary>
    /// Adds a bone before descending into its children, so a parent's index is lower than theirs,
    /// as Skeleton.UpdateWorldTransform requires.
    /// </summary>
    private void ReadBones(XElement owner, int parent)
    {
        foreach (var bone in owner.Elements("bone"))
        {
            // The root's joint is the figure's origin.
            var joint = Pair(bone, "at");
            // With the parent's joint at (10, 20) and this one at (13, 15), the difference (3, −5)
            // is stored as (3, 5).
            _bones.Add(new BoneData(Text(bone, "name"), parent, parent < 0 ? Vector2.Zero : (joint - _joints[parent]) * FlipY));
            _joints.Add(joint);
            ReadBones(bone, _bones.Count - 1);
        }
    }

    /// <summary>
    /// Without a "part", the slot's own name serves as its attachment name.
    /// </summary>
    private SlotData ReadSlot(XElement slot) =>
        new(Text(slot, "name"), BoneIndex(slot, Text(slot, "bone")), (string?)slot.Attribute("part") ?? Text(slot, "name"));

    private Skin ReadSkin(XElement element)
    {
        var skin = new Skin(Text(element, "name"));
        foreach (var attachment in element.Elements("attachment"))
        {
            var (slot, name) = (SlotIndex(attachment, Text(attachment, "slot")), Text(attachment, "name"));
            var sprite = new Sprite(name, Convert.FromBase64String(attachment.Value), Pair(attachment, "size"));
            // Measured from the joint of the slot's bone, so the slots must be read by now. A
            // later attachment with the same slot and name replaces the earlier one.
            skin.SetAttachment(slot, name, new Attachment(sprite, (Pair(attachment, "at") - _joints[_slots[slot].BoneIndex]) * FlipY));
        }

        return skin;
    }

    private AnimationData ReadAnimation(XElement animation)
    {
        var duration = Number(animation, Text(animation, "seconds"));
        // Negated so that NaN, for which every comparison is false, is refused as well.
        if (!(duration > 0))
        {
            throw Fault(animation, "An animation must last more than 0 seconds.");
        }

        var moves = animation.Elements("move").SelectMany(move => ReadMove(move, duration));
        var shows = animation.Elements("show").SelectMany(ReadShow);
        var events = animation.Elements("event").Select(ReadEvent);
        // The queries above are lazy and run here, with moves placed before shows whatever their
        // order in the XML.
        return new AnimationData(Text(animation, "name"), duration, [.. moves, .. shows], [.. events]);
    }

    private IEnumerable<ITimeline> ReadMove(XElement move, float duration)
    {
        // The factor −1 carries y and clockwise turns over to y up; scales need no such change.
        // The bones named by one move share these curves.
        var curves = new PoseCurves(
            ReadCurve(move, "x", duration),
            ReadCurve(move, "y", duration, factor: -1),
            ReadCurve(move, "turn", duration, factor: -1),
            ReadCurve(move, "scaleX", duration),
            ReadCurve(move, "scaleY", duration));
        return Words(move, "bone").Select(bone => new BoneTimeline(BoneIndex(move, bone), curves));
    }

    private IEnumerable<ITimeline> ReadShow(XElement show)
    {
        // A word is "time:part", or a bare part that starts at 0: "open 0.5:shut" gives (0, open)
        // and (0.5, shut). Times must rise, because AttachmentTimeline stops at the first key that
        // lies ahead.
        var keys = Array.ConvertAll(
            Words(show, "parts"), key => key.Split(':') is [var time, var part] ? (Number(show, time), part) : (0, key));
        return Words(show, "slot").Select(slot => new AttachmentTimeline(SlotIndex(show, slot), keys));
    }
}
