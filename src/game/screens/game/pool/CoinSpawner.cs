namespace Tavolin.Screens.Game;

/// <summary>Launches one flight of coins to the coin counter. The flight credits them; its caller does not.</summary>
public sealed class CoinSpawner : Node
{
    public const string templateName = "Pre_CoinSpawner";

    private const float LaunchDelay = 0.1f;
    private const float LingerTime = 1;
    private const float SecondsPerCanvasUnit = 0.5f / 890;

    private readonly GoldCoin preGoldCoin = new();
    private Vector2[]? points;
    private int spawnGold;
    private int spawnCount = 5;
    private float intervalTime = 0.1f;
    private float duration;
    private int unlaunchedGold;

    public static Template<CoinSpawner> Template { get; } = Templates.Common<CoinSpawner>(templateName);

    /// <summary>The usual flight of five coins, from a world position or else the middle of the screen.</summary>
    public static void Launch(int gold, Vector2 from = default) => new CoinSpawner { WorldPosition = from }.SetGold(gold).Play();

    public CoinSpawner SetGold(int gold)
    {
        spawnGold = gold;
        return this;
    }

    public CoinSpawner SetCount(int count)
    {
        spawnCount = count;
        return this;
    }

    public CoinSpawner SetIntervalTime(float interval)
    {
        intervalTime = interval;
        return this;
    }

    /// <summary>Sets each coin's flight time, which otherwise follows from the height it has to climb.</summary>
    public CoinSpawner SetDuration(float duration)
    {
        this.duration = duration;
        return this;
    }

    public CoinSpawner SetTarget(Vector2 target)
    {
        points = PathTo(target);
        return this;
    }

    public void Play()
    {
        unlaunchedGold = spawnCount > 0 ? spawnGold : 0;
        ControlMain.Instance.ExpectGold(unlaunchedGold);
        if (Stage.Current.HasQuit)
            return;

        // The flight must outlive the screen or box that started it.
        SetParent(RecycleableBase.EffectLayer, keepWorldPosition: true);
        points ??= PathTo(CanvasButtonShop.Instance.rectImageGold.WorldPosition);
        if (duration == 0)
            duration = Math.Abs(WorldPosition.Y - points[2].Y) / PlatformUtility.CanvasScale * SecondsPerCanvasUnit;
        StartRoutine(Spawn(points));
    }

    private Vector2[] PathTo(Vector2 target) => [WorldPosition, WorldPosition with { Y = target.Y }, target];

    private IEnumerator<Wait> Spawn(Vector2[] path)
    {
        yield return Wait.Seconds(LaunchDelay);
        for (var left = spawnCount; left > 0; left--)
        {
            CreateAndMove(path, left > 1 ? spawnGold / spawnCount : unlaunchedGold);
            if (left > 1)
                yield return Wait.Seconds(intervalTime);
        }

        Destroy(duration + LingerTime);
    }

    private void CreateAndMove(Vector2[] path, int share)
    {
        var coin = ObjectPoolManager.Instance.GetRecycleableObject(preGoldCoin);
        coin.WorldPosition = WorldPosition;
        unlaunchedGold -= share;
        coin.Play(path, duration, share);
    }
}
