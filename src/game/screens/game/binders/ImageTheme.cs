namespace Tavolin.Screens.Game;

/// <summary>Keeps sprites in the current theme. They are matched from one interface set to the next by name.</summary>
public sealed class ImageTheme : Behaviour
{
    private string? imageKey;
    private string? targetImageKey;
    private string? pressedSpriteKey;

    public Image? image { get; set; }

    /// <summary>Shows the theme's background picture.</summary>
    public Image? imageBackground { get; set; }

    /// <summary>Has both its sprite and its pressed sprite themed.</summary>
    public Button? button { get; set; }

    public ImageQuad? imageQuad { get; set; }

    public void RefreshThemeUI()
    {
        if (ControlTheme.Existing is not { } theme)
            return;

        image?.Sprite = Resolve(theme, image.Sprite, ref imageKey);
        imageBackground?.Sprite = theme.GetBackground();
        button?.Sprite = Resolve(theme, button.Sprite, ref targetImageKey);
        button?.PressedSprite = Resolve(theme, button.PressedSprite, ref pressedSpriteKey);
        imageQuad?.RefreshSprite();
    }

    public void SetImageSprite(Sprite sprite)
    {
        if (image is null || image.Sprite == sprite)
            return;

        image.Sprite = sprite;
        RefreshThemeUI();
    }

    protected override void Start()
    {
        ControlTheme.Existing?.RegisterImageTheme(this);
        RefreshThemeUI();
    }

    protected override void OnDestroy() => ControlTheme.Existing?.CancelRegisterImageTheme(this);

    /// <summary>The name is remembered, so that a sprite which one theme lacks comes back with the next.</summary>
    private static Sprite? Resolve(ControlTheme theme, Sprite? shown, ref string? key)
    {
        key = shown?.Name ?? key;
        return key is null ? null : theme.GetSprite(key);
    }
}
