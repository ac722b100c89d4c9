/*
 * Collects the clips that the properties of Sounds return, with arrays flattened, and compares
 * sorted names with the loaded clips, so a missing, extra or doubled name fails.
 */
namespace Tavolin.Tests.Look;

/// <summary>The catalogue and the packaged clips name each other.</summary>
public sealed class SoundsTests
{
    [Fact]
    public void TheCatalogueHoldsExactlyThePackagedClips()
    {
        var named = typeof(Sounds).GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

        Assert.Equal(Resources.LoadAll<AudioClip>("Sounds").Select(clip => clip.Name).Order(), named.Select(c => c.Name).Order());
    }
}
