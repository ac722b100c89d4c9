/*
 * Moves, shakes and scales a tile frame by frame. The public methods mostly just record a request
 * in fields, and Update carries it out while enableUpdate is set. Position, rotation and scale
 * advance separately, so a tile can shake or pop during any move, but it has only one moveMode at
 * a time and a new one replaces the old. Drops, vibrations and the reset curve end by falling back
 * to Smooth, which follows TargetPosition; FlyAway and Parked last until another mode is set.
 */
namespace Tavolin.Variant;

public sealed partial class ImageQuad
{
    private const float smoothTime = 0.1f;
    private const float disableTime = 0.2f;
    private const float removeTime = 0.66f;
    private const float ResetTime = 0.33f;
    /// <summary>
    /// Curve share per second. Over ResetTime it comes to 0.99, and the last step is a jump to the
    /// end point.
    /// </summary>
    private const float ResetRate = 3;
    private const float DropStartSpeed = 500;
    private const float acce = 5000;
    private const float speedV = 1000;
    private const float VibrationShare = 0.1f;
    private const int VibrationSwings = 2;
    private const float ShakeAngle = 10;
    /// <summary>
    /// Added per frame, so a swing from one extreme to the other takes four frames, and one more to
    /// turn.
    /// </summary>
    private const float ShakeStep = 5;
    private const int ShakeSwings = 3;
    private const float PopScale = 1.2f;

    private static readonly Vector2 ParkingPlace = new(2000);

    private bool enableUpdate;
    private Vector2 velocity;
    /// <summary>
    /// Builds up during a drop; ResetMotion puts it back to the start speed.
    /// </summary>
    private float speed = DropStartSpeed;

    // The start, control point and end of the curve that it is on.
    private Vector2 P0, P1, P2;
    /// <summary>
    /// Read only by the two timed curves, FlyAway and Reset.
    /// </summary>
    private float startTime;
    private int VibrationCount;
    private bool isVibratingBack;

    private int ShakeCount;
    private RotateMove rotateMove;
    private bool isShakingBack;

    private Vector2 targetScale = Vector2.One;
    private Vector2 velocity2;
    private ScaleMode scaleMode;

    private enum RotateMove
    {
        None,
        Shake,
        Settle,
    }

    /// <summary>
    /// Pop damps quickly and returns to full size after its peak; Follow damps four times as slowly
    /// and stays at its target.
    /// </summary>
    private enum ScaleMode
    {
        Pop,
        Follow,
    }

    public QuadMove moveMode { get; private set; }

    /// <summary>A request to glide is ignored while the tile swings back along its curve.</summary>
    public void SetMoveMode(QuadMove mode)
    {
        if (mode != QuadMove.Smooth || moveMode != QuadMove.Reset)
            moveMode = mode;
    }

    /// <summary>
    /// Sets the field directly and so, unlike SetMoveMode, also cuts a reset curve short.
    /// </summary>
    public void SetModeZero() => moveMode = QuadMove.Smooth;

    public void SetModeHorizontal() => StartVibration(QuadMove.HorizontalVibration);

    public void SetModeVertical() => StartVibration(QuadMove.VerticalVibration);

    /// <summary>
    /// Until the delay is over, the present move goes on.
    /// </summary>
    public void HorizontalVibration() => Invoke(nameof(SetModeHorizontal), smoothTime, SetModeHorizontal);

    public void VerticalVibration() => Invoke(nameof(SetModeVertical), smoothTime, SetModeVertical);

    public void SetModeShake()
    {
        if (!isGuide)
            (rotateMove, isShakingBack, ShakeCount) = (RotateMove.Shake, false, 0);
    }

    /// <summary>
    /// Sets the target as well, or UpdateScale would ease the tile back to the old one.
    /// </summary>
    public void SetScale(Vector2 scale) => ScaleXY = targetScale = scale;

    /// <summary>Pops up and back.</summary>
    public void SelectedOnce()
    {
        // Sets only the peak, 1.2 from full size. UpdateScale brings the target back to 1 once the
        // tile is near it.
        if (!isGuide)
            targetScale = ScaleXY * PopScale;
    }

