/*
 * Runs the fox encounter as a chain of saved statuses: Ready, Showing, Approaching, Accompanying
 * and Gone. RollFoxAppearance puts a hungry fox among the day's cards, FeedFox turns it into a
 * returning visitor, and PassFoxNight counts down its return and later its satiety.
 * HandleEncounter lets outside events trigger the same steps directly. The saved Fox data and the
 * CampFox slot must change together, and RefreshFoxOnChanged reports most of those changes.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RoleProxy
{
    public const string foxApproachingDes = "初见时趴在地上无精打采的小狐狸叼着东西回来找你了！";
    public const string foxRewardDes = "小狐狸一大早就窜出去捕猎了，没想到这次真有收获带回来！";
    public const string foxFatDes = "经过你不懈的投喂，曾经那个瘦小的狐狸已经变得圆圆滚滚！";
    public const string foxNaturalizeDes = "太久没有被投喂的小狐狸以为自己做错了事，它离开了这里外出觅食，去追寻自己的新生活。";

    // Chances are percents.
    private const int foxShowRate = 15;
    private const int foxRewardRate = 50;
    private const int fatFoxRewardRate = 0;
    /// <summary>
    /// Above 100, so that the gift on the fox's return is not left to chance.
    /// </summary>
    private const int CertainGiftRate = 101;
    private const int FoxNightsAway = 2;

    /// <summary>
    /// Both ends count: the fox can show up from day 1 up to and including day 15.
    /// </summary>
    private static readonly (int First, int Last) foxShowDayIndex = (1, AutumnDays);
    /// <summary>
    /// A thin fox starts at 1; two meals in a row bring it to 3, and the next one makes it fat.
    /// </summary>
    private static readonly (int Start, int Max) foxSatiety = (1, 3);
    private static readonly (int Start, int Max) fatFoxSatiety = (2, 5);
    private static readonly string[] foxFood = ["食浆果", "生熟兽肉", "生熟鱼肉", "生熟禽肉"];
    private static readonly (string Name, int Weight)[] FoxRewardCardsIdAndWeightFinder = [("死野兔", 20), ("死黄鼠狼", 20), ("死松鸡", 60)];

    /// <summary>
    /// Pairs of card id and weight, built on the first successful roll and kept, since looking up
    /// the names gives the ids only then.
    /// </summary>
    private List<Vector2Int>? FoxRewardableCardsIdAndWeight;

    public FoxData Fox => roleModel.Encounter.Fox;

    /// <summary>
    /// The fox's place in the camp. Its card is overwritten or its id set to 0, while the slot
    /// object itself stays.
    /// </summary>
    private static CardData CampFox => Repository.CampArea.CampFox;

    private bool IsWinter => Tables.GetSeason(DayIndex) == SeasonType.Winter;

    /// <summary>
    /// The status is saved as the member's name, so renaming a FoxStatus member breaks existing
    /// saves.
    /// </summary>
    public FoxStatus GetFoxStatus() => Fox.FoxStatus.ToEnum<FoxStatus>();

    /// <summary>Any event but the fox's does nothing.</summary>
    public void HandleEncounter(EventType type)
    {
        switch (type)
        {
            case EventType.HuntFox:
                HuntFox();
                break;
            case EventType.FeedFox:
                FeedFox();
                break;
            case EventType.FoxReward:
                SendFoxHunting();
                break;
            case EventType.NaturalizeFox:
                NaturalizeFox();
                break;
            case EventType.FatFox:
                FattenFox();
                break;
            case EventType.StarveFox:
                StarveFox();
                break;
        }
    }

    /// <summary>The kind of the prey that the fox brings with a chance of <paramref name="rate"/> percent; 0 for none.</summary>
    public int GetFoxRewardId(int rate)
    {
        // The chance is rolled first, so a failed hunt neither builds the list nor reaches the
        // audience.
        if (!CoreCommonUtil.RateToBool(rate))
        {
            return 0;
        }

        FoxRewardableCardsIdAndWeight ??=
            [.. FoxRewardCardsIdAndWeightFinder.Select(prey => new Vector2Int(Tables.FindCard(prey.Name, "FoxReward"), prey.Weight))];
        FixPopularity("FoxReward", isSuc: true);
        // The weights add up to 100, so at a rate of 50 the prey weighted 60 comes in 30 percent
        // of hunts. Element 0 of the result is the card id.
        return CoreCommonUtil.GetIdAndNumByWeightRandomlly(FoxRewardableCardsIdAndWeight, 1)![0];
    }

    private static void AnnounceFoxChanged() => EventManager.SendEvent(EventConstant.RefreshFoxOnChanged);

    private void SetFoxStatus(FoxStatus status) => Fox.FoxStatus = status.ToString();

    private void RollFoxAppearance(List<CardData> cards, int dayIndex)
    {
        // The search comes last and ignores traps; when it gives -1 the fox stays Ready and can be
        // rolled again.
        if (GetFoxStatus() == FoxStatus.Ready
            && dayIndex >= foxShowDayIndex.First && dayIndex <= foxShowDayIndex.Last
            && CoreCommonUtil.RateToBool(foxShowRate + GetModVal(CardMod.IncreaseShownRateWithFox))
            && SaveDataUtil.FindMostUnworthTodayCardIndex(cards, ignoreTrap: true) is >= 0 and var index)
        {
            cards[index] = Generator.NewCard(CardNames.HungryFox, CardPackageType.Today);
            cards[index].Calmness = 1;
            SetFoxStatus(FoxStatus.Showing);
        }
    }

    /// <summary>False when the fox has ended the run.</summary>
    private bool PassFoxNight()
    {
        switch (GetFoxStatus())
        {
            case FoxStatus.Accompanying:
                // Satiety drops before the test. A fox that returns with 1 and gets no meal before
                // the next night falls to 0 and starves; one meal makes it 2, so it ends that
                // night at 1 and hunts.
                if (--Fox.CurSatiety <= 0)
                {
                    return StarveFox();
                }

                SendFoxHunting();
                break;
            case FoxStatus.Approaching:
                // Starting from 2, the first night leaves 1 and gives a 50 percent chance of
                // return; the second leaves 0 and gives 100.
                Fox.BackingDayLeft = Math.Max(0, Fox.BackingDayLeft - 1);
                if (CoreCommonUtil.RateToBool(100 - (100 * Fox.BackingDayLeft / FoxNightsAway)))
                {
                    WelcomeFoxBack();
                }

                break;
        }

        return true;
    }

    private void WelcomeFoxBack()
    {
        SetFoxStatus(FoxStatus.Accompanying);
        var gift = Generator.NewCard(GetFoxRewardId(CertainGiftRate), CardPackageType.Player);
        Repository.AddCard_Cache(null, gift, CardTurnType.Grown, foxApproachingDes);
        Repository.AddCard_PlayerKnapsack(gift, refreshRightNow: true, CardChannel.Fox, breakCard: true);
        CampFox.Set(Generator.NewCard(CardNames.Fox, CardPackageType.Area));
    }

    private void HuntFox()
    {
        SetFoxStatus(FoxStatus.Gone);
        // Id 0 empties the camp slot.
        CampFox.Id = 0;
        AnnounceFoxChanged();
        if (IsWinter)
        {
            Profile.FillAchievement(AchievementType.HuntFoxInWinter, 1);
        }
    }

    private void FeedFox()
    {
        // The first meal only sends the fox away with its starting satiety; it joins the camp
        // later, through PassFoxNight.
        if (GetFoxStatus() == FoxStatus.Showing)
        {
            SetFoxStatus(FoxStatus.Approaching);
            (Fox.CurSatiety, Fox.MaxSatiety) = foxSatiety;
            Fox.BackingDayLeft = FoxNightsAway;
        }
        else if (Fox.CurSatiety < Fox.MaxSatiety || Fox.IsFat)
        {
            Fox.CurSatiety = Math.Min(Fox.CurSatiety + 1, Fox.MaxSatiety);
        }
        else
        {
            FattenFox();
        }

        AnnounceFoxChanged();
    }

    private void SendFoxHunting()
    {
        // The modifier raises only a thin fox's rate; a fat one stays at 0. Winter halves the
        // result with integer division, so 50 becomes 25 and 55 becomes 27.
        var rate = Fox.IsFat ? fatFoxRewardRate : foxRewardRate + GetModVal(CardMod.IncreaseRateWithFoxReward);
        if (GetFoxRewardId(IsWinter ? rate / 2 : rate) is not 0 and var kind)
        {
            var prey = Generator.NewCard(kind, CardPackageType.Player);
            Repository.AddCard_PlayerKnapsack(prey, refreshRightNow: true, CardChannel.Fox);
            Repository.AddCard_Cache(null, prey, CardTurnType.Grown, foxRewardDes);
            Profile.FillAchievement(AchievementType.FoxReward, 1);
        }
    }

    private void NaturalizeFox()
    {
        SetFoxStatus(FoxStatus.Gone);
        // The notice needs a copy taken before the slot is emptied, or it would show no fox.
        Repository.AddCard_Cache(CampFox.Clone(), null, CardTurnType.Rotten, foxNaturalizeDes);
        CampFox.Id = 0;
        AnnounceFoxChanged();
    }

    private void FattenFox()
    {
        Fox.IsFat = true;
        (Fox.CurSatiety, Fox.MaxSatiety) = fatFoxSatiety;
        CampFox.Set(Generator.NewCard(CardNames.FatFox, CardPackageType.Area));
        AnnounceFoxChanged();
    }

    /// <summary>A thin fox leaves. A fat one raids the knapsack, and ends the run (false) when it finds nothing there.</summary>
    private bool StarveFox()
    {
        if (!Fox.IsFat)
        {
            NaturalizeFox();
            return true;
        }

        // Any one of the foods in foxFood is enough to save the run.
        if (Repository.FindCard_EmptySlot(foxFood) is not { } food)
        {
            GameOver(EventType.GameOverFox, DayIndex);
            return false;
        }

        Repository.RemoveCard_PlayerKnapsack(food);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        // Counts the stolen food as a meal. After a night that brought satiety to 0 it is 1 again,
        // so without further feeding the fox raids again the next night.
        FeedFox();
        return true;
    }
}
