/*
 * Checks the small components that ease a value over time: group alpha, pop scale and the level
 * bar. Each test adds one to a bare run, sets a target, lets time pass and compares the resting
 * value exactly.
 */
namespace Tavolin.Tests.Screens;

public sealed class SmoothingTests
{
    [Theory]
    [InlineData(1, "shown")]
    [InlineData(0.5f, "")]
    [InlineData(0, "hidden")]
    public void AGroupEndsExactlyOnItsTargetAndReportsOnlyTheEnds(float target, string expected)
    {
        using var run = new TestRun();
        var fader = run.Root.Add(new Node { Alpha = 0.8f }).Add(new UIAlphaNew());
        // Reports are appended, so one that came twice would show up as "shownshown".
        var heard = "";
        fader.onShowComplete += () => heard += "shown";
        fader.onHideComplete += () => heard += "hidden";

        fader.SetTargetAlpha(target, raycast: true, interact: false);
        run.Advance(1);

        Assert.Equal((target, expected), (fader.Node.Alpha, heard));
    }

    [Theory]
    [InlineData(0, 1.09f)]
    [InlineData(1.15f, 1.15f)]
    public void APopOvershootsUnlessItIsLargerAlreadyAndSettlesAtOne(float start, float peak)
    {
        using var run = new TestRun();
        var node = run.Root.Add(new Node { Scale = start });
        node.Add(new UIScale()).Display();

        var largest = start;
        // The frame runs in the loop's increment, so the starting scale is compared too. From 0
        // the peak is about 1.09; from 1.15 nothing larger may appear.
        for (var i = 0; i < 60; i++, run.Frame())
            largest = Math.Max(largest, node.Scale);

        Assert.Equal(peak, largest, 0.01f);
        Assert.Equal(1, node.Scale);
    }

    [Theory]
    [InlineData(19, 0.9f, 1)]
    [InlineData(20, 0, 0.1f)]
    public void EveryTenthLevelEndsOnAFullBar(int level, float before, float after)
    {
        using var run = new TestRun();
        var fill = run.Root.Add(new Image());
        var progress = fill.Add(new ImageProgress(fill));

        progress.SetAmount(level);
        Assert.Equal(before, fill.FillAmount);
        progress.SetTarget(level + 1);
        run.Advance(1);
        Assert.Equal(after, fill.FillAmount);
    }
}
