/*
 * Adapts Walk to actions with no argument or one, passing the argument through so the static
 * lambdas capture nothing.
 */
namespace Campfire.Framework;

internal static class CallbackListExtensions
{
    public static void Run(this CallbackList<Action> actions) => actions.Walk(static (action, _) => action(), 0);

    public static void Run<TArg>(this CallbackList<Action<TArg>> actions, TArg arg) =>
        actions.Walk(static (action, value) => action(value), arg);
}
