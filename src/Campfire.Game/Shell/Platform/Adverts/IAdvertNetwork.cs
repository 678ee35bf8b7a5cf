namespace Campfire.Game;

/// <summary>What the advert adapter needs of whoever supplies the adverts. Reports come on the main thread.</summary>
public interface IAdvertNetwork
{
    /// <summary>The handler is given the placement id.</summary>
    void Listen(AdvertEvent report, Action<string> handler);

    /// <summary>Answers once, through the listener.</summary>
    void Start(string appId, string appKey, string channel, AdvertSDKListener listener);

    /// <summary>From now on the network keeps an advert of the placement loaded.</summary>
    void AddAutoLoad(string placementId);

    /// <summary>A JSON object with the bool member "isLoading".</summary>
    string GetStatus(string placementId);

    bool IsReady(string placementId);

    void Show(string placementId, IReadOnlyDictionary<string, string> extra);
}
