namespace Tavolin.Screens.Menus;

/// <summary>The theme shop.</summary>
public sealed class CanvasTheme : Singleton<CanvasTheme>
{
    public void SetIsUnlockPreview(bool unlock) { }
}
