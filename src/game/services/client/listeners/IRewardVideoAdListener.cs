/*
 * Lets the game follow a rewarded video, with the earned reward told apart from the mere close.
 */
namespace ConfigUtility;

/// <summary>What happens to the rewarded video.</summary>
public interface IRewardVideoAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnFailure;
    event EventHandler? OnShow;
    event EventHandler? OnFinishWithReward;
    event EventHandler? OnClick;
    event EventHandler? OnDismiss;
}
