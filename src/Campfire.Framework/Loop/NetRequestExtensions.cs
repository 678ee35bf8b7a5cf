using System.Collections;

namespace Campfire.Framework;

public static class NetRequestExtensions
{
    /// <summary>A routine that waits for the request, at least one frame, and then hands it on, failed or not.</summary>
    public static IEnumerator Then(this NetRequest request, Action<NetRequest> onDone)
    {
        do
        {
            yield return null;
        }
        while (!request.IsDone);

        onDone(request);
    }
}
