/*
 * Loads a background by the theme's indexBackground, so 3 gives "background3"; with no current
 * theme, a default ThemeInfo supplies the index.
 */
namespace Tavolin.Services;

/// <summary>The landscapes behind and inside the tips.</summary>
internal static class TipLook
{
    public static Sprite? CurrentBackground => Background(ControlTheme.Existing?.GetCurrentTheme() ?? new ThemeInfo());

    public static Sprite? Background(ThemeInfo theme) =>
        FileManager.LoadResource<Sprite>(FileManager.Resource.themesBackground, $"background{theme.indexBackground}");
}
