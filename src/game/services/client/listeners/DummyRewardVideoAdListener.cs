namespace ConfigUtility;

/// <summary>A video listener with no library behind it. Events that it never raises keep no handlers.</summary>
public sealed class DummyRewardVideoAdListener : IRewardVideoAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure { add { } remove { } }
    public event EventHandler? OnShow;
    public event EventHandler? OnFinishWithReward;
    public event EventHandler? OnClick { add { } remove { } }
    public event EventHandler? OnDismiss;

    public void InvokeSuccess() => OnSuccess?.Invoke(this, EventArgs.Empty);

    public void InvokeShow() => OnShow?.Invoke(this, EventArgs.Empty);

    public void InvokeDismiss() => OnDismiss?.Invoke(this, EventArgs.Empty);

    public void InvokeFinish() => OnFinishWithReward?.Invoke(this, EventArgs.Empty);
}
