namespace Tavolin.Screens.Game;

/// <summary>Pops its node in with a small overshoot.</summary>
public sealed class UIScale() : PopScale(overshoot: 1.1f)
{
    public void Disappear(float scale) => GlideTo(scale);

    public void SetTargetScale(Vector2 scale) => targetScale = scale;
}
