namespace ConfigUtility;

/// <summary>The edge of the screen that holds the banner.</summary>
public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}
