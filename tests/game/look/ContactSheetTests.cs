/*
 * Lays out the .sprite files of a folder as a captioned grid and saves it as a PNG. Sheets
 * supplies a case for the shared art, one per theme and one per language: its first value picks
 * the folder, its second names the image. File paths below Folder are turned into the keys that
 * Resources.Require takes, and Draw fits both the scene and the cell pictures into their
 * rectangles.
 */
using SkiaSharp;

namespace Tavolin.Tests.Look;

/// <summary>
/// With <c>PELLORAN_SCREENSHOTS</c> set, keeps there a sheet of all the art: the shared sprites, each theme's interface set
/// beside its scene, and each language's lettering. Without it, only checks that there is art for every sheet.
/// </summary>
public class ContactSheetTests
{
    private const int Cell = 250;
    private const int Columns = 8;
    private const int Caption = 48;
    private static readonly SKColor Slate = new(0x6E, 0x86, 0x94);
    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xEA);
    private static readonly SKColor Ink = new(0x5B, 0x34, 0x10);
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources");

    private static GameConfig Config => GameConfig.Parse(Resources.Require<string>(GameConfig.ResourcePath));

    public static TheoryData<string, string> Sheets =>
    [
        ("Art", "art"),
        .. Config.theme.themeInfos.Select(info => ($"Themes/UI/UI{info.indexTheme}", "theme-" + info.themeName)),
        .. Config.localization.languages.Select(info => ($"LocalizationImages/{info.language}", "lettering-" + info.language)),
    ];

    [Theory]
    [MemberData(nameof(Sheets))]
    public void ASheetShowsEverySpriteOfAFolder(string folder, string name)
    {
        // A file Art/x/y.sprite becomes the key Art/x/y, with forward slashes on every platform.
        // Ordinal order keeps the cells in the same place whatever the culture of the machine.
        var paths = Directory.GetFiles(Path.Combine(Folder, folder), "*.sprite", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        // Stands before the early return, so an empty folder fails even when no sheets are kept.
        Assert.NotEmpty(paths);
        if (Environment.GetEnvironmentVariable("PELLORAN_SCREENSHOTS") is not { Length: > 0 } screenshots)
            return;

        var theme = Config.theme.themeInfos.FirstOrDefault(info => folder == $"Themes/UI/UI{info.indexTheme}");
        var scene = theme is null ? null : Resources.Require<Sprite>($"Themes/Backgrounds/background{theme.indexBackground}");
        // The scene is 540 wide; 560 leaves a gap of 20 before the grid.
        var left = scene is null ? 0 : 560;
        // Rounds up: 16 sprites need (16 + 7) / 8 = 2 rows, 17 need 3.
        var rows = (paths.Count + Columns - 1) / Columns;
        using var bitmap = new SKBitmap(left + Columns * Cell, Math.Max(rows * (Cell + Caption), scene is null ? 0 : 960));
        using var canvas = new SKCanvas(bitmap);
        using var typeface = SKTypeface.FromFile(Path.Combine(Folder, "Fonts/Medium.ttf"));
        using var font = new SKFont(typeface, 17);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var slate = new SKPaint { Color = Slate };
        canvas.Clear(Paper);
        if (scene is not null)
            Draw(canvas, scene, SKRect.Create(0, 0, 540, 960));

        foreach (var (i, path) in paths.Index())
        {
            var sprite = Resources.Require<Sprite>(path);
            // Cells fill row by row. Index 9 is in column 1 of row 1, so it starts at left + 250
            // and 250 + 48 = 298 down.
            var cell = SKRect.Create(left + i % Columns * Cell, i / Columns * (Cell + Caption), Cell, Cell);
            canvas.DrawRect(SKRect.Inflate(cell, -4, -4), slate);
            // Shrinks but does not enlarge: 460 × 230 gets the scale 0.5 and becomes 230 × 115,
            // while a sprite of 100 × 50 keeps its size.
            var scale = Math.Min(1, (Cell - 20) / Math.Max(sprite.Size.X, sprite.Size.Y));
            var (width, height) = (sprite.Size.X * scale, sprite.Size.Y * scale);
            Draw(canvas, sprite, SKRect.Create(cell.MidX - width / 2, cell.MidY - height / 2, width, height));
            canvas.DrawText(path[(folder.Length + 1)..], cell.Left + 6, cell.Bottom + 20, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{sprite.Size.X:0} × {sprite.Size.Y:0}", cell.Left + 6, cell.Bottom + 40, SKTextAlign.Left, font, ink);
        }

        Directory.CreateDirectory(screenshots);
        using var file = File.Create(Path.Combine(screenshots, $"sheet-{name}.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, SKRect target)
    {
        // Save and Restore confine the shift, scale and clip to this sprite; without them they
        // would pile up on the next one.
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        // Set after the scale, so the clip is in the sprite's own units and keeps strokes beyond
        // its bounds off the neighbouring cells.
        canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
        canvas.DrawPicture(sprite.Picture);
        canvas.Restore();
    }
}