    public void ResetMove()
    {
        (moveMode, startTime, P0, P2) = (QuadMove.Reset, Clock.Time, Position, TargetPosition);
        // Derived from P0 and P2, so it must follow them. The end is fixed here; if TargetPosition
        // changes meanwhile, the glide afterwards makes up the difference.
        P1 = MathUtility.GetBezierPoint(new(P0, 0), new(P2, 0), angularity: 1).AsVector2();
    }

    /// <summary>Flies away to a world position, paying out its coin.</summary>
    /// <param name="position">Where it lands.</param>
    /// <param name="moveSize">The font size of the letter's copy.</param>
    /// <param name="isHide">Whether a <see cref="QuadText"/> takes the place of its letter.</param>
    public void HideImageAndMove(Vector2 position, float moveSize, bool isHide)
    {
        // The parent changes, so the flight is reckoned in world coordinates. Its control point
        // has the end's x and the start's y: from (0, 0) to (300, 400) it is (300, 0), so the tile
        // leaves sideways and arrives vertically.
        SetParent(ControlGame.Instance.canvasAnimation2, keepWorldPosition: true);
        (moveMode, scaleMode, startTime) = (QuadMove.FlyAway, isHide ? ScaleMode.Pop : ScaleMode.Follow, Clock.Time);
        (P0, P1, P2) = (WorldPosition, position with { Y = WorldPosition.Y }, position);
        if (isHide)
        {
            TintLetter(Color.Clear);
            CreateQuadText(moveSize);
            targetScale = Vector2.One;
        }

        if (IsGoldQuad)
        {
            // Cleared before the payout, so a second call pays nothing.
            IsGoldQuad = false;
            new CoinSpawner { WorldPosition = WorldPosition }.SetGold(1).SetCount(1).Play();
        }

        text.Shadow = TextStyles.Label(text.FontSize).Shadow;
    }

    public void Hide() => Invoke(nameof(DestroyQuad), disableTime, DestroyQuad);

    /// <summary>
    /// Destroys nothing: the next updates hold the tile at ParkingPlace, and it can be used again
    /// once it gets another mode.
    /// </summary>
    public void DestroyQuad() => moveMode = QuadMove.Parked;

    /// <summary>Lays a copy of the letter over it, which looks the same but has the given font size.</summary>
    public QuadText CreateQuadText(float size)
    {
        var copy = Add(new QuadText { Position = text.Position, Color = Ink });
        // Scale times font size is the size as seen: 40 at scale 1.5 gives 60. The cast drops any
        // fraction of the new size.
        copy.Init((int)size, text.Scale * text.FontSize, text.Value);
        return copy;
    }

    /// <summary>Sends a copy of the letter to a world position; <paramref name="count"/> letters have gone before it.</summary>
    public void MoveTextBonus(int count, Vector2 position)
    {
        var copy = ControlGame.Instance.canvasAnimation1.Add(new TextBonus());
        copy.WorldPosition = text.WorldPosition;
        copy.SetText(text.Value);
        copy.SetCount(count);
        copy.SetScale(text.ScaleXY);
        copy.SetTargetPosition(position);
        copy.Move();
    }

    protected override void Update()
    {
        if (!enableUpdate)
            return;

        UpdatePosition();
        if (rotateMove != RotateMove.None)
            UpdateShake();
        UpdateScale();
    }

    /// <summary>
    /// Leaves position, rotation, scale and targetScale as they are.
    /// </summary>
    private void ResetMotion()
    {
        (enableUpdate, moveMode, rotateMove, scaleMode) = (false, QuadMove.Smooth, RotateMove.None, ScaleMode.Pop);
        (speed, velocity, velocity2) = (DropStartSpeed, Vector2.Zero, Vector2.Zero);
    }

    private void StartVibration(QuadMove mode)
    {
        if (!isGuide)
            (moveMode, isVibratingBack, VibrationCount) = (mode, false, 0);
    }

