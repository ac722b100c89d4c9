/*
 * Adds the reward to the shared full-screen callbacks; FullScreenSlot reaches it by casting its
 * listener to RewardedAdListener.
 */
namespace ConfigUtility;

/// <summary>Hears the library's rewarded video.</summary>
public sealed class RewardVideoAdListener() : FullScreenAdListener("reward"), IRewardVideoAdListener, RewardedAdListener
{
    public event EventHandler? OnFinishWithReward;

    public void onFinishWithReward() => OnFinishWithReward?.Invoke(this, EventArgs.Empty);
}
