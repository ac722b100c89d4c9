namespace ConfigUtility;

/// <summary>The library's banner. Only <see cref="isLoaded"/> is called on the library's thread.</summary>
public interface IBannerView
{
    void setPosition(int position);

    void load(AdViewListener listener);

    /// <summary>With <paramref name="autopause"/>, a hidden banner stops fetching adverts.</summary>
    void setVisibility(bool show, bool autopause = false);

    bool isLoaded();

    void destroy();
}
