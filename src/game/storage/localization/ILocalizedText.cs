namespace Tavolin.Storage;

/// <summary>A view whose text follows the current language.</summary>
public interface ILocalizedText
{
    void RefreshText();
}
