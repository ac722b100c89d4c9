namespace Tavolin.Screens.Menus;

/// <summary>The home screen's title: <see cref="ThemedArt.Logo"/> built of tiles that can jump, and a line under it.</summary>
public sealed class LogoAnimation : Node, ILocalizedText
{
    /// <summary>How large the drawing is in a logo of scale 1: small enough to fit when the loading screen enlarges it.</summary>
    public const float ArtScale = 0.8f;

    private const string Title = "PELLORAN";
    private const string Idle = "Idle";
    private const string Jump = "Jump";
    private const string JumpSearch = "JumpSearch";
    private const float GlideTime = 0.5f;
    private const float FirstJumpDelay = 1;
    private const float JumpInterval = 0.1f;
    private const float waitTime = 5;

    private readonly AnimationClip jumpAnimation = Hop(46);
    private readonly List<Animator> letterAnimators = [];
    private readonly List<Animator> letterSearchAnimators = [];

    private readonly Image subtitle = new(Art.NightPill)
    {
        Y = -188,
        Height = 84,
        Layout = new HorizontalLayout { Padding = new Padding(72, 0), Spacing = 1.5f },
        Fit = Axes.X,
    };

    private Vector2 presetPosition;
    private float presetScale;

    public LogoAnimation()
    {
        var leaf = new Image(Art.Leaf) { Position = new Vector2(-413, 61), Rotation = 30 };
        var art = Add(new Node { Scale = ArtScale }.With(leaf, subtitle));
        for (var i = 0; i < Title.Length; i++)
            art.Add(Tile(i));
    }

    /// <summary>Remembers its own place, and goes to stand where the loading screen's logo stands.</summary>
    public void Init(Vector2 position, float scale) =>
        (presetPosition, presetScale, Position, Scale) = (Position, Scale, position, scale);

    public void PlayAnimation()
    {
        this.TweenScale(presetScale, GlideTime);
        this.TweenPosition(presetPosition, GlideTime);
        subtitle.Alpha = 0;
        subtitle.TweenAlpha(1, GlideTime);
    }

    /// <summary>Called whenever the home screen shows. The letters stay at rest, so that an idle screen draws nothing.</summary>
    public void PlayJump() { }

    /// <summary>Sends a wave through the letters every few seconds.</summary>
    public IEnumerator<Wait> LetterJump()
    {
        foreach (var animator in letterAnimators.Concat(letterSearchAnimators))
            animator.Play(Idle);
        yield return Wait.Seconds(FirstJumpDelay);

        while (true)
        {
            yield return Wait.For(Wave(letterAnimators, Jump));
            yield return Wait.For(Wave(letterSearchAnimators, JumpSearch));
            yield return Wait.Seconds(waitTime + jumpAnimation.Length - JumpInterval);
        }
    }

    public void RefreshText()
    {
        subtitle.DestroyChildren();
        letterSearchAnimators.Clear();
        foreach (var letter in Translate("Word Search"))
        {
            var text = new Text(letter.ToString(), TextStyles.Plate(44));
            subtitle.Add(new Node(letter == ' ' ? 10 : text.PreferredSize.X, 0).With(text));
            if (letter != ' ')
                letterSearchAnimators.Add(text.Add(new Animator((Idle, Hop(0)), (JumpSearch, Hop(14)))));
        }
    }

    protected override void Start()
    {
        ControlLocalization.Instance.RegisterText(this);
        RefreshText();
    }

    protected override void OnDestroy() => ControlLocalization.Existing?.CancelRegisterText(this);

    private static AnimationClip Hop(float height) =>
        new AnimationClip().Track(static (node, y) => node.Y = y, (0, 0), (0.18f, height), (0.36f, -height / 8), (0.45f, 0));

    private static IEnumerator<Wait> Wave(List<Animator> animators, string state)
    {
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].Play(state);
            yield return Wait.Seconds(JumpInterval);
        }
    }

    /// <summary>The tiles stand on a shallow arch; the first has the theme's colour.</summary>
    private Node Tile(int index)
    {
        var fromMiddle = index - (Title.Length - 1) / 2f;
        var style = index == 0 ? TextStyles.Label(96) : TextStyles.Heading(96);
        var letter = new Text(Title[index].ToString(), style) { Y = Art.TileFaceRise };
        var shadow = new Box(Palette.Shadow.WithAlpha(0.18f)) { Size = new Vector2(156, 146), Y = -13, CornerRadius = 34 };
        var tile = new Node().With(shadow, new ThemedImage(index == 0 ? ThemedArt.TileSelected : ThemedArt.Tile), letter);
        letterAnimators.Add(tile.Add(new Animator((Idle, Hop(0)), (Jump, jumpAnimation))));

        var place = new Vector2(124 * fromMiddle, -26 - 2.2f * fromMiddle * fromMiddle);
        return new Node { Position = place, Rotation = -2.6f * fromMiddle, Scale = 0.78f }.With(tile);
    }
}
