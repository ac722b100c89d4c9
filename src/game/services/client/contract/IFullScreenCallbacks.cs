namespace ConfigUtility;

/// <summary>What the library tells of an interstitial or a video, on its own thread.</summary>
public interface IFullScreenCallbacks
{
    void onSuccess();

    void onFailure();

    void onShow(string source, string id);

    void onClick();

    void onDismiss();
}
