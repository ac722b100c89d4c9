using Tavolin;

namespace Orvella;

/// <summary>The basin into which one level's bubbles fall. It shows the selection, hints and finds on them.</summary>
public sealed partial class BubbleArea : Node
{
    public const string templateName = "Pre_BubbleArea";

    private const float BasinWidth = 1020;
    private const float FloorHeight = 270;
    private const float HeadRoom = 590;
    private const float WallThickness = 600;

    /// <summary>Keeps a new bubble clear of the walls and the floor.</summary>
    private const float SpawnMargin = 150;

    private const float SpawnHeight = 10000;
    private const float SpawnHeightPerBubble = 200;
    private const float SettleDelay = 0.5f;
    private const float IdleTime = 15;

    private readonly Dictionary<IntVector2, Bubble> bubbles = [];
    private readonly PhysicsWorld physics = new();
    private readonly Tavolin.Timer idleTimer = new(useRealTime: false);

    // Bubbles start in its left half only, so that half spans the basin.
    private readonly Node spawnArea = new(2 * (BasinWidth - 2 * SpawnMargin), SpawnHeight)
    {
        Anchor = Anchor.BottomLeft,
        Pivot = Vector2.Zero,
        Position = new Vector2(SpawnMargin),
    };

    private Routine? settleWait;

    public BubbleArea()
    {
        (Anchor, Width, Alpha) = (Anchor.FillHeight, BasinWidth, 0);
        (Top, Bottom) = (HeadRoom, FloorHeight);
        Add(new Image(Art.BoardPlate) { Anchor = Anchor.Fill }, spawnArea.With(physics));
    }

    /// <summary>Raised when the bubbles of a new level have settled.</summary>
    public event Action? OnMotionComplete;

    public static Template<BubbleArea> Template { get; } = Templates.Common<BubbleArea>(templateName);

    /// <summary>Whether the tilt reaches the bubbles.</summary>
    public bool EnableAcceleration { get; set; }

    /// <summary>The inside of the walls, in the space of the bubbles.</summary>
    private Rect Basin => new(-spawnArea.Position, Size - spawnArea.Position);

    /// <summary>Drops the level's bubbles in. They take no touch and no tilt until they have settled.</summary>
    public void Init(List<BubbleData> bubbleDatas)
    {
        if (bubbles.Count > 0 || bubbleDatas.DistinctBy(data => data.Key).Count() < bubbleDatas.Count)
            throw new ArgumentException("An area takes one level, and each of its bubbles once.", nameof(bubbleDatas));

        (BlocksRaycasts, EnableAcceleration) = (false, false);
        idleTimer.Restart();
        Bottom = FloorHeight + ControlAds.Instance.ShownBannerHeight;
        BuildWalls();

        var scale = CalculateScale(bubbleDatas);
        foreach (var data in bubbleDatas)
        {
            var bubble = bubbles[data.Key] = spawnArea.Add(new Bubble());
            bubble.Init(data, scale);
            bubble.LocalPosition = GetRandomSpawnPosition(SpawnHeightPerBubble * bubbleDatas.Count);
            bubble.Simulated = true;
        }

        settleWait = this.StartWaitAndDo(SettleDelay, WaitUntilSettled());
    }

    public void Shuffle()
    {
        var spread = bubbles.Values.Aggregate(Rect.Empty, (box, bubble) => box.Union(Rect.Around(bubble.WorldPosition, default)));
        foreach (var bubble in bubbles.Values)
            bubble.Shuffle(spread.Center);
    }

    public void Show() => this.FadeTo(1);

    /// <summary>Fades out and is destroyed.</summary>
    public void Hide()
    {
        settleWait?.Stop();
        this.FadeTo(0).OnComplete(Destroy);
    }

    protected override void Start() => ControlInput.OnAcceleration += Tilt;

    protected override void OnDestroy() => ControlInput.OnAcceleration -= Tilt;

    protected override void Update()
    {
        if (idleTimer.IsRunning && idleTimer.Elapsed > IdleTime && ControlGame.Instance.IsStart())
            idleTimer.Restart();
    }

    /// <summary>Full size up to 50 letters, shrinking to 0.8 at 90, and a little more to make room for the banner.</summary>
    private static float CalculateScale(List<BubbleData> bubbleDatas)
    {
        var letters = bubbleDatas.Sum(data => data.content.Length);
        var scale = float.Lerp(1, 0.8f, Math.Clamp((letters - 50) / 40f, 0, 1));
        return scale < 1 && ControlAds.Instance.IsBannerVisibility ? scale * 0.95f : scale;
    }

    private Vector2 GetRandomSpawnPosition(float height) =>
        new(Chance.Range(0, spawnArea.Width / 2), Math.Min(Chance.Range(0, height), spawnArea.Height));

    private void BuildWalls()
    {
        var inside = Basin with { Max = Basin.Max with { Y = SpawnHeight } };
        var outside = inside.Inflate(WallThickness);
        physics.AddWall(outside with { Max = outside.Max with { Y = inside.Min.Y } });
        physics.AddWall(outside with { Max = outside.Max with { X = inside.Min.X } });
        physics.AddWall(outside with { Min = outside.Min with { X = inside.Max.X } });
    }

    /// <summary>Keeps a swirl or a tilt from throwing bubbles out.</summary>
    private void CloseLid(float height) =>
        physics.AddWall(new Rect(Basin.Min with { Y = height }, Basin.Max with { Y = height + WallThickness }));

    private float PileTop()
    {
        var top = 0f;
        foreach (var bubble in bubbles.Values)
            top = Math.Max(top, bubble.LocalPosition.Y + bubble.Radius);
        return top;
    }

    private IEnumerator<Wait> WaitUntilSettled()
    {
        yield return Wait.Until(() => bubbles.Values.All(bubble => bubble.IsMotion()));
        (BlocksRaycasts, EnableAcceleration) = (true, true);
        OnMotionComplete?.Invoke();

        // A pile that stands above the rim gets a higher lid until it has sunk.
        CloseLid(Math.Max(PileTop(), Basin.Max.Y));
        yield return Wait.Until(() => PileTop() <= Basin.Max.Y);
        CloseLid(Basin.Max.Y);
    }

    private void Tilt(Vector2 direction)
    {
        if (!EnableAcceleration)
            return;

        foreach (var bubble in bubbles.Values)
            bubble.SetForceDirection(direction);
    }
}
