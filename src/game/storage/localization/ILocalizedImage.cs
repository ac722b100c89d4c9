namespace Tavolin.Storage;

/// <summary>A view whose picture follows the current language.</summary>
public interface ILocalizedImage
{
    void RefreshImage();
}
