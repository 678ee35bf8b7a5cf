using System.Reflection;
using System.Runtime.CompilerServices;

namespace Campfire.Game;

/// <summary>
/// Compiles, on a worker thread once the boot is done, what a craft runs that is not compiled ahead: the code compiled
/// ahead for one assembly holds no generic code of another over this game's own types, so the first crafts would compile
/// it in their frames. It changes nothing: it works on data of its own and only reads maps that never change.
/// </summary>
public static class CraftWarmUp
{
    private static int _started;

    /// <summary>Once in a process, since what is compiled stays compiled.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            _ = Task.Run(Run);
        }
    }

    public static void Run()
    {
        var oneSave = typeof(SaveRoutine).GetMethods()
            .SingleOrDefault(method => method is { Name: nameof(SaveRoutine.AsOneSave), IsGenericMethod: true });
        Prepare(oneSave, typeof(CraftOutcome));
        var fillByCard = typeof(PublicProxy).GetMethod("FillByCard", BindingFlags.Instance | BindingFlags.NonPublic);
        Prepare(fillByCard, typeof((CraftTag, string)));
        Prepare(fillByCard, typeof((CardChannel, string)));

        // The achievements of a craft look up its tags and cards.
        foreach (var deeds in (IReadOnlyDictionary<(CraftTag, string), AchievementType>[])
                 [AchievementCards.Used, AchievementCards.SeedsFound, AchievementCards.Hunted])
        {
            deeds.TryGetValue((default, ""), out _);
        }

        ((IReadOnlyDictionary<(CardChannel, string), AchievementType>)AchievementCards.Gained).TryGetValue((default, ""), out _);

        // A key that is there is also compared with the one asked for.
        _ = EqualityComparer<(CraftTag, string)>.Default.Equals((default, ""), (default, ""));
        _ = EqualityComparer<(CardChannel, string)>.Default.Equals((default, ""), (default, ""));

        // The runtime builds an enumeration's table of names when one is first written or read as text: the keys of the
        // audience's tables are made of these names, and the achievements read theirs from table cells.
        _ = $"{CraftTag.None}{EventType.None}{CardRecordSize.None}";
        foreach (var names in (Type[])[typeof(AchievementRecordType), typeof(AchievementCheckType), typeof(AchievementCompareType),
                     typeof(AchievementClearUntilType)])
        {
            _ = Enum.GetNames(names);
        }

        // Loaded here rather than in the first craft's frame: the tuples that its rules return, and the entries of the map
        // that gets the first record of an achievement.
        foreach (var type in (Type[])[typeof((RofCraftInfo, bool)), typeof((bool, CardRecordSize)), typeof((int, int, string)),
                     typeof((int, int, string, CardTurnType))])
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        _ = new Dictionary<int, AchievementData> { [0] = new() };

        // The audience's chat lines of a craft, drawn from lists of rows.
        _ = ((List<RofStreamChatRow>)[new()]).Select(static row => row.content).ToList();
        _ = ((List<RofStreamChatCommonRow>)[new()]).Select(static row => row.content).ToList();

        // The condition changes of a craft and of a card, read, copied and gone through.
        _ = SaveDataUtil.GetConditionFixer($"{ConditionType.Energy}:0", [], 1, needToFix: false);
        foreach (var (type, change) in new Dictionary<ConditionType, int>(new Dictionary<ConditionType, int> { [default] = 0 }))
        {
            _ = (type, change);
        }

        // The growth stage of a crop on the plot that a craft sows.
        _ = Array.Find([("", "")], stage => stage.Item1 == stage.Item2);

        // Before the day ends, the night's changes to the calories and the weight are foreseen.
        _ = ((ConditionType[])[ConditionType.Calorie]).ToDictionary(static type => type, static _ => 0)[ConditionType.Calorie];

        // The first night of winter pays coins, added without overflow through arithmetic that is not compiled ahead.
        RuntimeHelpers.PrepareMethod(typeof(PublicProxy).GetMethod(nameof(PublicProxy.AddMtxGold))!.MethodHandle);
        _ = long.CreateSaturating((Int128)long.MaxValue + 1) > 0;

        // A card that a craft or the night takes away burns on the screen.
        Material.WarmUp();

        // The nested colours of the craft's rich texts.
        var colors = new Stack<Color>([default]);
        colors.Push(default);
        _ = (colors.Pop(), colors.Count);
    }

    private static void Prepare(MethodInfo? generic, Type argument)
    {
        var method = generic?.MakeGenericMethod(argument) ?? throw new MissingMethodException("A warmed method is gone.");
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
