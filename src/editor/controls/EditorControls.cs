namespace Tavolin.LevelEditor;

/// <summary>The editor's buttons and fields, in the look of the game's first theme.</summary>
internal static class EditorControls
{
    /// <summary>The opacity of a control that has nothing to do just now.</summary>
    public const float IdleAlpha = 0.4f;

    private const float FieldHeight = 76;
    private const float FieldRadius = 20;
    private const float PillHeight = 104;

    public static Image Backdrop()
    {
        // The scene is upright: as wide as the window, it shows the band around its horizon.
        var scene = Resources.Require<Sprite>("Themes/Backgrounds/background0");
        return new Image(scene) { Size = scene.Size * Stage.Current.CanvasSize.X / scene.Size.X, Y = 520 };
    }

    public static Button Pill(string label, string face, float width) =>
        new Button(ThemedArt.Default(face)) { Size = new Vector2(width, PillHeight), OnClicked = PlayClick }
            .With(new Text(label, TextStyles.Label(36)) { Anchor = Anchor.Fill });

    /// <summary>A round button at the left (-1) or the right (1) of the title.</summary>
    public static Button Arrow(Sprite icon, int side) =>
        new Button(ThemedArt.Default(ThemedArt.RoundButton)) { Size = new Vector2(124), X = side * 462, OnClicked = PlayClick }
            .With(new Image(icon) { Size = new Vector2(68) });

    public static Dropdown Choice(float width) => new Dropdown(TextStyles.Body(36))
    {
        Size = new Vector2(width, FieldHeight),
        FaceColor = Palette.Paper,
        CornerRadius = FieldRadius,
        OnClicked = PlayClick,
    }.With(new Image(Art.IconDown) { Anchor = Anchor.Right, X = -36, Size = new Vector2(40), Color = Palette.SoftInk });

    public static TextField NumberField(string placeholder) => new(TextStyles.Body(36))
    {
        Size = new Vector2(130, FieldHeight),
        Color = Palette.Paper,
        CornerRadius = FieldRadius,
        Placeholder = placeholder,
        MaxLength = 4,
        SelectsAllOnFocus = true,
    };

    public static Node Captioned(string caption, Node control) => Captioned(new Text(caption, TextStyles.Plate(30)), control);

    public static Node Captioned(Text caption, Node control)
    {
        (caption.Size, caption.Y) = (new Vector2(control.Width, 40), 68);
        return new Node { Size = control.Size }.With(caption, control);
    }

    public static void Play(AudioClip clip) => LevelEditorController.Instance.Get<AudioPlayer>()?.PlayOneShot(clip);

    private static void PlayClick() => Play(Sounds.ButtonClick);
}
