namespace Tavolin.Services;

/// <summary>The current theme's art, for a tip that is gone again before the theme can change.</summary>
internal static class TipLook
{
    public static ThemeInfo Theme => GameConfig.Current.theme.themeInfos[0];

    public static Sprite Sprite(string name) => Resources.Require<Sprite>($"Themes/UI/UI{Theme.indexTheme}/{name}");

    public static Sprite Background(ThemeInfo theme) => Resources.Require<Sprite>($"Themes/Backgrounds/background{theme.indexBackground}");
}
