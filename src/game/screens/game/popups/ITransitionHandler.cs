namespace Tavolin.Animation;

/// <summary>Hears the stages of showing and hiding.</summary>
public interface ITransitionHandler
{
    void ShowHandler();

    void ShowCompleteHandler();

    void HideHandler();

    void HideCompleteHandler();
}
