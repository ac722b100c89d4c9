namespace Tavolin.Screens.Game;

/// <summary>An image of one of the <see cref="ThemedArt"/> sprites, which follows the current theme.</summary>
public class ThemedImage : Image
{
    public ThemedImage(string spriteName) : base(ThemedArt.Default(spriteName)) =>
        imageTheme = Add(new ImageTheme { image = this });

    public ImageTheme imageTheme { get; }

    // A first run can come a frame after the image appears, too late to keep the first theme from flashing.
    protected override void Awake() => imageTheme.RefreshThemeUI();
}
