namespace Tavolin.Screens.Menus;

/// <summary>The coin shop.</summary>
public sealed class CanvasShop : Singleton<CanvasShop>
{
    public bool IsShowFressCoins { get; set; }

    public void Escape() { }
}
