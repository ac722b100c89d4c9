namespace Tavolin.Screens.Game;

/// <summary>The clue on a paper card, which pops in and slides away.</summary>
public sealed class TextGameTips : Image
{
    private const float SlideDistance = 960;
    private const float smoothTime = 0.3f;

    private readonly UIScaleTwo scaler = new();
    private readonly Label clue = new(TextStyles.Heading(88), 740, 230) { Y = -14, Wrap = true };
    private readonly Label heading = new(TextStyles.Label(64), 420, 100);
    private readonly ThemedImage ribbon = new(ThemedArt.Title) { Anchor = Anchor.Top, Width = 500 };

    /// <summary>Where it rests, from the next showing on.</summary>
    private Vector2 p;
    private Vector2 targetPosition = new(0, -SlideDistance);
    private Vector2 velocity;
    private bool isSliding;

    public TextGameTips() : base(Art.Panel)
    {
        (Size, Scale) = (new Vector2(860, 420), 0);
        Add(scaler, clue, ribbon.With(heading));
    }

    /// <summary>Shows a clue, under the number of its 0-based level when it has one.</summary>
    public void SetText(string tips, int? level)
    {
        clue.Value = tips;
        ribbon.Active = level is not null;
        heading.Value = Translate("Level", $"{level + 1}");
    }

    public void Display()
    {
        (isSliding, velocity, Position, Scale) = (false, Vector2.Zero, p, 0);
        targetPosition = p - new Vector2(0, SlideDistance);
        scaler.Display();
    }

    /// <summary>
    /// Slides the card away. A card that shows nothing yet, as when the home screen first opens, is put where the slide
    /// would end: sliding what cannot be seen would only keep the frames running.
    /// </summary>
    public void Disappear()
    {
        if (Scale == 0)
            PutAway();
        else
            isSliding = true;
    }

    public void MoveBottomButton(float height) => p.Y += height;

    public void ResetBottomButton(float height) => p.Y -= height;

    protected override float UntilFrameWork => isSliding ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (!isSliding)
            return;

        // Its screen fades out faster than it slides: once that has gone, the rest of the slide cannot be seen.
        if (Parent is { Alpha: 0 })
        {
            PutAway();
            return;
        }

        Position = Smooth.Damp(Position, targetPosition, ref velocity, smoothTime);
        isSliding = Vector2.Distance(Position, targetPosition) > 1;
    }

    /// <summary>Where the slide ends, at once.</summary>
    private void PutAway() => (Position, velocity, isSliding) = (targetPosition, Vector2.Zero, false);
}
