namespace ConfigUtility;

/// <summary>An advert that the game draws itself. All but its data is reached on the library's thread.</summary>
public interface INativeAd
{
    INativeAdData getNativeAdData();

    /// <summary>Lays the library's views over three areas of the canvas. An empty media area gets none.</summary>
    void RegisterViews(Rect media, Rect callToAction, Rect icon);

    void SetViewsVisible(bool visible);

    /// <summary>Removes the views and lets go of the advert's data.</summary>
    void destroy();

    /// <summary>Has the source load another advert in place of this one.</summary>
    void reload();
}
