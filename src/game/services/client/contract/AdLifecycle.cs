namespace ConfigUtility;

/// <summary>The steps of the app's life that the ad library is told of.</summary>
public enum AdLifecycle
{
    Create,
    Start,
    Resume,
    Pause,
    Stop,
    Destroy,
}
