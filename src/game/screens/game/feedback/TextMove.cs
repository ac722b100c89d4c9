namespace Tavolin.Search;

/// <summary>A label that flies once and then destroys itself.</summary>
public sealed class TextMove : Text
{
    public void Move(string text, float[] size, Vector2[] p, float duration, float destroyDelay, Action? onComplete) { }
    public void SetRotate(float degrees) { }
}
