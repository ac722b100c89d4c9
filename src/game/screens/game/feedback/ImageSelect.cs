namespace Tavolin.Screens.Game;

/// <summary>The strip above the board that repeats the traced letters.</summary>
public sealed class ImageSelect : Node
{
    private const float FadeTime = 0.15f;
    private const float TileSide = 64;
    private const float Pitch = 72;
    private const float EndMargin = 26;

    /// <summary>A longer strip shrinks, so that it stays clear of the skip button and the waiting board.</summary>
    private const float MaxWidth = 640;

    private readonly Image lettersContent = new(Art.NightPill);
    private readonly List<Letter> letters = [];

    public ImageSelect() : base(MaxWidth, 84)
    {
        (Y, Alpha) = (354, 0);
        Add(lettersContent);
    }

    public ImageSelect SetSelect(IReadOnlyList<Letter> selects)
    {
        while (letters.Count > selects.Count)
        {
            letters[^1].Destroy();
            letters.RemoveAt(letters.Count - 1);
        }

        for (var i = 0; i < selects.Count; i++)
        {
            if (i == letters.Count)
            {
                letters.Add(lettersContent.Add(new Letter { Scale = TileSide / Letter.Side }));
                letters[i].Initialize("");
            }

            letters[i].SetLetterStatus(selects[i]);
            letters[i].X = (i - (selects.Count - 1) / 2f) * Pitch;
        }

        lettersContent.Width = selects.Count * Pitch + 2 * EndMargin;
        lettersContent.Scale = Math.Min(1, MaxWidth / lettersContent.Width);
        return this;
    }

    public ImageSelect Show() => Fade(1);

    public ImageSelect Hide() => Fade(0);

    public void PlayAnimationVibration() => this.Vibrate();

    public void PlayAnimationShake() => this.Wobble();

    private ImageSelect Fade(float alpha)
    {
        this.FadeTo(alpha, FadeTime);
        return this;
    }
}
