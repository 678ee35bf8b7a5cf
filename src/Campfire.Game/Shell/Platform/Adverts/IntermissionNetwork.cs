/*
 * Takes each placement through a cycle from unloaded to loading, ready, showing and back to
 * unloaded, then loads it again. `Move` makes each change and reports it, and handlers run inside
 * that call. Loading is only a wait on a frame timer.
 */
namespace Campfire.Game;

/// <summary>The built-in advert network. Its one advert is <see cref="IntermissionPanel"/>, which needs no download.</summary>
public sealed class IntermissionNetwork : IAdvertNetwork
{
    private readonly Dictionary<string, Status> _placements = [];
    private readonly Dictionary<AdvertEvent, Action<string>> _handlers = [];

    private enum Status
    {
        /// <summary>
        /// Must stay first: as the zero value it is what `StatusOf` returns for a placement not
        /// seen before.
        /// </summary>
        Unloaded,
        Loading,
        Ready,
        Showing,
    }

    public void Listen(AdvertEvent report, Action<string> handler) => _handlers[report] = handler;

    /// <summary>
    /// Answers by timer, so the caller can finish its own setup before `initSuccess` runs.
    /// </summary>
    public void Start(string appId, string appKey, string channel, AdvertSDKListener listener) =>
        GameUpdateManager.Instance.CreateFrameTimer(1, listener.initSuccess);

    public void AddAutoLoad(string placementId)
    {
        // A load begun while loading would set a second timer, and one begun while showing would
        // overwrite that status.
        if (StatusOf(placementId) == Status.Unloaded)
        {
            Load(placementId);
        }
    }

    public string GetStatus(string placementId) =>
        $$"""{"isLoading":{{(StatusOf(placementId) == Status.Loading ? "true" : "false")}}}""";

    public bool IsReady(string placementId) => StatusOf(placementId) == Status.Ready;

    public void Show(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        // Also turns down a second `Show` while the advert is showing, and leaves the status as it
        // was.
        if (!IsReady(placementId))
        {
            Report(AdvertEvent.PlayFailed, placementId);
            return;
        }

        Move(placementId, Status.Showing, AdvertEvent.Started);
        IntermissionPanel.Show(extra.GetValueOrDefault(AdvertScenario.Key, ""), watchedToTheEnd =>
        {
            if (watchedToTheEnd)
            {
                // Sent before `Closed`, so a listener knows of the reward by the time the advert
                // ends.
                Report(AdvertEvent.RewardEarned, placementId);
            }

            Move(placementId, Status.Unloaded, AdvertEvent.Closed);
            Load(placementId);
        });
    }

    private Status StatusOf(string placementId) => _placements.GetValueOrDefault(placementId);

    private void Report(AdvertEvent report, string placementId) => _handlers.GetValueOrDefault(report)?.Invoke(placementId);

    private void Load(string placementId)
    {
        Move(placementId, Status.Loading, AdvertEvent.SourceLoadAttempt);
        // The wait lets `AddAutoLoad` return before `Loaded` is reported, and makes the loading
        // status visible meanwhile.
        GameUpdateManager.Instance.CreateFrameTimer(1, () =>
        {
            Report(AdvertEvent.SourceFilled, placementId);
            Move(placementId, Status.Ready, AdvertEvent.Loaded);
        });
    }

    private void Move(string placementId, Status status, AdvertEvent report)
    {
        // Set before the report, so a handler that asks sees the new state: during `Loaded`,
        // `IsReady` is already true.
        _placements[placementId] = status;
        Report(report, placementId);
    }
}
