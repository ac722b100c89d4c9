using SkiaSharp;

namespace Tavolin.Tests.Drawing;

/// <summary>The layer that holds what lies behind a dimmer.</summary>
public sealed class BackdropTests
{
    private const long ScreenBytes = 4 * 540 * 960;

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void ASceneKeptBehindADimmerLooksAsIfEveryItemWerePaintedAgain(int seed)
    {
        // The same scene on two stages, one of which keeps what lies behind its dimmer; both are told the same changes.
        using var painted = new Sampler(cachesBackdrop: false);
        using var cached = new Sampler(cachesBackdrop: true);
        var random = new Random(seed);
        var layerUses = 0;

        for (var step = 0; step < 150; step++)
        {
            var (change, pick, x, y) = (random.Next(8), random.Next(100), random.Next(-200, 200), random.Next(-200, 200));
            painted.Change(change, pick, x, y);
            cached.Change(change, pick, x, y);
            painted.Draw();
            cached.Draw();

            layerUses += cached.Run.Stage.BackdropBytes > 0 ? 1 : 0;
            Assert.True(cached.Run.Stage.BackdropBytes is 0 or ScreenBytes);
            Assert.Equal(0, painted.Run.Stage.BackdropBytes);
            Assert.True(Differences(painted.Picture, cached.Picture) <= 4, $"step {step}, change {change}");
        }

        Assert.InRange(layerUses, 40, 150);
    }

    [Fact]
    public void TheLayerIsDrawnAgainWhenWhatLiesBehindChangesAndGoesWithTheDimmer()
    {
        using var cached = new Sampler(cachesBackdrop: true);
        cached.Draw();
        Assert.Equal(ScreenBytes, cached.Run.Stage.BackdropBytes);

        // A tile behind the dimmer turns blue; then the panel in front moves past it, and the tile is copied from the layer.
        var tile = cached.Behind[0];
        tile.Color = new Color(0, 0, 1);
        cached.Draw();
        cached.Front.Position = tile.Position + new Vector2(0, 290);
        cached.Draw();
        var shown = cached.Picture.GetPixel(270 + (int)tile.X / 2, 480 - (int)tile.Y / 2);
        Assert.True(shown.Blue > 40 && shown.Red < 20, $"{shown}");

        cached.Dimmer.Active = false;
        cached.Draw();
        Assert.Equal(0, cached.Run.Stage.BackdropBytes);
        cached.Dimmer.Active = true;
        cached.Draw();
        Assert.Equal(ScreenBytes, cached.Run.Stage.BackdropBytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADimmersFirstLayerIsCopiedFromAnExactLastPictureAndPaintedOnlyWhereItemsLieInFront(bool behindWasMoving)
    {
        using var cached = new Sampler(cachesBackdrop: true);
        cached.Run.Root.Add(new Box(new Color(0, 1, 0)) { Size = new Vector2(1000, 100), Y = 800 });
        cached.Run.Root.Add(new Box(new Color(0, 1, 0)) { Size = new Vector2(1000, 100), Y = -800 });
        cached.Dimmer.Active = false;
        cached.Draw();
        cached.Draw();

        // A text behind that grows was drawn as it moved, so the last picture does not show it as it looks at rest.
        var text = cached.Behind[^1];
        if (behindWasMoving)
        {
            text.Scale = 1.2f;
            cached.Draw();
        }

        // Marks that only the surface knows of: one on each bar that stays in front of the dimmer, and one between them.
        using (var marker = new SKPaint { Color = SKColors.Red })
        {
            foreach (var (x, y) in ((int, int)[])[(30, 480), (270, 80), (270, 880)])
                cached.Canvas.DrawRect(x - 4, y - 4, 8, 8, marker);
        }

        cached.Dimmer.Active = true;
        cached.Draw();

        // The mark in the open comes through the dimmer, which leaves 0.4 of its red, if the layer was copied.
        var open = cached.Picture.GetPixel(30, 480);
        Assert.Equal(!behindWasMoving, Math.Abs(open.Red - 102) <= 2 && open.Green <= 2 && open.Blue <= 2);
        Assert.Equal(
            (new SKColor(0, 255, 0), new SKColor(0, 255, 0)), (cached.Picture.GetPixel(270, 80), cached.Picture.GetPixel(270, 880)));
        Assert.Equal(ScreenBytes, cached.Run.Stage.BackdropBytes);
    }

    private static int Differences(SKBitmap one, SKBitmap other) =>
        one.Bytes.Zip(other.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 48);

    /// <summary>Tiles and a line of text behind a dimmer, and a panel in front of it, drawn only where they change.</summary>
    private sealed class Sampler : IDisposable
    {
        private readonly SKSurface surface;

        public Sampler(bool cachesBackdrop)
        {
            Run = new TestRun();
            Picture = new SKBitmap(540, 960);
            surface = SKSurface.Create(Picture.Info, Picture.GetPixels(), Picture.RowBytes);
            var scene = Run.Root.Add(new Node { Anchor = Anchor.Fill });
            scene.Add(new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0")));
            for (var i = 0; i < 6; i++)
            {
                Behind.Add(scene.Add(new Image(Art.Card)
                {
                    Size = new Vector2(160),
                    Position = new Vector2(-400 + 160 * i, 300 - 120 * i),
                    Color = new Color(1, 0.8f, 0.6f),
                }));
            }

            Behind.Add(scene.Add(new Text("Behind the dimmer") { FontSize = 60, Size = new Vector2(800, 100), Y = -600 }));
            Dimmer = scene.Add(new Box(Color.Black.WithAlpha(0.6f)) { Anchor = Anchor.Fill, CachesBackdrop = cachesBackdrop });
            Front = scene.Add(new Image(Art.Panel) { Size = new Vector2(500, 400) });
            Front.Add(new Text("In front") { FontSize = 50, Color = Color.Black, Size = new Vector2(400, 100) });
        }

        public TestRun Run { get; }

        public SKBitmap Picture { get; }

        public SKCanvas Canvas => surface.Canvas;

        public List<Graphic> Behind { get; } = [];

        public Box Dimmer { get; }

        public Image Front { get; }

        /// <summary>Half the changes are in front, so that the layer is copied as it stands between the changes behind.</summary>
        public void Change(int change, int pick, int x, int y)
        {
            var behind = Behind[pick % Behind.Count];
            switch (change)
            {
                case 0:
                    behind.Position += new Vector2(x, y) / 4;
                    break;
                case 1:
                    behind.Color = new Color(pick / 100f, 1 - pick / 100f, 0.5f);
                    break;
                case 2 when pick < 30:
                    Dimmer.Active = !Dimmer.Active;
                    break;
                case 2:
                    behind.Active = !behind.Active;
                    break;
                case 3:
                    Dimmer.ColorAlpha = 0.3f + pick / 200f;
                    break;
                case 4:
                    Front.Scale = 0.6f + pick / 150f;
                    break;
                default:
                    Front.Position = new Vector2(x, y);
                    break;
            }
        }

        public void Draw()
        {
            Run.Frame();
            Run.Stage.Draw(surface, Picture.Width, Picture.Height, holdsLastPicture: true);
        }

        public void Dispose()
        {
            surface.Dispose();
            Picture.Dispose();
            Run.Dispose();
        }
    }
}
