/*
 * Gives each entry style its start state and the timed sequence that brings the tile to its
 * target. Play calls Choose, applies the start, then runs the sequence, so an iterator that reads
 * Position finds the tile already at its start. Tiles keep time with one another only through
 * waits and flight times worked out from their turn, row and column. A style that moves the pivot
 * restores it at its end; after a stop midway, the next Play or Skip does so.
 */
namespace Tavolin.Animation;

public sealed partial class LetterAnimation
{
    /// <summary>Far enough to start off the board.</summary>
    private const float Away = 1000;

    /// <summary>
    /// Distances from the centre below this count as none, since normalising a zero vector gives
    /// NaN.
    /// </summary>
    private const float Negligible = 0.01f;

    private static readonly Vector2 Overshoot = new(1.2f);

    private int Row => dataPoint.x;

    private int Column => dataPoint.y;

    private int RowsBelow => Info.GameHeight - 1 - Row;

    /// <summary>
    /// Runs before the tile is moved. DoFall, DoShoot and DoSpray are not iterators, so their
    /// arguments are evaluated here; the other sequences run nothing until stepped. The last arm
    /// serves the four fall styles and any style not listed.
    /// </summary>
    private (LetterAnimationInitInfo Start, IEnumerator<Wait> Sequence) Choose(Vector2 target, Vector2 center) =>
        Info.AnimationStyle switch
        {
            LetterAnimationStyle.LeftPop => (GetPopInitInfo(target), DoPopShow()),
            LetterAnimationStyle.CenterRotate => (GetCenterRotateInitInfo(center), DoCenterRotateMove(target)),
            LetterAnimationStyle.AroundEnter => (GetEnterInitInfo(target, center), DoEnter(target)),
            LetterAnimationStyle.TopShoot => (GetShootInitInfo(center), DoShoot(target)),
            LetterAnimationStyle.Volcano => (GetVolcanoInitInfo(target), DoVolcano(target)),
            LetterAnimationStyle.LeftSlide => (GetSlideInitInfo(target), DoSlide(target)),
            LetterAnimationStyle.RotateShoot => (GetRotateShoot(center), DoRotateShoot(target)),
            LetterAnimationStyle.BorderSpray => (GetSprayInitInfo(target, center), DoSpray(target)),
            LetterAnimationStyle.Bubble => (GetBubbleInitInfo(target), DoBubble()),
            _ => (GetFallInitInfo(target), DoFall(target)),
        };

    /// <summary>What starts higher lands later: the upper rows, and the columns that the style leaves for last.</summary>
    private LetterAnimationInitInfo GetFallInitInfo(Vector2 target)
    {
        // Twice the distance from the block's middle, which stays whole for even widths: 4, 2, 0,
        // 2, 4 over five columns, 3, 1, 1, 3 over four.
        var offCenter = Math.Abs(2 * (Column - Info.LeftSpace) + 1 - Info.LetterHorizontalLength);
        var extra = Info.AnimationStyle switch
        {
            LetterAnimationStyle.LeftFall => Column,
            LetterAnimationStyle.RightFall => Info.GameWidth - Column,
            LetterAnimationStyle.BorderFall => Info.LetterHorizontalLength - offCenter,
            LetterAnimationStyle.CenterFall => offCenter,
            _ => 0,
        };
        return new(target + new Vector2(0, 2 * Node.Height * (RowsBelow + 1) + extra * Node.Width + Away));
    }

    private IEnumerator<Wait> DoFall(Vector2 target) => Plunge(target, -Vector2.UnitY);

    private static LetterAnimationInitInfo GetPopInitInfo(Vector2 position) => new(position, Motions.Tiny);

    private IEnumerator<Wait> DoPopShow()
    {
        // Turns 0 to 3 wait 0, 0.1, 0.1975 and 0.2925 seconds.
        yield return Wait.Seconds(ShowDelay);
        yield return Wait.For(Appear(Overshoot, PopTime));
    }

    private static LetterAnimationInitInfo GetCenterRotateInitInfo(Vector2 center) => GetPopInitInfo(center);

    private IEnumerator<Wait> DoCenterRotateMove(Vector2 target)
    {
        const float Stagger = 0.01f, FlightTime = 0.5f;
        // Counts twice, in the wait and in the flight: turn 10 leaves at 0.1 s, flies for 0.6 s
        // and lands at 0.7 s.
        var delay = GetIndex() * Stagger;
        yield return Wait.Seconds(delay);
        // Not waited for, so that the tile grows while it flies. Run registers it, so Stop ends it
        // too.
        Run(Appear(Vector2.One, PopTime));
        yield return Wait.For(CurveMove(target, angularity: 3, FlightTime + delay));
    }

    private static LetterAnimationInitInfo GetEnterInitInfo(Vector2 target, Vector2 center)
    {
        var ray = target - center;
        // Starts on the line from the centre through the target: a target 100 to the right starts
        // 1300 to the right. The centre tile has no such line and comes from above.
        return new(center + (ray.Length() < Negligible ? Away * Vector2.UnitY : 3 * ray + Away * Vector2.Normalize(ray)));
    }

    private IEnumerator<Wait> DoEnter(Vector2 target)
    {
        // Needs the start position, so this must stay an iterator: a plain return would read
        // Position before Play has set it.
        yield return Wait.For(Plunge(target, Vector2.Normalize(target - Position)));
    }

