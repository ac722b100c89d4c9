namespace ConfigUtility;

/// <summary>What the library tells of its rewarded video, on its own thread.</summary>
public interface RewardedAdListener : IFullScreenCallbacks
{
    void onFinishWithReward();
}
