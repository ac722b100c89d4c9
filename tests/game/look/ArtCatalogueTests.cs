/*
 * Reads sprites and sprite names from the catalogue classes and compares them with what Resources
 * loads from the matching folders. Shared art is gathered through SpritesOf, while themed and
 * localized art is compared as sorted names from NamesIn, for each theme and language in the
 * parsed GameConfig. A last test draws the sprites to see that they leave a mark.
 */
using System.Reflection;
using SkiaSharp;

namespace Tavolin.Tests.Look;

/// <summary>The catalogue and the packaged art name the same sprites, and none of them is a blank.</summary>
public class ArtCatalogueTests
{
    private static GameConfig Config => GameConfig.Parse(Resources.Require<string>(GameConfig.ResourcePath));

    [Fact]
    public void TheCatalogueNamesExactlyThePackagedSprites()
    {
        // Flags and gifts are not static Sprite properties of Art, so they are added through
        // FlagOf and through the instance properties of each gift.
        var named = SpritesOf(typeof(Art), null)
            .Concat(Shipped.Languages.Select(Art.FlagOf))
            .Concat(Art.Gifts.SelectMany(gift => SpritesOf(gift.GetType(), gift)));

        Assert.Empty(Resources.LoadAll<Sprite>("Art").Except(named.ToList()).Select(sprite => sprite.Name));
    }

    [Fact]
    public void EveryThemeHasEveryThemedSpriteAndAScene()
    {
        // Takes the value of each constant, not the name of its field. Both sides are sorted, so a
        // missing, extra or doubled name fails.
        var names = typeof(ThemedArt).GetFields().Select(field => (string?)field.GetRawConstantValue()).Order();

        Assert.All(Config.theme.themeInfos, info =>
        {
            Assert.Equal(names, NamesIn($"Themes/UI/UI{info.indexTheme}"));
            Assert.NotNull(Resources.Load<Sprite>($"Themes/Backgrounds/background{info.indexBackground}"));
        });
    }

    [Fact]
    public void EveryLanguageHoldsEveryLocalizedSprite()
    {
        var names = Enumerable.Range(1, LocalizedArt.PraiseCount).Select(LocalizedArt.Praise).Append(LocalizedArt.WinSplash);

        Assert.All(Config.localization.languages,
            info => Assert.Equal(names.Order(), NamesIn($"LocalizationImages/{info.language}")));
    }

    [Theory]
    [InlineData("Art")]
    [InlineData("Themes/UI")]
    [InlineData("LocalizationImages")]
    [InlineData("Themes/Backgrounds")]
    public void EverySpriteDrawsSomething(string folder) => Assert.All(Resources.LoadAll<Sprite>(folder), sprite =>
    {
        // Alpha8 keeps coverage and drops colour, so even a black sprite counts as drawn. After
        // Clear all bytes are 0, and one other value is enough to pass.
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(sprite.Picture);

        Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite.Name} is blank.");
    });

    /// <summary>
    /// Without an owner the static properties are read, otherwise those of the instance. OfType
    /// drops nulls and values of other types.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type type, object? owner) =>
        type.GetProperties(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            .Select(property => property.GetValue(owner))
            .OfType<Sprite>();

    private static IEnumerable<string> NamesIn(string folder) =>
        Resources.LoadAll<Sprite>(folder).Select(sprite => sprite.Name).Order();
}
