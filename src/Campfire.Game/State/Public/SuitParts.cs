/*
 * Translates a part of a suit into the save's separate fields for ownership, new-item markers and
 * worn suit ids. The writing methods and the worn check go through Covers, which lets None stand
 * for the four parts at once, while the other queries answer None in their fallback arm. Ownership
 * and markers are kept per suit, but the worn look holds one suit id per part, so it can mix
 * suits.
 */
namespace Campfire.Game;

/// <summary>Reaches the save's per-part fields by <see cref="RoleSkinPartialType"/>, where None is the whole suit.</summary>
internal static class SuitParts
{
    public static bool Owns(this OwnedRoleSkinData suit, RoleSkinPartialType part) => part switch
    {
        RoleSkinPartialType.FontHair => suit.FontHair,
        RoleSkinPartialType.BackHair => suit.BackHair,
        RoleSkinPartialType.BodyArmour => suit.BodyArmour,
        RoleSkinPartialType.Gloves => suit.Gloves,
        _ => suit is { FontHair: true, BackHair: true, BodyArmour: true, Gloves: true },
    };

    /// <summary>
    /// The |= only turns flags on, so granting a part again, or one part after another, takes
    /// nothing away. Once the fourth part is in, Owns also answers true for None.
    /// </summary>
    public static void Own(this OwnedRoleSkinData suit, RoleSkinPartialType part)
    {
        suit.FontHair |= part.Covers(RoleSkinPartialType.FontHair);
        suit.BackHair |= part.Covers(RoleSkinPartialType.BackHair);
        suit.BodyArmour |= part.Covers(RoleSkinPartialType.BodyArmour);
        suit.Gloves |= part.Covers(RoleSkinPartialType.Gloves);
    }

    /// <summary>The whole suit has a marker of its own.</summary>
    public static bool IsMarkedNew(this OwnedRoleSkinData suit, RoleSkinPartialType part) => part switch
    {
        RoleSkinPartialType.FontHair => suit.FontHairRedpoint,
        RoleSkinPartialType.BackHair => suit.BackHairRedpoint,
        RoleSkinPartialType.BodyArmour => suit.BodyArmourRedpoint,
        RoleSkinPartialType.Gloves => suit.GlovesRedpoint,
        _ => suit.SuitRedpoint,
    };

    /// <summary>
    /// None marks the four parts but leaves SuitRedpoint as it was, so the whole suit's own marker
    /// has to be set separately.
    /// </summary>
    public static void MarkPartsNew(this OwnedRoleSkinData suit, RoleSkinPartialType part)
    {
        suit.FontHairRedpoint |= part.Covers(RoleSkinPartialType.FontHair);
        suit.BackHairRedpoint |= part.Covers(RoleSkinPartialType.BackHair);
        suit.BodyArmourRedpoint |= part.Covers(RoleSkinPartialType.BodyArmour);
        suit.GlovesRedpoint |= part.Covers(RoleSkinPartialType.Gloves);
    }

    /// <summary>Clears the suit's marker and, for a single part, that part's.</summary>
    public static void MarkSeen(this OwnedRoleSkinData suit, RoleSkinPartialType part)
    {
        suit.SuitRedpoint = false;
        // The comparison is false only for the part that was seen, and &= then clears that marker.
        // With None the four comparisons are true, so the part markers stay and only the suit's
        // goes.
        suit.FontHairRedpoint &= part != RoleSkinPartialType.FontHair;
        suit.BackHairRedpoint &= part != RoleSkinPartialType.BackHair;
        suit.BodyArmourRedpoint &= part != RoleSkinPartialType.BodyArmour;
        suit.GlovesRedpoint &= part != RoleSkinPartialType.Gloves;
    }

    /// <summary>
    /// A part that is not covered passes unchecked, so Gloves compares one id and None compares
    /// four. With suit 7 on three parts and suit 8 as gloves, None is false for both suits.
    /// </summary>
    public static bool Wears(this ActivatedSkinData worn, int suitId, RoleSkinPartialType part) =>
        (!part.Covers(RoleSkinPartialType.FontHair) || worn.ActivatedFontHair == suitId)
        && (!part.Covers(RoleSkinPartialType.BackHair) || worn.ActivatedBackHair == suitId)
        && (!part.Covers(RoleSkinPartialType.BodyArmour) || worn.ActivatedBodyArmour == suitId)
        && (!part.Covers(RoleSkinPartialType.Gloves) || worn.ActivatedGloves == suitId);

    /// <summary>
    /// A part that is not covered is assigned its own value again, so changing the gloves keeps the
    /// rest of the look.
    /// </summary>
    public static void Wear(this ActivatedSkinData worn, int suitId, RoleSkinPartialType part)
    {
        worn.ActivatedFontHair = part.Covers(RoleSkinPartialType.FontHair) ? suitId : worn.ActivatedFontHair;
        worn.ActivatedBackHair = part.Covers(RoleSkinPartialType.BackHair) ? suitId : worn.ActivatedBackHair;
        worn.ActivatedBodyArmour = part.Covers(RoleSkinPartialType.BodyArmour) ? suitId : worn.ActivatedBodyArmour;
        worn.ActivatedGloves = part.Covers(RoleSkinPartialType.Gloves) ? suitId : worn.ActivatedGloves;
    }

    private static bool Covers(this RoleSkinPartialType part, RoleSkinPartialType single) =>
        part == single || part == RoleSkinPartialType.None;
}
