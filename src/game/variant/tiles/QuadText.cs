namespace Tavolin.Variant;

/// <summary>The copy of its letter that a tile carries away, and which turns into a letter of the word list on the way.</summary>
public sealed class QuadText() : Text("", TextStyles.Heading(95))
{
    private static readonly TextStyle fontTextArea = TextStyles.Body(95);
    private static readonly Color colorComplete = fontTextArea.Color;

    /// <summary>Renders at one font size, scaled so as to look like another.</summary>
    public void Init(int fontSize, float quadFontSizeWithScale, string letter)
    {
        FontSize = Math.Max(1, fontSize);
        (Scale, Value) = (quadFontSizeWithScale / FontSize, letter);
    }

    /// <summary>Takes on the lettering of running text and its own font size, and is then destroyed.</summary>
    public void Change(float time, bool isLower)
    {
        this.TweenColor(colorComplete, time / 2).OnComplete(() =>
            (Style, Value) = (fontTextArea with { Size = FontSize }, isLower ? Value.ToLowerInvariant() : Value));
        this.TweenScale(1, time).OnComplete(DestroySelf);
    }

    public void DestroySelf() => Destroy();
}
