namespace Tavolin.Screens.Game;

/// <summary>Adjusts lettering for the scripts that sit differently in a box than Latin does.</summary>
public static class ScriptFit
{
    /// <summary>Makes Japanese and Korean smaller by <paramref name="shrink"/>, and aligns Thai by its shapes.</summary>
    public static void SuitScript(this Text text, float shrink)
    {
        var language = LocalizationManager.Instance.Language;
        if (language is LanguageId.Japanese or LanguageId.Korean)
            text.FontSize -= shrink;
        else if (language == LanguageId.Thai)
            text.AlignByGeometry = true;
    }
}
