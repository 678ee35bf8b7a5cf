namespace Campfire.Game;

public sealed partial class MainPanel_NewGuide
{
    /// <summary>The steps in order. A step's tip is the guide row whose id is <see cref="FirstStepId"/> plus its index.</summary>
    private GuideStep[] Script(GuideCards cards) =>
    [
        // Gather stones and wood.
        ChooseArea(AreaType.Forest),
        CheckGuideViewOnFocusAreaCard(cards.stoneId),
        CheckGuideViewOnCraftedCard(cards.shardStoneId, 3),
        ClearBench().Then(() => Grant(cards.axeId)),
        CheckGuideViewOnTakePackageCard(cards.axeId),
        CheckGuideViewOnFocusAreaCard(cards.forestId),
        CheckGuideViewOnCraftedCard(cards.woodId, 9).Then(() => PlacePorcupine(cards.pigId_1, calmness: 2)),
        ClearBench().Then(() => Grant(cards.bowId)).Then(() => Grant(cards.arrowId, 5)),

        // Hunt: the first porcupine gets away, the second does not.
        CheckGuideViewOnTakePackageCard(cards.bowId),
        CheckGuideViewOnTakePackageCard(cards.arrowId),
        CheckGuideViewOnCraftSlottedCard(cards.bowId, cards.arrowId),
        CheckGuideViewOnTakePackageCard(cards.bowId),
        CheckGuideViewOnFocusAreaCard(cards.pigId_1),
        DriveOff(cards.pigId_1).Then(() => PlacePorcupine(cards.pigId_2, calmness: 1)),
        CheckGuideViewOnFocusAreaCard(cards.pigId_2),
        LoadInHand(cards.bowId, cards.arrowId),
        CheckGuideViewOnCraftedCard(cards.pigId_dead),

        // Make fire.
        ChooseArea(AreaType.Camp),
        CheckGuideViewOnFocusAreaCard(cards.groundCampFireId),
        CheckGuideViewOnTakePackageCard(cards.shardStoneId),
        CheckGuideViewOnCraftedCampFire(cards.stoneShardHeapId),
        CheckGuideViewOnFocusAreaCard(cards.stoneShardHeapId),
        CheckGuideViewOnTakePackageCard(cards.woodId),
        CheckGuideViewOnCraftedCampFire(cards.campFireId).Then(() => Grant(cards.knighfId)).Then(() => Grant(cards.lighterId)),
        CheckGuideViewOnTakePackageCard(cards.lighterId),
        CheckGuideViewOnFocusAreaCard(cards.campFireId),
        CheckGuideViewOnCraftedCampFire(cards.burningCampFireId),

        // Butcher, cook and eat.
        CheckGuideViewOnTakePackageCard(cards.pigId_dead),
        CheckGuideViewOnCraftedCard(cards.arrowId, 5),
        CheckGuideViewOnTakePackageCard(cards.pigId_dead),
        CheckGuideViewOnTakePackageCard(cards.knighfId),
        CheckGuideViewOnCraftedCard(cards.meatId).Then(() => Grant(cards.potId)),
        CheckGuideViewOnTakePackageCard(cards.potId),
        CheckGuideViewOnFocusAreaCard(cards.burningCampFireId),
        CheckGuideViewOnCraftedCampFire(cards.burningCampFireId, cards.potId),
        CheckGuideViewOnTakePackageCard(cards.meatId),
        CheckGuideViewOnFocusAreaCard(cards.burningCampFireId),
        CheckGuideViewOnCraftedCard(cards.cookedMeat),
        CheckGuideViewOnTakePackageCard(cards.cookedMeat),
        CheckGuideViewOnCraftedCalorieCondition(1),

        // Smoke the rest for the winter.
        CheckGuideViewOnTakePackageCard(cards.woodId),
        CheckGuideViewOnTakePackageCardWithTwoHand(cards.woodId, cards.woodId),
        CheckGuideViewOnCraftedCard(cards.baconRockId),
        CheckGuideViewOnTakePackageCard(cards.baconRockId),
        CheckGuideViewOnFocusAreaCard(cards.burningCampFireId),
        CheckGuideViewOnCraftedCampFire(cards.burningCampFireId, cards.baconRockId),
        CheckGuideViewOnFocusAreaCard(cards.burningCampFireId),
        CheckGuideViewOnTakePackageCard(cards.meatId),
        CheckGuideViewOnTakePackageCard(cards.meatId, 2),
        CheckGuideViewOnCraftedCard(cards.baconMeat),
    ];
}
