/*
 * Spells a word in a centred row of tiles over a shadow and plays waves of light along it. Init
 * builds the tiles, fits the row to maxWidth and starts PlayAnimation, which loops without end.
 * Wave applies one step to the tiles in order, and Play and SetLit are those steps.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A word in letter tiles that light up one after another, over and over.</summary>
public sealed class ImageQuadUnlock : Node
{
    /// <summary>A longer row is scaled down to this width.</summary>
    public const float maxWidth = 960;

    private const float Pitch = 164;
    private const float Pause = 1;
    private const float PopTime = 0.25f;
    private const float PopInterval = 0.1f;
    private const float DimInterval = 0.05f;

    private readonly Image rectImageShadow = new(Art.BarShadow) { Y = -84 };
    private readonly List<Image> quads = [];

    public ImageQuadUnlock() => Add(rectImageShadow);

    /// <summary>The plain face, then the lit one.</summary>
    private static Sprite[] quadSprites => [ThemedArt.Default(ThemedArt.Tile), ThemedArt.Default(ThemedArt.TileSelected)];

    /// <summary>
    /// Centres the row on zero: six tiles 164 apart run from (0 - 2.5) * 164 = -410 to (5 - 2.5) *
    /// 164 = 410.
    /// </summary>
    public static Vector2 CalculatePosition(int length, int i, float width) => new((i + (1 - length) * 0.5f) * width, 0);

    public static void Play(Image tile, bool flag)
    {
        SetLit(tile, flag);
        tile.TweenScales([1.2f, 1], PopTime);
    }

    /// <summary>
    /// To be called once, since it appends to quads and starts another endless routine.
    /// </summary>
    public void Init(string word)
    {
        for (var i = 0; i < word.Length; i++)
            quads.Add(Add(CreateTile(word[i], CalculatePosition(word.Length, i, Pitch))));

        rectImageShadow.Width = Pitch * word.Length;
        // Shrinks but does not enlarge: six letters take 984 and get 960 / 984, about 0.98, while
        // five take 820 and stay at 1. An empty word divides by zero, which in floats is infinity,
        // and also gives 1.
        Scale = Math.Min(1, maxWidth / rectImageShadow.Width);
        StartRoutine(PlayAnimation());
    }

    /// <summary>
    /// A cycle lights the tiles with a pop, dims them quickly without one, then pops them unlit.
    /// For six letters that takes about 1.6 + 1.3 + 1.6 = 4.5 s, the pause after each wave
    /// included.
    /// </summary>
    public IEnumerator<Wait> PlayAnimation()
    {
        yield return Wait.Seconds(Pause);
        while (true)
        {
            yield return Wait.For(Wave(tile => Play(tile, true), PopInterval));
            yield return Wait.For(Wave(tile => SetLit(tile, false), DimInterval));
            yield return Wait.For(Wave(tile => Play(tile, false), PopInterval));
        }
    }

    private static Image CreateTile(char letter, Vector2 position)
    {
        var language = LocalizationManager.Instance.Language;
        var size = language is LanguageId.Japanese or LanguageId.Korean ? 90 : 100;
        var tile = new Image(quadSprites[0]) { Position = position };
        var text = new Text(letter.ToString(), TextStyles.Heading(size))
        {
            Y = Art.TileFaceRise,
            AlignByGeometry = language == LanguageId.Thai,
        };
        return tile.With(new ImageTheme { image = tile }, text);
    }

    /// <summary>
    /// Relies on the ImageTheme and the Text that CreateTile hangs on a tile; an image without them
    /// would fail here.
    /// </summary>
    private static void SetLit(Image tile, bool isLit)
    {
        tile.Get<ImageTheme>()!.SetImageSprite(quadSprites[isLit ? 1 : 0]);
        tile.Find<Text>()!.Color = isLit ? Color.White : Palette.Ink;
    }

    private IEnumerator<Wait> Wave(Action<Image> step, float interval)
    {
        foreach (var tile in quads)
        {
            step(tile);
            yield return Wait.Seconds(interval);
        }

        yield return Wait.Seconds(Pause);
    }
}
