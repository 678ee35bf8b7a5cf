namespace Campfire.Game;

/// <summary>What an advert network can report about a placement.</summary>
public enum AdvertEvent
{
    Clicked,
    Closed,
    Loaded,
    LoadFailed,
    Started,
    RewardEarned,
    PlayFailed,
    SourceLoadAttempt,
    SourceFilled,
    SourceLoadFailed,
    BiddingAttempt,
    BiddingFilled,
    BiddingFailed,
}
