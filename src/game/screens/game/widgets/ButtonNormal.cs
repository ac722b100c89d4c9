/*
 * Builds a button whose sprites depend on a type and on whether it is enabled, whose face is a
 * label or a node in its place, and which can carry a video badge. SetSpriteType and
 * SetInteractable lead to UpdateSprite, which alone picks the sprites. A click passes through
 * OnClickButton, which plays the sound and then runs the stored action. The setters return the
 * button, so that calls can be chained.
 */
namespace Tavolin.Screens.Game;

/// <summary>The standard pill button: 160 high and as wide as its parent, unless given another anchor and a width.</summary>
public sealed class ButtonNormal : Button
{
    public const string templateName = "Pre_ButtonNormal";

    /// <summary>The sprite type of the choice that goes on: green.</summary>
    public const int Primary = 0;

    /// <summary>The sprite type of a second choice: blue.</summary>
    public const int Secondary = 1;

    /// <summary>
    /// The three arrays are indexed by sprite type, so a new type needs an entry in each.
    /// </summary>
    private static readonly string[] spriteNormal = [ThemedArt.ButtonGreen, ThemedArt.ButtonBlue];
    private static readonly string[] spritePress = [ThemedArt.ButtonGreenPressed, ThemedArt.ButtonBluePressed];
    private static readonly string[] spriteDisable = [ThemedArt.ButtonGrey, ThemedArt.ButtonGrey];

    private readonly ImageTheme imageTheme;
    private Action? onClick;
    /// <summary>
    /// Null until SetContent is called.
    /// </summary>
    private Node? content;
    private int spriteType;

    public ButtonNormal() : base(ThemedArt.Default(ThemedArt.ButtonGreen))
    {
        Anchor = Anchor.FillWidth;
        imageTheme = new ImageTheme { button = this };
        Add(imageTheme, textButton, imageAd.With(new Image(Art.IconVideo) { Size = new Vector2(54) }));
        UpdateSprite();
        Clicked += OnClickButton;
    }

    public static Template<ButtonNormal> Template { get; } = Templates.Common<ButtonNormal>(templateName);

    public Label textButton { get; } = new(TextStyles.Label(54)) { Anchor = Anchor.Fill, Insets = new Padding(44, 28) };

    /// <summary>The badge that marks a button which plays a video.</summary>
    public Image imageAd { get; } = new ThemedImage(ThemedArt.RoundButton)
    {
        Anchor = Anchor.TopRight,
        Size = new Vector2(96),
        Position = new Vector2(-30, -26),
        Active = false,
    };

    /// <summary>Unlike a plain node's, it also greys the button.</summary>
    public new bool Interactable { get => base.Interactable; set => SetInteractable(value); }

    /// <summary>
    /// Replaces the earlier action rather than adding to it. With null, a click only makes its
    /// sound.
    /// </summary>
    public ButtonNormal SetOnClick(Action? action)
    {
        onClick = action;
        return this;
    }

    public ButtonNormal SetText(string text)
    {
        textButton.SetLiteral(text);
        return this;
    }

    public ButtonNormal SetTextKey([TextKey] string key, string[]? insert = null)
    {
        textButton.SetKey(key, insert);
        return this;
    }

    /// <summary>
    /// The type must be an index of the sprite arrays, 0 or 1; another value throws in
    /// UpdateSprite.
    /// </summary>
    public ButtonNormal SetSpriteType(int type)
    {
        spriteType = type;
        UpdateSprite();
        return this;
    }

    public ButtonNormal SetContent(Template pre) => SetContent(pre.Instantiate());

    /// <summary>Shows a node in place of the label.</summary>
    public ButtonNormal SetContent(Node face)
    {
        // The label is only switched off, so SetContentEnable(false) can bring it back.
        textButton.Active = false;
        content = Add(face);
        // The new face was added after the badge and would otherwise come in front of it.
        imageAd.BringToFront();
        return this;
    }

    public Node? GetContent() => content;

    /// <summary>
    /// Swaps between content and label. Call SetContent first: without content, true merely hides
    /// the label.
    /// </summary>
    public ButtonNormal SetContentEnable(bool enable)
    {
        textButton.Active = !enable;
        content?.Active = enable;
        return this;
    }

    public ButtonNormal SetAdEnable(bool enable)
    {
        // Ends a running ShowAd or HideAd, whose tween would go on changing the scale set below.
        imageAd.KillTweens();
        (imageAd.Active, imageAd.Scale) = (enable, 1);
        return this;
    }

    public void ShowAd()
    {
        imageAd.KillTweens();
        (imageAd.Active, imageAd.Scale) = (true, Motions.Tiny);
        imageAd.TweenScale(1, Motions.FadeTime);
    }

    public void HideAd()
    {
        // The badge has to be active while it shrinks; it is switched off only when the shrink
        // completes.
        imageAd.Active = true;
        imageAd.Shrink().OnComplete(() => imageAd.Active = false);
    }

    public ButtonNormal SetInteractable(bool interactable)
    {
        // An unchanged value leaves the sprites alone.
        if (interactable != base.Interactable)
        {
            base.Interactable = interactable;
            UpdateSprite();
        }

        return this;
    }

    public void OnClickButton()
    {
        ControlSound.Instance.PlayClick();
        onClick?.Invoke();
    }

    private void UpdateSprite()
    {
        // A disabled button turns grey whatever its type and skips the theme refresh.
        Sprite = ThemedArt.Default(Interactable ? spriteNormal[spriteType] : spriteDisable[spriteType]);
        if (Interactable)
            imageTheme.RefreshThemeUI();
        // Assigned after the refresh, so the type's own pressed sprite is the one that stands.
        PressedSprite = ThemedArt.Default(spritePress[spriteType]);
    }
}
