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

        // The keys of the audience's tables are made of these names.
        _ = $"{CraftTag.None}{EventType.None}{CardRecordSize.None}";

        // The condition changes of a craft and of a card, read, copied and gone through.
        _ = SaveDataUtil.GetConditionFixer($"{ConditionType.Energy}:0", [], 1, needToFix: false);
        foreach (var (type, change) in new Dictionary<ConditionType, int>(new Dictionary<ConditionType, int> { [default] = 0 }))
        {
            _ = (type, change);
        }

        // The growth stage of a crop on the plot that a craft sows.
        _ = Array.Find([("", "")], stage => stage.Item1 == stage.Item2);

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
