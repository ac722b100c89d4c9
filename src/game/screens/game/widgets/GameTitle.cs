/*
 * Lays one label over a themed ribbon and takes its title as fixed text or as a key that follows
 * the language.
 */
namespace Tavolin.Screens.Game;

/// <summary>A title on a ribbon in the theme's colour.</summary>
public sealed class GameTitle : ThemedImage
{
    public const string templateName = "Pre_Title";

    public GameTitle() : base(ThemedArt.Title)
    {
        Width = 620;
        Add(textTitle);
    }

    public static Template<GameTitle> Template { get; } = Templates.Common<GameTitle>(templateName);

    public Label textTitle { get; } = new(TextStyles.Label(64)) { Anchor = Anchor.Fill, Insets = new Padding(50, 28) };

    public GameTitle SetTitle(string title)
    {
        // Removes the localization left by an earlier key, so a language change cannot replace
        // this title.
        textTitle.SetLiteral(title);
        return this;
    }

    public GameTitle SetTitleKey([TextKey] string key)
    {
        textTitle.SetKey(key);
        return this;
    }
}
