using Tavolin.Search;

namespace Tavolin.Tests.Screens;

public class FeedbackTests
{
    [Fact]
    public void AFlyingLabelKeepsItsSizeLandsExactlyAndGoesAfterItsDelay()
    {
        using var run = new TestRun();
        var label = run.Root.Add(new Node { Scale = 2 }).Add(new TextMove());
        var landed = false;

        label.Move("A", [0.5f, 0.5f], [Vector2.Zero, Vector2.UnitX, Vector2.One], 0.5f, 1, () => landed = true);
        Assert.Equal(0.5, run.Until(() => landed), 0.04);

        Assert.Equal(Vector2.One, label.WorldPosition);
        Assert.Equal(0.5, label.PreferredSize.Y * label.WorldScale.Y, 0.001);
        Assert.Equal(1, run.Until(() => label.IsDestroyed), 0.04);
    }

    [Fact]
    public void AThrownLabelFallsOffTheFarSide()
    {
        using var run = new TestRun();
        var label = run.Root.Add(new TextMove());

        label.Remove("A", 0.5f, Vector2.Zero, Palette.Ink);
        run.Advance(0.5f);

        Assert.True(label is { X: > 200, Rotation: < 0 });
        run.Until(() => label.IsDestroyed, limit: 1);
    }

    [Fact]
    public void PraiseShowsInThePlayersLanguageAndRemovesItself()
    {
        using var run = GameRun.InLevel(3, new GameSetup { Language = LanguageId.French });
        var praise = ControlGame.Instance.canvasAnimation1.Add(new ImageGreat());

        praise.Show(CanvasGameText.Instance.rectUnbelievable.WorldPosition);
        run.Advance(0.4f);
        run.Screenshot("board-praise");

        Assert.Matches("^jiangli[1-6]$", praise.imageText.GameImage.Sprite!.Name);
        Assert.Equal(0.8, run.Until(() => praise.IsDestroyed), 0.06);
    }
}
