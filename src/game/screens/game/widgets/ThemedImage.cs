namespace Tavolin.Screens.Game;

/// <summary>An image of one of the <see cref="ThemedArt"/> sprites, which follows the current theme.</summary>
public class ThemedImage : Image
{
    public ThemedImage(string spriteName) : base(ThemedArt.Default(spriteName)) =>
        imageTheme = Add(new ImageTheme { image = this });

    public ImageTheme imageTheme { get; }

    public void SetSprite(string spriteName) => imageTheme.SetImageSprite(ThemedArt.Default(spriteName));
}
