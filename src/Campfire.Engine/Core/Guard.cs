namespace Campfire.Engine;

/// <summary>Runs a callback of the frame so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
