/*
 * Turns one picture element of a rig into a checked picture, and draws that picture for any figure
 * packed with the rig. Read refuses an element whose slots or pose the rig lacks, so Render can
 * rely on both. Render poses a skeleton, draws the chosen slots on a large clear sheet, finds the
 * inked part and scales it into the final square, because the extent of the drawing is known only
 * once it is drawn.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Campfire.Tools;

/// <summary>A still of some slots of a figure, fitted into a square. Ghost slots show as a pale dummy under the others.</summary>
internal sealed record ShopPicture(string Name, string[] Slots, string[] Ghosts, AnimationData? Pose)
{
    /// <summary>
    /// In units; Render makes PixelsPerUnit pixels of each, so the PNG is 360 pixels wide and high.
    /// </summary>
    public static readonly Vector2 Size = new(180);

    private const int PixelsPerUnit = 2;
    private const float Margin = 4;
    private const int SheetSide = 1400;
    private static readonly SKColor GhostColor = new(0xEB, 0xDA, 0xBE);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static ShopPicture Read(string path, XElement element, SkeletonData rig)
    {
        // A missing attribute gives no words. Split keeps empty entries, so a doubled space gives
        // an empty name, which then has to pass the slot check below like any other.
        string[] Words(string attribute) => ((string?)element.Attribute(attribute))?.Split(' ') ?? [];

        var pose = (string?)element.Attribute("pose");
        var name = (string?)element.Attribute("name") ?? "";
        var picture = new ShopPicture(name, Words("slots"), Words("ghost"), rig.FindAnimation(pose ?? ""));
        // Except leaves the names that the rig lacks; a single one is enough to refuse the
        // picture.
        var knowsSlots = !picture.Slots.Concat(picture.Ghosts).Except(rig.Slots.Select(slot => slot.Name)).Any();
        return picture is { Name.Length: > 0, Slots.Length: > 0 } && knowsSlots && (pose is null || picture.Pose is not null)
            ? picture
            : throw new PackException(
                path, ((IXmlLineInfo)element).LineNumber, "A picture needs a name, and slots and a pose that the rig has.");
    }

    public byte[] Render(SkeletonData data)
    {
        var skeleton = new Skeleton(data) { Skin = data.FindSkin(Rig.SkinName) };
        Pose?.Apply(skeleton, 0);
        // Comes after the pose, since DrawSlots places each image by its bone's world matrix.
        skeleton.UpdateWorldTransform();

        using var sheet = new SKBitmap(SheetSide, SheetSide);
        Draw(sheet, skeleton);
        SKRect ink = InkBounds.Of(sheet);

        using var picture = new SKBitmap((int)Size.X * PixelsPerUnit, (int)Size.Y * PixelsPerUnit);
        using var canvas = new SKCanvas(picture);
        using var image = SKImage.FromBitmap(sheet);
        // The margin takes 8 pixels from each side of 360 and leaves 344. Ink of 400 by 800 is
        // thus drawn at 172 by 344, centred.
        var frame = SKRect.Inflate(picture.Info.Rect, -Margin * PixelsPerUnit, -Margin * PixelsPerUnit);
        canvas.Clear();
        canvas.DrawImage(image, ink, frame.AspectFit(ink.Size), Smooth);
        return SvgRenderer.ToPng(picture);
    }

    /// <summary>
    /// The dummy goes first and the slots over it, whatever their order in the rig: a part that the figure wears behind
    /// the head, such as back hair, would otherwise hide behind the dummy and show only its rim.
    /// </summary>
    private void Draw(SKBitmap sheet, Skeleton skeleton)
    {
        using var canvas = new SKCanvas(sheet);
        // SrcIn keeps the alpha of each image and replaces its colour, so a ghost is a flat
        // silhouette.
        using var pale = SKColorFilter.CreateBlendMode(GhostColor, SKBlendMode.SrcIn);
        using var ghost = new SKPaint { ColorFilter = pale };
        // Rig units point up and pixels down, hence the negative scale. The rig's origin lands at
        // (700, 1190), which leaves 350 units to each side, 595 above and 105 below; whatever
        // reaches further is cut off.
        var toSheet = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
            * Matrix3x2.CreateTranslation(SheetSide / 2f, SheetSide * 0.85f);
        canvas.Clear();
        DrawSlots(canvas, skeleton, toSheet, Ghosts, ghost);
        DrawSlots(canvas, skeleton, toSheet, Slots, paint: null);
    }

    private static void DrawSlots(SKCanvas canvas, Skeleton skeleton, Matrix3x2 toSheet, string[] names, SKPaint? paint)
    {
        // Walks the skeleton's slots, not the names, so parts overlap in the rig's order whatever
        // order the picture lists them in.
        foreach (var (index, slot) in skeleton.Slots.Index())
        {
            if (names.Contains(slot.Data.Name) && skeleton.GetAttachment(index) is { } attachment)
            {
                using var image = SKImage.FromEncodedData(attachment.Sprite.Encoded);
                // The leftmost matrix acts first: image pixel (x, y) goes to (left + x, top − y)
                // in the bone's space, then through the bone to the sheet. The flip here and the
                // one in toSheet cancel out, so images stand upright.
                var m = new Matrix3x2(1, 0, 0, -1, attachment.TopLeft.X, attachment.TopLeft.Y) * slot.Bone.World * toSheet;
                // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are
                // passed transposed. SetMatrix replaces the previous slot's matrix instead of
                // adding to it.
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                canvas.DrawImage(image, SKRect.Create(attachment.Sprite.Size.X, attachment.Sprite.Size.Y), Smooth, paint);
            }
        }
    }
}
