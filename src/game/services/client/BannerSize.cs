namespace ConfigUtility;

/// <summary>The banner heights that the ad library can be asked for.</summary>
public enum BannerSize
{
    Banner_Smart = 1,
    Banner_Height_50 = 2,
    Banner_Height_90 = 3,
}
