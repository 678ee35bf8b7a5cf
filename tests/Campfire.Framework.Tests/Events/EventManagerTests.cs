/*
 * Checks the order and the failure rules of EventManager: events go to many listeners, messages
 * get an answer from one handler, and EventArg carries the values. Bind registers a listener that
 * notes its name and then runs an optional action, so the notes read by AssertNotes give the order
 * of calls. AssertNotes also starts the notes afresh, as its later expectations list new names
 * alone.
 */
namespace Campfire.Framework.Tests;

public sealed class EventManagerTests : StageTest
{
    private const int Code = 1;

    [Fact]
    public void ListenersRunLastBoundFirstAndOnlyOnce()
    {
        var first = Bind("a");
        Bind("b");
        // Binding the same delegate again neither adds a second call nor moves it to the front.
        EventManager.BindEvent(Code, first);
        EventManager.SendEvent(Code);
        AssertNotes("b a");
    }

    [Fact]
    public void ChangesDuringASendNeverRunAListenerTwice()
    {
        var earliest = Bind("removed");
        Bind("kept");
        // Declared before it is assigned so that the lambda can unbind itself.
        Action<EventArg>? remover = null;
        remover = Bind("remover", () =>
        {
            EventManager.UnbindEvent(Code, earliest);
            EventManager.UnbindEvent(Code, remover!);
            Bind("added");
        });

        // The changes apply at once to removals, but a listener added during the send waits for
        // the next one.
        EventManager.SendEvent(Code);
        AssertNotes("remover kept");
        EventManager.SendEvent(Code);
        AssertNotes("added kept");
    }

    [Fact]
    public void ANestedSendLeavesTheOuterOneIntact()
    {
        Bind("a");
        Action<EventArg>? resender = null;
        resender = Bind("b", () =>
        {
            EventManager.UnbindEvent(Code, resender!);
            EventManager.SendEvent(Code);
        });
        EventManager.SendEvent(Code);
        // The nested send runs a, and the outer one then still reaches a.
        AssertNotes("b a a");
    }

    [Fact]
    public void AFailingListenerEndsTheSend()
    {
        // Bound first and therefore due last, after the failure has ended the send.
        Bind("never");
        Bind("failing", () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => EventManager.SendEvent(Code));
        AssertNotes("failing");
    }

    [Fact]
    public void AMessageIsAnsweredByItsLatestHandler()
    {
        EventManager.UnbindMessage(Code);
        // Without a handler bound before, the answer is an empty EventArg; after a bind and an
        // unbind it is null, so callers must cope with both.
        Assert.Equal(0, EventManager.SendMassage(Code)!.Count);

        EventManager.BindMessage(Code, _ => new EventArg("old"));
        EventManager.BindMessage(Code, question => new EventArg(question.GetValue<int>(0) + 1));
        Assert.Equal(42, EventManager.SendMassage(Code, 41)!.GetValue<int>(0));

        EventManager.UnbindMessage(Code);
        Assert.Null(EventManager.SendMassage(Code));
    }

    [Fact]
    public void APayloadIsACopyReadByExactType()
    {
        object?[] values = [7, null];
        var arg = new EventArg(values);
        values[0] = 8;

        // Index 5 is past the end and gives the default value instead of an error.
        Assert.Equal((7, null, Vector3.Zero), (arg.GetValue<int>(0), arg.GetValue<string>(1), arg.GetValue<Vector3>(5)));
        Assert.Equal((true, false, false), (arg.IsType<int>(0), arg.IsType<string>(1), arg.IsNotNull(1)));
        // The boxed int is not widened to long.
        Assert.Throws<InvalidCastException>(() => arg.GetValue<long>(0));
    }

    private Action<EventArg> Bind(string name, Action? then = null)
    {
        Action<EventArg> listener = _ => (Noting(name) + then)();
        EventManager.BindEvent(Code, listener);
        return listener;
    }
}
