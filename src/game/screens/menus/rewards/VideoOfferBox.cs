namespace Tavolin.Screens.Menus;

/// <summary>A box that gives something for a watched video, however the player leaves it afterwards.</summary>
public abstract class VideoOfferBox : MenuBox
{
    private const float InputPause = 0.1f;

    /// <summary>Only takes note of the result: the box reacts in a later step, never inside the event.</summary>
    public abstract void OnRewardComplete(RewardRequestSource source, bool isFinished);

    public override void HideCompleteHandler() => PayWhatIsOwed();

    /// <summary>Hands over what was earned and not yet given, as the box or the game goes away. It may run twice.</summary>
    protected abstract void PayWhatIsOwed();

    /// <summary>Switches input off for a moment, and acts when it is over.</summary>
    protected void AfterInputPause(Action action)
    {
        ControlInput.DisableInput(InputPause);
        this.StartWaitAndDo(InputPause, action);
    }

    protected override void Start() => ControlAds.Instance.OnRewardComplete += HearResult;

    protected override void OnDestroy() => ControlAds.Existing?.OnRewardComplete -= HearResult;

    protected override void OnApplicationQuit() => PayWhatIsOwed();

    private void HearResult(RewardRequestSource source, bool isFinished)
    {
        OnRewardComplete(source, isFinished);
        if (Stage.Current.HasQuit)
            PayWhatIsOwed();
    }
}
