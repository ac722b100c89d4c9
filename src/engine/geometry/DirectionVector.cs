/*
 * Maps direction flags to grid offsets and back, with x as the row and y as the column. Each axis
 * is handled by itself, so diagonals need no case of their own there. Angles are looked up from
 * the flags, which reduces an offset to one of eight directions or None.
 */
namespace Tavolin;

/// <summary>Converts between directions, cell offsets and angles.</summary>
public static class DirectionVector
{
    /// <summary>
    /// Up with Right gives (-1, 1); opposite flags cancel, so Left with Right gives (0, 0).
    /// </summary>
    public static IntVector2 GetVector(Direction direction) => new(
        Bit(direction, Direction.Down) - Bit(direction, Direction.Up),
        Bit(direction, Direction.Right) - Bit(direction, Direction.Left));

    /// <summary>The direction in which an offset points; only its signs count.</summary>
    public static Direction GetDirection(IntVector2 offset) =>
        BySign(offset.y, Direction.Left, Direction.Right) | BySign(offset.x, Direction.Up, Direction.Down);

    /// <summary>
    /// The offset (-3, 1) counts as Up with Right and gives 45, not its true slope. A zero offset
    /// gives 0, the same as Right.
    /// </summary>
    public static float GetEulerAngles(IntVector2 offset) => GetEulerAngles(GetDirection(offset), 0);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public static float GetEulerAngles(Direction direction, float defaultValue) => direction switch
    {
        Direction.Left => 180,
        Direction.Right => 0,
        Direction.Up => 90,
        Direction.Up | Direction.Left => 135,
        Direction.Up | Direction.Right => 45,
        Direction.Down => -90,
        Direction.Down | Direction.Left => -135,
        Direction.Down | Direction.Right => -45,
        _ => defaultValue,
    };

    private static int Bit(Direction direction, Direction bit) => (direction & bit) != 0 ? 1 : 0;

    private static Direction BySign(int value, Direction negative, Direction positive) =>
        value < 0 ? negative : value > 0 ? positive : Direction.None;
}
