namespace Tavolin.Screens.Game;

/// <summary>An item's round button, with its stock or its price.</summary>
public sealed class ButtonGameItem : Node
{
    public ButtonGameItem SetItemType(GameItemType type) => this;
    public ButtonGameItem SetInteractable(bool interactable) => this;
}
