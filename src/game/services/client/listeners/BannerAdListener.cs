namespace ConfigUtility;

/// <summary>Turns the library's banner callbacks into events, on the library's thread.</summary>
public sealed class BannerAdListener : IBannerAdListener, AdViewListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure;
    public event EventHandler? OnClick;

    public void onSuccess()
    {
        Log.Info("banner ad loaded");
        OnSuccess?.Invoke(this, EventArgs.Empty);
    }

    public void onFailure() => OnFailure?.Invoke(this, EventArgs.Empty);

    public void onClick() => OnClick?.Invoke(this, EventArgs.Empty);
}
