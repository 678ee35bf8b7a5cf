/*
 * Builds one combined skin by opening a view for each suit involved, copying attachments slot by
 * slot and closing the views again. Finished skins are cached by their four suit ids, so views are
 * opened only for a new combination.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Composes the streamer's look from the parts of up to four suits.
public sealed partial class GeneratorProxy
{
    private static readonly Vector2 OutOfSight = new(10000, 10000);

    private readonly Dictionary<string, Skin> catchedSkeletonSkins = [];

    /// <summary>The body armour's suit with the other parts laid over it. An unknown suit is the default one.</summary>
    public Skin MixRoleSkinByData(int fontHair, int backHair, int bodyArmour, int gloves)
    {
        (fontHair, backHair, bodyArmour, gloves) = (Known(fontHair), Known(backHair), Known(bodyArmour), Known(gloves));
        // The ids were replaced by Known first, so unknown suits share the default suit's entry.
        var key = $"{fontHair}_{backHair}_{bodyArmour}_{gloves}";
        if (catchedSkeletonSkins.TryGetValue(key, out var skin))
        {
            return skin;
        }

        // Distinct opens a shared suit once and keeps ToDictionary from throwing on a repeated
        // key: suits 3, 3, 5, 3 open two views.
        var views = new[] { bodyArmour, gloves, backHair, fontHair }.Distinct().ToDictionary(id => id, OpenSuitOutOfSight);
        var body = views[bodyArmour];
        skin = new Skin("Temp_Skin");
        if (body.GetSkin() is { } bodySkin)
        {
            skin.AddSkin(bodySkin);
        }

        // These copies must follow the body's skin, because they replace its attachments in the
        // same slots.
        CopyPart(skin, body, views[gloves], "youshou", "zuoshou");
        CopyPart(skin, body, views[fontHair], "fhair");
        CopyPart(skin, body, views[backHair], "backhair");
        foreach (var view in views.Values)
        {
            view.Close();
        }

        // Later calls get this same Skin object, so a change made to it shows wherever it is used.
        return catchedSkeletonSkins[key] = skin;

        static int Known(int suitId) =>
            Tables.RofRoleSkinTable.GetDataByID(suitId) is null ? CommonConstant.DefaultSkinId : suitId;
    }

    private static RoleSkeletonView OpenSuitOutOfSight(int suitId)
    {
        var view = UIManager.Instance.OpenUI<RoleSkeletonView>(UIParentType.World, RoleAnimationType.daiji, suitId)!;
        view.Node.LocalPosition = OutOfSight;
        return view;
    }

    private static void CopyPart(Skin target, RoleSkeletonView body, RoleSkeletonView source, params string[] slotWords)
    {
        foreach (var (slotIndex, name, attachment) in source.GetSkin()?.Attachments ?? [])
        {
            // The slot's name is read from the body by the source's index, which relies on the
            // suits numbering their slots alike.
            if (slotWords.Any(body.GetSlotName(slotIndex).Contains))
            {
                target.SetAttachment(slotIndex, name, attachment);
            }
        }
    }
}
