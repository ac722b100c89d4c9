namespace Tavolin.Screens.Menus;

/// <summary>A shine that crosses its parent, which should clip its children.</summary>
public sealed class LightSweep() : Image(Art.LightSweep)
{
    public float duration { get; set; } = 1;

    public Vector2 startPosition { get; set; }

    public Vector2 endPosition { get; set; }

    public bool themeColor { get; set; }

    public bool playOnAwake { get; set; }

    public bool loop { get; set; } = true;

    public void Play() { }
}
