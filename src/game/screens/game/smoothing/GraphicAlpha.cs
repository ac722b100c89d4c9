namespace Tavolin.Screens.Game;

/// <summary>Smooths the alpha of its graphic's own colour, not the children's. It aims at 0 until told otherwise.</summary>
public abstract class GraphicAlpha : Behaviour
{
    private float targetAlpha;
    private float velocity;

    public virtual void Display() => SetTargetAlpha(1);

    public virtual void Disappear() => SetTargetAlpha(0);

    public void SetTargetAlpha(float alpha) => targetAlpha = alpha;

    protected override void Update()
    {
        var graphic = (Graphic)Node;
        graphic.ColorAlpha = Smooth.Damp(graphic.ColorAlpha, targetAlpha, ref velocity, Smoothing.Time);
    }
}
