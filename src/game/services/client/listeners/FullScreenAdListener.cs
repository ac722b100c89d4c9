/*
 * Forwards each library callback to its event synchronously, on the calling thread, so a handler
 * that touches the scene must first move to the game thread. The constructor's word only labels
 * log lines.
 */
namespace ConfigUtility;

/// <summary>Turns the callbacks that both full-screen adverts have into events, on the library's thread.</summary>
public abstract class FullScreenAdListener(string kind) : IFullScreenCallbacks
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure;
    public event EventHandler? OnShow;
    public event EventHandler? OnClick;
    public event EventHandler? OnDismiss;

    public void onSuccess()
    {
        Log.Info($"{kind} ad loaded");
        OnSuccess?.Invoke(this, EventArgs.Empty);
    }

    public void onFailure()
    {
        Log.Info($"{kind} ad failed to load");
        OnFailure?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// The event's type promises only EventArgs, so a handler must cast to AdLoadedEventArgs to
    /// read the source and id.
    /// </summary>
    public void onShow(string source, string id) => OnShow?.Invoke(this, new AdLoadedEventArgs { Source = source, Id = id });

    public void onClick() => OnClick?.Invoke(this, EventArgs.Empty);

    public void onDismiss() => OnDismiss?.Invoke(this, EventArgs.Empty);
}
