/*
 * Records which suits, fox skins and titles the player owns, wears and has yet to look at, all in
 * CurSkinData. A purchase only changes ownership, markers and titles; wearing is a separate call.
 * Activating a suit part or a fox skin also rebuilds what is derived from the save, RoleSkin or
 * AnimalNameReFinder, and then sends the event that refreshes the views.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Suits, fox skins and titles. The caller pays before a purchase, and saves after a change.
public sealed partial class PublicProxy
{
    /// <summary>
    /// Null until RoleSkin is first read. After that it changes only by assignment, so code that
    /// alters the worn parts must also assign RoleSkin, as ActivateRoleSkin does.
    /// </summary>
    private Skin? _roleSkin;

    public SkinData CurSkinData => publicModel.Skin;

    /// <summary>The streamer's look, composed from the worn parts when it is first needed.</summary>
    public Skin RoleSkin
    {
        get => _roleSkin ??= MixWornParts();
        set => _roleSkin = value;
    }

    /// <summary>Card picture name to the picture drawn in its place while the current fox skin is worn.</summary>
    public Dictionary<string, string> AnimalNameReFinder { get; } = [];

    private ActivatedSkinData WornSkin => CurSkinData.CurActivatedSkin;

    public bool IsRoleSkinPurchased(int id, RoleSkinPartialType part) => FindOwnedSuit(id)?.Owns(part) ?? false;

    public bool IsRoleSkinActivated(int id, RoleSkinPartialType part) => WornSkin.Wears(id, part);

    public bool IsRoleSkinRedPointActive(int id, RoleSkinPartialType part) => FindOwnedSuit(id)?.IsMarkedNew(part) ?? false;

    public void SetRoleSkinRedPointActiveFalse(int id, RoleSkinPartialType part) => FindOwnedSuit(id)?.MarkSeen(part);

    /// <summary>
    /// Passing None to Owns asks for the whole suit. Buying one part of a new suit raises no
    /// marker; a second part is marked and sets the shop-wide marker; the part that completes the
    /// suit also sets SuitRedpoint and grants the title.
    /// </summary>
    public void PurchaseRoleSkin(int id, RoleSkinPartialType part)
    {
        var suit = FindOwnedSuit(id);
        // Must be read before the entry is added below, since suit is not null from then on.
        var isFirstPurchase = suit is null;
        if (suit is null)
        {
            CurSkinData.OwnedRoleSkins.Add(suit = new OwnedRoleSkinData { SettingId = id });
        }

        suit.Own(part);
        // Asked after Own, so that the part just bought counts towards the whole.
        var isComplete = suit.Owns(RoleSkinPartialType.None);

        // The first purchase from a suit raises no marker, except on the parts of a suit that is granted whole.
        if (!isFirstPurchase || isComplete)
        {
            suit.MarkPartsNew(part);
        }

        if (!isFirstPurchase)
        {
            CurSkinData.NewSkinPurchasedRedpoint = true;
            // The |= keeps a marker that is already up when this purchase does not complete the
            // suit.
            suit.SuitRedpoint |= isComplete;
        }

        if (isComplete)
        {
            SaveDataUtil.GrantTitle(CurSkinData, Tables.RofRoleSkinTable.GetDataByID(id)?.suitTitleName);
        }

        AchievementOnPurchaseSuit();
    }

    /// <summary>
    /// Passes the number of whole suits counted afresh from the save, not a step of 1: two complete
    /// suits and one partial give 2.
    /// </summary>
    public void AchievementOnPurchaseSuit() => FillAchievement(
        AchievementType.PurchaseWholeSkinSuit, CurSkinData.OwnedRoleSkins.Count(suit => suit.Owns(RoleSkinPartialType.None)));

    public void ActivateRoleSkin(int id, RoleSkinPartialType part)
    {
        WornSkin.Wear(id, part);
        // Mixing reads the worn parts, so it follows Wear, and the event goes last so that
        // listeners find the new look.
        RoleSkin = MixWornParts();
        EventManager.SendEvent(EventConstant.RoleSkeletonView_RefreshSKin);
    }

    public bool IsAnimalSkinPurchased(int id) => FindOwnedFox(id)?.Owned ?? false;

    public bool IsAnimalSkinActivated(int id) => WornSkin.ActivatedFox == id;

    public bool IsAnimalSkinRedPointActive(int id) => FindOwnedFox(id)?.Redpoint ?? false;

    public void SetAnimalSkinRedPointActiveFalse(int id) => FindOwnedFox(id)?.Redpoint = false;

    public void PurchaseAnimalSkin(int id)
    {
        // Buying a fox skin again reuses its entry, so an id is not listed twice, but the marker
        // is raised again.
        if (FindOwnedFox(id) is not { } fox)
        {
            CurSkinData.OwnedFoxSkin.Add(fox = new OwnedFoxSkinData { SettingId = id });
        }

        (fox.Owned, fox.Redpoint) = (true, true);
        SaveDataUtil.GrantTitle(CurSkinData, Tables.RofFoxSkinTable.GetDataByID(id)?.suitTitleName);
    }

    public void ActivateAnimalSkin(int id, bool tellPlayer)
    {
        WornSkin.ActivatedFox = id;
        // The old skin's replacements must go first, or they would mix with the new ones. An id
        // without a table row leaves the map empty, so no picture is replaced.
        AnimalNameReFinder.Clear();
        foreach (var pair in Tables.RofFoxSkinTable.GetDataByID(id)?.cardImageRefinder.Split('|') ?? [])
        {
            // The text "a>b|c>d" maps a to b and c to d. A piece without '>' is skipped, anything
            // after a second '>' is ignored, and the first replacement wins when a picture is
            // listed twice.
            if (pair.Split('>') is [var picture, var replacement, ..])
            {
                AnimalNameReFinder.TryAdd(picture, replacement);
            }
        }

        EventManager.SendEvent(EventConstant.AnimalSkeletonView_RefreshSKin);
        if (tellPlayer)
        {
            Screens.ShowTip("皮肤设置成功，可能存在某些图片尚未替换，将在下一局或重启后生效~");
        }
    }

    public bool IsTitleAvailable(int id) => CurSkinData.AvailableTitles.Contains(id);

    public bool IsTitleActivate(int id) => CurSkinData.ActivatedTitleId == id;

    /// <summary>Wears a title (0 for none), whose effects replace the old one's in the streamer's modifiers.</summary>
    public void ActivateTitle(int id)
    {
        // The old effects are removed while their id is still stored; the next line overwrites it.
        Role.OnAuraTitleRemoved(CurSkinData.ActivatedTitleId);
        CurSkinData.ActivatedTitleId = id;
        Role.OnAuraTitleAdded(id);
        EventManager.SendEvent(EventConstant.TitleActiveView_ActivateTitle);
    }

    private OwnedRoleSkinData? FindOwnedSuit(int id) => CurSkinData.OwnedRoleSkins.FirstOrDefault(suit => suit.SettingId == id);

    private OwnedFoxSkinData? FindOwnedFox(int id) => CurSkinData.OwnedFoxSkin.FirstOrDefault(fox => fox.SettingId == id);

    /// <summary>
    /// Each of the four parts has its own worn id, so the look can combine different suits.
    /// </summary>
    private Skin MixWornParts() => Generator.MixRoleSkinByData(
        WornSkin.ActivatedFontHair, WornSkin.ActivatedBackHair, WornSkin.ActivatedBodyArmour, WornSkin.ActivatedGloves);
}
