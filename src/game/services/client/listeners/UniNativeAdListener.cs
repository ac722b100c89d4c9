/*
 * Passes each callback on at once, on the thread that calls it, and does nothing where no handler
 * is attached. NativeTipSource reports the load and the media, NativeTip the show and the click.
 */
namespace ConfigUtility;

/// <summary>Turns the library's native-advert callbacks into events, on the library's thread.</summary>
public sealed class UniNativeAdListener : IUniNativeAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure;
    public event EventHandler? OnClick;
    public event EventHandler? OnShow;
    public event EventHandler? OnMediaDownloaded;

    public void onSuccess() => OnSuccess?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// A handler has to cast its arguments to AdErrorEventArgs to read the message.
    /// </summary>
    public void onFailure(string errorMessage) => OnFailure?.Invoke(this, new AdErrorEventArgs { ErrorMsg = errorMessage });

    public void onClick() => OnClick?.Invoke(this, EventArgs.Empty);

    public void onShow() => OnShow?.Invoke(this, EventArgs.Empty);

    public void onMediaDownloaded() => OnMediaDownloaded?.Invoke(this, EventArgs.Empty);
}
