/*
 * Spells a word as a centred row of tiles that fly in from the praise text. SetWord sizes and
 * scales the row, lays a shadow at each slot, then creates the tiles and starts one PlayMove
 * routine per tile. Each routine steers its tile along a curve and ends in the tile's Jump, which
 * also stops its trail. PlayAnimation later repeats the hop over the same stored tiles.
 */
namespace Tavolin.Animation;

/// <summary>A word as a row of tiles, which fly in from the praise and land one by one.</summary>
public sealed class CongratsQuads : Node
{
    public const float quadWidth = 168;

    private const float maxWidth = 990;
    private const float FlightTime = 0.5f;
    private const float Stagger = 0.1f;
    private const float ShadowDrop = 18;

    /// <summary>The share of its flight for which a tile turns along its way.</summary>
    private const float SteeredShare = 0.8f;

    private readonly Image transImageShadow = new(Art.BarShadow) { Y = -84 };
    private readonly List<CongratsTile> tiles = [];

    public CongratsQuads() => Add(transImageShadow);

    /// <summary>
    /// Centres the row on 0: three tiles 168 wide lie at -168, 0 and 168, four at -252, -84, 84 and
    /// 252.
    /// </summary>
    public static Vector2 CalculateLocalPosition(int length, int i, float width) => new(width * i + width * (1 - length) / 2, 0);

    /// <summary>The trails take the current theme's colour.</summary>
    public static void UpdateTrailColor(Trail trail) => trail.Color = ControlTheme.Instance.ThemeColor.WithAlpha(0.6f);

    public void Init(string word)
    {
        SetWord(word);
        Alpha = 0;
    }

    public void SetWord(string word)
    {
        transImageShadow.Width = quadWidth * word.Length;
        // Only shrinks, never enlarges: five letters take 840 and keep scale 1, six take 1008 and
        // get about 0.98.
        Scale = Math.Min(maxWidth / transImageShadow.Width, 1);

        var slots = word.Select((_, i) => CalculateLocalPosition(word.Length, i, quadWidth)).ToList();
        foreach (var slot in slots)
            Add(new Image(Art.TileShadow) { Position = slot - new Vector2(0, ShadowDrop), ColorAlpha = 0.6f });

        for (var i = 0; i < word.Length; i++)
        {
            var tile = Add(new CongratsTile($"{word[i]}"));
            tiles.Add(tile);
            // Set once the tile is a child of the scaled row, because PlayMove reads its start
            // from the local position that results.
            tile.WorldPosition = CanvasGameText.Instance.rectUnbelievable.WorldPosition;
            // The tiles set off together, but each flies 0.1 s longer than the one before, so they
            // land at 0.5, 0.6, 0.7 s and so on.
            StartRoutine(PlayMove(tile, slots[i], FlightTime + Stagger * i));
        }
    }

    public void Show() => this.FadeTo(1);

    /// <summary>
    /// Ends in Destroy, so a hidden row cannot be shown again.
    /// </summary>
    public void Hide() => this.FadeTo(0).OnComplete(Destroy);

    public IEnumerator<Wait> PlayMove(CongratsTile rectQuad, Vector2 target, float duration)
    {
        Show();
        UpdateTrailColor(rectQuad.trail);
        var (start, end) = (new Vector3(rectQuad.Position, 0), new Vector3(target, 0));
        var bend = MathUtility.GetBezierPoint(start, end, -0.5f);
        var isSteered = true;

        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            var before = rectQuad.Position;
            // The share is capped at 1, so a long last frame cannot carry the tile past its slot.
            rectQuad.Position = MathUtility.BezierCurve2(start, bend, end, Math.Min(elapsed / duration, 1)).AsVector2();

            if (elapsed < SteeredShare * duration)
            {
                var step = rectQuad.Position - before;
                // Turns the tile along its last step: a step of (0, -1) gives 0 degrees, (1, 0)
                // gives 90.
                rectQuad.Rotation = float.RadiansToDegrees(MathF.Atan2(step.X, -step.Y));
            }
            else if (isSteered)
            {
                // Runs once, so that the tween back to upright is not restarted each frame. A
                // flight of 0.5 s steers for 0.4 s and straightens in the last 0.1 s.
                isSteered = false;
                rectQuad.TweenRotation(0, (1 - SteeredShare) * duration);
            }
        }

        rectQuad.Position = target;
        rectQuad.Jump();
    }

    /// <summary>Lets the tiles hop again, one after another.</summary>
    public IEnumerator<Wait> PlayAnimation()
    {
        // Waits for one flight, then hops on the beat of the landings: tile i at about 0.5 + 0.1 *
        // i seconds.
        yield return Wait.Seconds(FlightTime);
        foreach (var tile in tiles)
        {
            tile.Jump();
            yield return Wait.Seconds(Stagger);
        }
    }
}
