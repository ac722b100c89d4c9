namespace Tavolin.Screens.Game;

/// <summary>A text that shrinks to fit its box and, given a key, follows the current language.</summary>
public class Label : Text
{
    private TextLocalization? textLocalization;

    /// <summary>An empty label, for a number or a word of the level.</summary>
    public Label(TextStyle style, float width = 0, float height = 0) : base("", style) =>
        (SizeDelta, BestFit) = (new Vector2(width, height), true);

    public Label([TextKey] string key, TextStyle style, float width = 0, float height = 0) : this(style, width, height) => SetKey(key);

    /// <summary>Shows a key's text. Without <paramref name="values"/>, those of an earlier call stay in place.</summary>
    public void SetKey([TextKey] string key, string[]? values = null) =>
        (textLocalization ??= Add(new TextLocalization())).SetKey(key, values);

    /// <summary>Shows a text as it is, whatever the language.</summary>
    public void SetLiteral(string text)
    {
        textLocalization?.DestroyImmediate();
        (textLocalization, Value) = (null, text);
    }
}