    private LetterAnimationInitInfo GetShootInitInfo(Vector2 center)
    {
        const float Clearance = 200;
        return GetPopInitInfo(center + new Vector2(0, Info.GameHeight * Node.Width / 2 + Clearance));
    }

    private IEnumerator<Wait> DoShoot(Vector2 target)
    {
        const float FirstFlightTime = 1;
        // The turn lengthens the flight instead of delaying it, so tiles leave together and land
        // one after another.
        return Throw(target, gravityAcceSpeed, FirstFlightTime + ShowDelay);
    }

    private LetterAnimationInitInfo GetRotateShoot(Vector2 center) => GetShootInitInfo(center);

    private IEnumerator<Wait> DoRotateShoot(Vector2 target)
    {
        yield return Wait.Seconds(ShowDelay);
        // One duration serves both the turning and the flight, so that they end together.
        var fallTime = CalculateAcceMoveDuration(Position, target, Vector2.Zero, gravityAcceSpeed);
        RotateShow(fallTime);
        yield return Wait.For(Throw(target, gravityAcceSpeed, fallTime));
    }

    private LetterAnimationInitInfo GetVolcanoInitInfo(Vector2 target) =>
        new(target + new Vector2((NearestCenterColumn - Column) * Node.Width, 0));

    /// <summary>Row by row, the middle tile rises, ducks, and throws the others out to the sides.</summary>
    private IEnumerator<Wait> DoVolcano(Vector2 target)
    {
        const float Beat = 0.2f, FlightTime = 0.3f, FlightTimePerColumn = 0.1f;
        // Two beats are the middle tile's rise and duck, so each row starts 0.4 s after the one
        // below.
        yield return Wait.Seconds(RowsBelow * 2 * Beat);
        var distance = Math.Abs(NearestCenterColumn - Column);
        if (distance == 0)
        {
            MovePivot(new Vector2(0.5f, 0));
            // The start state is shared with the thrown tiles and has full scale, so the middle
            // tile is shrunk here.
            Node.Scale = Motions.Tiny;
            yield return Wait.For(Appear(Vector2.One, Beat));
            yield return Wait.For(Appear(new Vector2(1, 0.5f), Beat));
            RestorePivot();
        }
        else
        {
            // Halfway through the middle tile's duck.
            yield return Wait.Seconds(1.5f * Beat);
            (Node.Alpha, Node.Scale) = (0.5f, 0.3f);
            yield return Wait.For(Throw(target, gravityAcceSpeed, FlightTime + FlightTimePerColumn * distance));
        }
    }

    private float SlideOvershoot => RowsBelow * Node.Width / 2;

    /// <summary>
    /// The power spreads the columns out: from the right they start 0, 1, 2.4 and 3.9 widths
    /// further back. With one slide time for all, the left ones move faster.
    /// </summary>
    private LetterAnimationInitInfo GetSlideInitInfo(Vector2 target) =>
        new(target - new Vector2(SlideOvershoot + MathF.Pow(Info.GameWidth - 1 - Column, 1.25f) * Node.Width + Away, 0));

    /// <summary>Brakes too late, the upper rows most of all, and snaps back.</summary>
    private IEnumerator<Wait> DoSlide(Vector2 target)
    {
        const float SlideTime = 0.65f;
        // Gravity turned on its side: its negative Y becomes a pull to the left, which brakes the
        // slide and then draws the tile back.
        var leftwards = new Vector2(gravityAcceSpeed.Y, 0);
        yield return Wait.For(Throw(target + new Vector2(SlideOvershoot, 0), leftwards / 2, SlideTime));
        yield return Wait.Frame;
        var pull = leftwards * 3;
        var returnTime = CalculateAcceMoveDuration(Position, target, Vector2.Zero, pull);
        yield return Wait.For(AccelerateMove(Vector2.Zero, pull, returnTime, target));
    }

    private static LetterAnimationInitInfo GetSprayInitInfo(Vector2 target, Vector2 center) =>
        new(target + new Vector2(target.X - center.X <= -Negligible ? -Away : Away, 1.5f * Away));

    private IEnumerator<Wait> DoSpray(Vector2 target)
    {
        const float FlightTime = 1, Stagger = 0.1f;
        // Outer columns land first and upper rows last: in the bottom row the middle takes 1.1 s,
        // and a tile three columns out 0.8 s.
        return Throw(target, gravityAcceSpeed, FlightTime + Stagger * (RowsBelow + 1 - Math.Abs(Column - NearestCenterColumn)));
    }

    private static LetterAnimationInitInfo GetBubbleInitInfo(Vector2 target) => GetPopInitInfo(target);

    /// <summary>Grows out of the point of its lower edge that is nearest the middle of the row.</summary>
    private IEnumerator<Wait> DoBubble()
    {
        const float Stagger = 0.1f;
        // Turns count outwards from the middle on both sides, so tiles equally far from it in a
        // full row grow together.
        yield return Wait.Seconds(GetIndex() * Stagger);
        // A tile left of the middle gets pivot x 1, one right of it 0, and a middle one 0.5.
        MovePivot(new Vector2(0.5f + 0.5f * Math.Sign(NearestCenterColumn - Column), 0));
        yield return Wait.For(Appear(Overshoot, PopTime));
        RestorePivot();
    }
}
