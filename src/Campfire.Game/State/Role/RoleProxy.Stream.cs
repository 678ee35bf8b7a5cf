using Google.Protobuf.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RoleProxy
{
    /// <summary>10^0.05: every 20 of power multiply the popularity by ten.</summary>
    private const float popularityBasePower = 1.1220185f;

    private const int StartPopularity = 100;
    private const float StartPopularityPower = 0.1f;

    public StreamData Stream => roleModel.Stream;

    public void ResetStreamer()
    {
        ClearStreamPopularityCounterOnNextDay();
        ClearStreamPopularityCounterOnNextSurvival();
        (Stream.PopularityPower, Stream.PopularityVal, Stream.StreamTargetIndex) = (StartPopularityPower, StartPopularity, 0);
    }

    public void ClearStreamPopularityCounterOnNextDay() => Stream.DayCounter.Clear();

    public void ClearStreamPopularityCounterOnNextSurvival() => Stream.SurvivalCounter.Clear();

    /// <summary>Reports an event to the audience: they chat about it, and grow by how new it still is to them.</summary>
    public void FixPopularity(string typeKey, bool isSuc, int specialCount = 0, int commonCount = 0)
    {
        SetStreamChat(typeKey, isSuc, specialCount, commonCount);
        var key = WithOutcome(typeKey, isSuc);
        if (Tables.GetStreamPopularitySt(key) is not { } row)
        {
            return;
        }

        var counters = CoreCommonUtil.ToBool(row.isClearByNextDay) ? Stream.DayCounter : Stream.SurvivalCounter;
        if (FindCounter(counters, key) is not { } counter)
        {
            counters.Add(counter = new StreamEventCounterData { Key = key });
        }

        float[] powerByTime =
        [
            row.trigger_1, row.trigger_2, row.trigger_3, row.trigger_4, row.trigger_5,
            row.trigger_6, row.trigger_7, row.trigger_8, row.trigger_9, row.trigger_10,
        ];
        var times = counter.TriggeredTimes++;
        FixPopularity((uint)times < powerByTime.Length ? powerByTime[times] : 0);
    }

    public void FixPopularity(float addedPower)
    {
        if (CoreCommonUtil.IsEqual(addedPower, 0))
        {
            return;
        }

        Stream.PopularityPower += addedPower;
        Stream.PopularityVal = (long)(StartPopularity * MathF.Pow(popularityBasePower, Stream.PopularityPower));
        Profile.FillAchievement(AchievementType.StreamPopularity, (int)Math.Clamp(Stream.PopularityVal, int.MinValue, int.MaxValue));
        EventManager.SendEvent(EventConstant.RefreshOnPopularityChanged);
    }

    /// <summary>Posts the chat lines of an event; false when it has none. A count of 0 means a random few.</summary>
    public bool SetStreamChat(string typeKey, bool isSuc, int specialCount = 0, int commonCount = 0, bool ignoreSuc = false)
    {
        var lines = Tables.GetStreamChats(ignoreSuc ? typeKey : WithOutcome(typeKey, isSuc), specialCount, commonCount);
        var hasLines = lines.Count > 0;
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, lines);
        return hasLines;
    }

    /// <summary>By index: a craft reports to the audience several times, and an enumerator of the saved list is a class.</summary>
    private static StreamEventCounterData? FindCounter(RepeatedField<StreamEventCounterData> counters, string key)
    {
        for (var i = 0; i < counters.Count; i++)
        {
            if (counters[i].Key == key)
            {
                return counters[i];
            }
        }

        return null;
    }

    private static string WithOutcome(string typeKey, bool isSuc) => typeKey + (isSuc ? "1" : "0");
}
