namespace Tavolin.Screens.Game;

/// <summary>A round button with a white icon, in the theme's colour unless it is given a face of its own.</summary>
public class RoundButton : Button
{
    public const float FullSize = 176;
    public const float CornerSize = 137;

    private const float IconShare = 96 / FullSize;

    public RoundButton(Sprite icon, float size = FullSize, Sprite? face = null)
        : base(face ?? ThemedArt.Default(ThemedArt.RoundButton))
    {
        SizeDelta = new Vector2(size);
        Icon = Add(new Image(icon) { Size = new Vector2(size * IconShare) });
        if (face is null)
            Add(new ImageTheme { button = this });
        Clicked += () =>
        {
            if (PlaysClick)
                ControlSound.Instance.PlayClick();
        };
    }

    /// <summary>Where the middle of a corner button lies, inwards from its corner of the screen.</summary>
    public static Vector2 CornerInset => new(100, 90);

    public Image Icon { get; }

    /// <summary>For a button whose action makes no sound of its own.</summary>
    public bool PlaysClick { get; init; }
}
