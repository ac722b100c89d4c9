/*
 * Checks the point type's text form and equality, and the maths for roots, throws and curved
 * flights. The expected values can be worked out by hand, and the throw test feeds the computed
 * speed back into the duration formula.
 */
using System.Numerics;

namespace Tavolin.Tests.Engine;

public sealed class GeometryTests
{
    [Fact]
    public void A_point_survives_its_text_form_and_compares_by_value()
    {
        Assert.Equal("(i:-3,j:0)", Point.PointToString(new(-3, 0)));
        Assert.Contains(Point.StringToPoint("(i:-3,j: +2 )"), new HashSet<Point> { new(-3, 2) });
        Assert.True(new Point(1, 2) == new IntVector2(1, 2));
        Assert.True(default(IntVector2) != (Point?)null);
        Assert.All(
            ["", "(i:1)", "(i,j:2)", "(i:1,j:x)", "(i:1,j:99999999999)"],
            text => Assert.Throws<FormatException>(() => Point.StringToPoint(text)));
    }

    /// <summary>
    /// With a = 0 the equation is linear, and its one root is given twice. NaN in both places marks
    /// no root; tuple equality treats NaN as equal to itself.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 2, 2, 1)]
    [InlineData(0, 2, -4, 2, 2)]
    [InlineData(0, 0, 1, float.NaN, float.NaN)]
    [InlineData(1, 0, 1, float.NaN, float.NaN)]
    public void Quadratic_roots(float a, float b, float c, float first, float second)
    {
        Assert.Equal(!float.IsNaN(first), MathUtility.QuadraticEquation(a, b, c, out var roots));
        Assert.Equal((first, second), (roots.X, roots.Y));
    }

    [Fact]
    public void A_throw_at_the_computed_speed_arrives_on_time()
    {
        var (from, to, gravity) = (new Vector3(0, 1, 0), new Vector3(9, 5, 0), new Vector3(0, -10, 0));

        // Along axis 1, 5 = 1 + 2v - 20 gives v = 12. The way back solves 5t² - 12t + 4 = 0, so
        // the height is passed at 0.4 on the way up and at 2 on arrival.
        Assert.True(MathUtility.AcceMoveInitSpeed(from, to, gravity, 2, 1, out var speed));
        Assert.True(MathUtility.AcceMoveDuration(from, to, new(0, speed, 0), gravity, 1, out var times));
        Assert.Equal(new Vector2(0.4f, 2), times);
        Assert.False(MathUtility.AcceMoveInitSpeed(from, to, gravity, 0, 1, out _));
    }

    [Fact]
    public void A_positive_angularity_bends_a_flight_to_the_right()
    {
        var (from, to) = (Vector3.Zero, new Vector3(0, 8, 0));
        // The curve's midpoint is half the control point plus (0, 2, 0), so the control point is
        // (4, 4, 0): half the distance to the right of the middle.
        Assert.Equal(new Vector3(2, 4, 0), MathUtility.BezierCurve2(from, MathUtility.GetBezierPoint(from, to, 1), to, 0.5f));
    }
}
