namespace Tavolin.Screens.Game;

/// <summary>The standard running text of a box. It fills its parent, wraps, and shrinks to fit.</summary>
public sealed class PopBoxTextNormal : Label
{
    public const string templateName = "Pre_PopBoxTextNormal";

    public PopBoxTextNormal() : base(TextStyles.Body(48)) => (Anchor, Wrap, BalancesLines) = (Anchor.Fill, true, true);

    public static Template<PopBoxTextNormal> Template { get; } = Templates.Common<PopBoxTextNormal>(templateName);

    public PopBoxTextNormal SetText(string str)
    {
        SetLiteral(str);
        return this;
    }

    public PopBoxTextNormal SetTextKey([TextKey] string key, string[]? insert = null)
    {
        SetKey(key, insert);
        return this;
    }

    /// <summary>With best fit the text takes a size from the range, and <paramref name="size"/> has no say.</summary>
    public PopBoxTextNormal SetTextSize(int size, bool bestFit, int minSize, int maxSize)
    {
        (FontSize, BestFit, MinFontSize) = (bestFit ? maxSize : size, bestFit, minSize);
        return this;
    }

    public PopBoxTextNormal SetColor(Color color)
    {
        Color = color;
        return this;
    }

    public PopBoxTextNormal SetAlignment(Alignment anchor)
    {
        Alignment = anchor;
        return this;
    }

    public PopBoxTextNormal SetAlignByGeometry(bool alignByGeometry)
    {
        AlignByGeometry = alignByGeometry;
        return this;
    }
}
