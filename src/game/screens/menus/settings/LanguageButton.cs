/*
 * Shows one language and asks for it when pressed. PopBoxLanguage creates the row, fills it
 * through Init and marks it through SetCurrent. A press does not mark the row itself: it changes
 * the language, and the box moves the mark when it hears of the change.
 */
namespace Tavolin.Screens.Menus;

/// <summary>One row of the language list: a flag and the language's own name for itself.</summary>
public sealed class LanguageButton : Button
{
    private const float NameSize = 52;

    private readonly Node content = new() { Anchor = Anchor.Fill };
    private readonly Image imageButton = new(Art.Row) { Anchor = Anchor.Fill };
    private readonly ThemedImage plateCurrent = new(ThemedArt.RowCurrent) { Anchor = Anchor.Fill, Active = false };
    private readonly Image imageFlag = new() { Anchor = Anchor.Left, X = 100, Size = new Vector2(116, 92) };
    private readonly ScrollUIAutoActive autoActive;

    private readonly Label textLanguage = new(TextStyles.Heading(NameSize))
    {
        Anchor = Anchor.Fill,
        Left = 195,
        Right = 150,
        Alignment = Alignment.Left,
    };

    private LanguageInfo languageInfo = new();

    public LanguageButton()
    {
        Size = new Vector2(760, 156);
        autoActive = Add(new ScrollUIAutoActive(content));
        Add(content.With(imageButton, plateCurrent, imageFlag, textLanguage));
        Clicked += OnClick;
    }

    /// <summary>
    /// The plate's visibility is the only record of the mark, so SetCurrent has to be the one to
    /// change it.
    /// </summary>
    public bool isCurrent => plateCurrent.Active;

    public void Init(LanguageInfo info, Node rectPlane, Sprite flag)
    {
        SetVisibleBand(rectPlane);
        languageInfo = info;
        GenerateUI(info, flag);
    }

    /// <summary>
    /// Passes on the plane's height and position as plain numbers, so it must be called again once
    /// the plane has moved.
    /// </summary>
    public void SetVisibleBand(Node rectPlane) => autoActive.Init(rectPlane.Height, rectPlane.WorldPosition.Y);

    /// <summary>
    /// Invariant upper case keeps the names the same under any device culture; a Turkish one would
    /// turn i into a dotted capital.
    /// </summary>
    public void GenerateUI(LanguageInfo info, Sprite flag) =>
        (textLanguage.Value, imageFlag.Sprite) = (info.localName.ToUpperInvariant(), flag);

    public LanguageButton SetCurrent(bool current)
    {
        plateCurrent.Active = current;
        textLanguage.Style = current ? TextStyles.Label(NameSize) : TextStyles.Heading(NameSize);
        return this;
    }

    public void OnClick()
    {
        ControlSound.Instance.PlayClick();
        ControlLocalization.Instance.ChangeLanguage(languageInfo.language);
    }
}
