/*
 * Builds the steps that the tutorial's script lists. Each factory returns a GuideStep whose
 * delegates run later: Show on each frame until it gives a position, then IsDone on each frame
 * after that. Craft and Take carry the common shapes, pointing at the craft button and at the
 * first knapsack cell, and the factories built on them differ mainly in their done test. The tests
 * read live game state, so a step that is already satisfied ends at the first check after its
 * highlight opens.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The kinds of step, and their rewards.
public sealed partial class MainPanel_NewGuide
{
    private const int PorcupineSlot = 3;

    private static readonly Vector2 TabHole = new(216, 122);
    private static readonly Vector2 AreaCardHole = new(270, 270);
    private static readonly Vector2 KnapsackHole = new(204, 260);
    // The craft button's highlight reaches down over the badges of what the craft gives, which stand under it.
    private static readonly Vector2 CraftHole = new(266, 240);
    /// <summary>
    /// Subtracted from the button's position: the hole, 240 high, then reaches 160 below that
    /// position and 80 above it, before any clipping at the screen's edge.
    /// </summary>
    private static readonly Vector2 CraftHoleDrop = new(0, 40);
    private static readonly Vector2 ClearHole = new(139, 161);

    /// <summary>
    /// A board that does not answer, or answers with the nil Z, gives null, so RunStep opens no
    /// highlight and asks again on the next frame.
    /// </summary>
    private static GuideStep CheckGuideViewOnFocusAreaCard(int kind) => new(
        () => AskBoard(kind) is { Z: not CoreCommonConstant.Val_Nil_PosZ } position ? position.XY() : null,
        AreaCardHole,
        () => BenchHas(card => card.SettingId == kind));

    /// <summary>Null when no board answers.</summary>
    private static Vector3? AskBoard(int kind) =>
        EventManager.SendMassage(EventConstant.AreaPanel_NewGuide_GetAreaCardPos, kind) is { Count: > 0 } reply
            ? reply.GetValue<Vector3>(0)
            : null;

    /// <summary>
    /// Entries with Id 0 are passed over, so their other values cannot satisfy a test.
    /// </summary>
    private static bool BenchHas(Predicate<CardData> isWanted) =>
        Repository.CraftingCards.Exists(card => card.Id != 0 && isWanted(card));

    /// <summary>
    /// 0 stands for both no card and nothing in its slot, so a caller that expects 0 cannot tell
    /// the two apart.
    /// </summary>
    private static int HeldKind(CardData? card) => card?.Slot?.SettingId ?? 0;

    private static void Grant(int kind, int count = 1) => Repository.AddCard_PlayerKnapsack(
        Generator.NewCard(kind, CardPackageType.Player, count), refreshRightNow: true, CardChannel.None);

    /// <summary>
    /// The card is set before the event goes out, so that a listener that reads the slot finds the
    /// new porcupine.
    /// </summary>
    private static void PlacePorcupine(int kind, int calmness)
    {
        var porcupine = Generator.NewCard(kind, CardPackageType.Area);
        porcupine.Calmness = calmness;
        Profile.Novice.GuidingForest.TodayLandCards[PorcupineSlot].Set(porcupine);
        EventManager.SendEvent(EventConstant.NewGuide_OnTodayCardRegenerated);
    }

    private GuideStep ChooseArea(AreaType area) =>
        new(() => _areaChooser.GetButtonPos(area), TabHole, () => _areaChooser.curChosenType == area);

    private GuideStep ClearBench() => new(() => trans_clearBtnPos.Position, ClearHole, () => Repository.CraftingKnapsackIsEmpty);

    /// <summary>
    /// The count is tested on a single bench card, not summed: with 2, two stacks of one do not
    /// pass.
    /// </summary>
    private GuideStep CheckGuideViewOnTakePackageCard(int kind, int count = 0) =>
        Take(kind, () => BenchHas(card => card.SettingId == kind && card.StackingCount >= count));

    /// <summary>
    /// The bench must hold exactly two entries, both with a nonzero Id, in either order. Only the
    /// first kind is brought to the front of the knapsack.
    /// </summary>
    private GuideStep CheckGuideViewOnTakePackageCardWithTwoHand(int a, int b) => Take(
        a, () => Repository.CraftingCards is [{ Id: not 0 } left, { Id: not 0 } right]
            && ((left.SettingId, right.SettingId) == (a, b) || (left.SettingId, right.SettingId) == (b, a)));

    /// <summary>The script puts the weapon on the bench; the player only adds the ammunition.</summary>
    private GuideStep LoadInHand(int weapon, int ammunition) => Take(
        ammunition,
        () => BenchHas(card => card.SettingId == weapon && HeldKind(card) == ammunition),
        prepare: () =>
        {
            if (Repository.FindCard(weapon) is { } card)
            {
                Repository.AddCard_Crafting(card, RepositoryProxy.NoPosition);
            }
        });

    /// <summary>
    /// Without such a card the comparison is null &gt;= count, which is false, so the step goes on
    /// waiting.
    /// </summary>
    private GuideStep CheckGuideViewOnCraftedCard(int kind, int count = 1) =>
        Craft(() => Repository.FindCard(kind)?.StackingCount >= count);

    private GuideStep CheckGuideViewOnCraftSlottedCard(int kind, int held) => Craft(() => HeldKind(Repository.FindCard(kind)) == held);

    /// <summary>
    /// The default of 0 asks for a fire that holds nothing; the pot and bacon rock steps pass the
    /// kind that it must hold.
    /// </summary>
    private GuideStep CheckGuideViewOnCraftedCampFire(int kind, int held = 0) =>
        Craft(() => Profile.Novice.GuidingCamp.CampFire is var fire && fire.SettingId == kind && HeldKind(fire) == held);

    private GuideStep CheckGuideViewOnCraftedCalorieCondition(int least) =>
        Craft(() => Role.GetConditionVal(ConditionType.Calorie) >= least);

    /// <summary>
    /// Needs an answer with the nil Z. No answer at all is null, which does not match, so a silent
    /// board does not end the step.
    /// </summary>
    private GuideStep DriveOff(int kind) => Craft(() => AskBoard(kind) is { Z: CoreCommonConstant.Val_Nil_PosZ });

    /// <summary>The hand keeps off the badges of what the craft will give, which stand under the button.</summary>
    private GuideStep Craft(Func<bool> isDone) =>
        new(() => trans_craftBtnPos.Position - CraftHoleDrop, CraftHole, isDone) { HandKeepsOff = () => Crafter?.Gains };

    /// <summary>Brings a card to the front of the knapsack, and points at the first cell.</summary>
    private GuideStep Take(int kind, Func<bool> isDone, Action? prepare = null) => new(
        () =>
        {
            // The counter rises first, so the card gets a higher index than the last one given
            // out; if no card is found, the counter stays as it is.
            Repository.FindCard(kind)?.AccessIndex = ++Repository.CardAccessPublicIndex;
            prepare?.Invoke();
            // Sent after the new index and any preparation, so that listeners see both changes in
            // one refresh.
            EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
            return trans_playerPackagePos.Position;
        },
        KnapsackHole,
        isDone);
}