    private void UpdatePosition()
    {
        var elapsed = Clock.Time - startTime;
        // A guarded case runs while there is way left to go; once its guard fails, a later case
        // sets the exact end position and returns to Smooth. The guarded cases must therefore come
        // first.
        switch (moveMode)
        {
            case QuadMove.Smooth:
                Position = Smooth.Damp(Position, TargetPosition, ref velocity, smoothTime);
                break;
            // Tests the step before taking it, so the tile never sinks below its target.
            case QuadMove.Drop when Y - speed * Clock.DeltaTime > TargetPosition.Y:
                Y -= speed * Clock.DeltaTime;
                speed += acce * Clock.DeltaTime;
                break;
            case QuadMove.HorizontalVibration:
                Vibrate(Vector2.UnitX, QuadMove.ReturnRight);
                break;
            case QuadMove.VerticalVibration:
                Vibrate(Vector2.UnitY, QuadMove.ReturnUp);
                break;
            case QuadMove.FlyAway:
                // Held at 1 after 0.66 s, so the tile stays at the end point.
                WorldPosition = OnCurve(Math.Min(1, elapsed / removeTime));
                break;
            case QuadMove.Reset when elapsed < ResetTime:
                Position = OnCurve(elapsed * ResetRate);
                break;
            case QuadMove.Reset:
                (Position, moveMode) = (P2, QuadMove.Smooth);
                break;
            // The last swing ended left of the target, so the way back is to the right.
            case QuadMove.ReturnRight when X < TargetPosition.X:
                X += speedV * Clock.DeltaTime;
                break;
            case QuadMove.ReturnUp when Y < TargetPosition.Y:
                Y += speedV * Clock.DeltaTime;
                break;
            case QuadMove.Drop or QuadMove.ReturnRight or QuadMove.ReturnUp:
                (Position, moveMode) = (TargetPosition, QuadMove.Smooth);
                break;
            case QuadMove.Parked:
                Position = ParkingPlace;
                break;
        }
    }

    private Vector2 OnCurve(float t) => TextBonus.BezierCurve(P0, P1, P2, t);

    private void Vibrate(Vector2 axis, QuadMove afterwards)
    {
        var direction = isVibratingBack ? -axis : axis;
        var turningPoint = TargetPosition + direction * VibrationShare * Width;
        var next = Position + direction * speedV * Clock.DeltaTime;
        // Positive while the next step falls short of the turning point. At width 100 that point
        // is 10 from the target, and a step at 60 frames a second is 16.7, so the overshoot is cut
        // off.
        if (Vector2.Dot(turningPoint - next, direction) > 0)
        {
            Position = next;
            return;
        }

        Position = turningPoint;
        // Only backward swings count, so two full swings pass before the return.
        if (isVibratingBack && ++VibrationCount == VibrationSwings)
            moveMode = afterwards;
        isVibratingBack = !isVibratingBack;
    }

    /// <summary>Counts frames, not time. After the last swing it tips back only as far as upright.</summary>
    private void UpdateShake()
    {
        // From upright: 5, 10, a frame to turn, then down to -10. The third arrival there starts
        // Settle, and a full shake takes 31 frames.
        if (isShakingBack ? Rotation > -ShakeAngle : Rotation < (rotateMove == RotateMove.Settle ? 0 : ShakeAngle))
        {
            Rotation += isShakingBack ? -ShakeStep : ShakeStep;
            return;
        }

        if (rotateMove == RotateMove.Settle)
            (Rotation, rotateMove) = (0, RotateMove.None);
        else if (isShakingBack && ++ShakeCount == ShakeSwings)
            rotateMove = RotateMove.Settle;
        // Also turns the tile forward as Settle begins, so that it rises from -10 to 0.
        isShakingBack = !isShakingBack;
    }

    private void UpdateScale()
    {
        var pops = scaleMode == ScaleMode.Pop;
        ScaleXY = Smooth.Damp(ScaleXY, targetScale, ref velocity2, pops ? smoothTime / 2 : smoothTime * 2);
        // Damping only creeps up on the peak, so coming near it has to count as reaching it.
        if (pops && Scale > PopScale - Smoothing.Near)
            targetScale = Vector2.One;
    }
}
