namespace Tavolin.Services;

/// <summary>The picture of a tip, made of the game's own pieces. It acts the tip out once and then stands still.</summary>
public sealed partial class TipPicture : Box
{
    private const float FirstBeat = 0.55f;
    private const float BeatTime = 0.3f;
    private const float PopTime = 0.3f;

    private static readonly Vector2 DrawnSize = new(780, 540);

    private readonly Node scene = new();
    private readonly PlayingTip tip;

    /// <summary>A word of five letters in the player's language.</summary>
    private readonly string word = Translate("Tip Word");

    public TipPicture(PlayingTip tip, Vector2 size) : base(Color.Lerp(Palette.Night, Palette.Blue, 0.5f))
    {
        this.tip = tip;
        scene.Scale = Math.Min(size.X / DrawnSize.X, size.Y / DrawnSize.Y);
        (Size, ClipsChildren) = (size, true);
        CornerRadius = ClipRadius = 44 * scene.Scale;
        // Faint, soft and wider than the card: held at half their size, the two keep 1.2 MB less for the same look.
        Add(scene.With(
            new Image(Art.Rays) { Size = new Vector2(1150), ColorAlpha = 0.13f, Fineness = 0.5f },
            new Image(Art.Glow) { Size = new Vector2(820), ColorAlpha = 0.3f, Fineness = 0.5f }));
    }

    // Drawn on waking: only a node that is in the tree knows whose clock its tweens run on.
    protected override void Awake() => tip.Illustrate(this);

    private static float Beat(float index) => FirstBeat + index * BeatTime;

    private static Image Lettered(Image face, char letter, TextStyle style, float rise) =>
        face.With(new Text(letter.ToString(), style) { Size = face.Size, Y = rise });

    private static Image Tile(char letter, string face = ThemedArt.Tile, Color? ink = null) =>
        Lettered(new ThemedImage(face), letter, TextStyles.Heading(92) with { Color = ink ?? Palette.Ink }, Art.TileFaceRise);

    private static Image Slot(char letter, Image face, Color ink) =>
        Lettered(face, letter, TextStyles.Heading(46) with { Color = ink }, 2);

    private static Image ItemButton(Sprite icon) => new ThemedImage(ThemedArt.RoundButton).With(new Image(icon));

    /// <summary>The place of a letter in a centred row.</summary>
    private static float InRow(int index, float pitch) => (index - 2) * pitch;

    private T Put<T>(T piece, float x, float y, float scale = 1) where T : Node
    {
        (piece.Position, piece.Scale) = (new Vector2(x, y), scale);
        return scene.Add(piece);
    }

    private T Put<T>(T piece, Vector2 at, float scale = 1) where T : Node => Put(piece, at.X, at.Y, scale);

    private static void PopIn(Node piece, float beat)
    {
        var scale = piece.Scale;
        piece.Scale = 0;
        piece.TweenScale(scale, PopTime).SetEase(Ease.OutBack).SetDelay(Beat(beat));
    }

    private void PutItemButton(Sprite icon, params ReadOnlySpan<float> pressBeats)
    {
        var button = Put(ItemButton(icon), 0, -150, 1.05f);
        foreach (var beat in pressBeats)
            button.TweenScales([0.9f, 1.05f], BeatTime / 2).SetDelay(Beat(beat));
    }

    private void PutSparkle(float x, float y, float scale, float beat) => PopIn(Put(new Image(Art.Sparkle), x, y, scale), beat);
}
