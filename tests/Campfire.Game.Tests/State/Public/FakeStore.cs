using System.Reflection;

namespace Campfire.Game.Tests;

/// <summary>A store that notes what it is asked, and answers only when the test says so.</summary>
public class FakeStore : DispatchProxy
{
    private readonly Queue<object?[]> _waiting = new();

    /// <summary>Each call as its name and its plain arguments, such as "DeleteStatistic Week2".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Thrown by every call while it is set.</summary>
    public Exception? Breakdown { get; set; }

    public static FakeStore Install() => (FakeStore)(SdkManager.Instance.ToolHandler = Create<ISdkTool, FakeStore>());

    /// <summary>Runs the success callback of the oldest unanswered request.</summary>
    public void Answer(params object?[] values) => _waiting.Dequeue().OfType<Delegate>().First().DynamicInvoke(values);

    public void AnswerObject(params (string Field, object? Value)[] fields) => Answer(new CloudObject(fields.ToDictionary()));

    public void Fail(string message) => _waiting.Dequeue().OfType<Delegate>().Last().DynamicInvoke(message);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (Breakdown is not null)
        {
            throw Breakdown;
        }

        Calls.Add(string.Join(' ', args!.Where(arg => arg is not Delegate).Prepend(targetMethod!.Name)));
        if (args!.Any(arg => arg is Delegate))
        {
            _waiting.Enqueue(args!);
        }

        return null;
    }
}
