namespace Tavolin.Platform;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>Its own colour, or the tint of its picture. Its children do not take it on.</summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    public float ColorAlpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>
    /// Whether what is drawn behind it is kept in a layer of the surface's size, 4 bytes a pixel, and copied from there
    /// while it stays the same: for a dimmer over a scene that waits. The layer goes when no such graphic is visible.
    /// </summary>
    public bool CachesBackdrop { get; set; }

    /// <summary>Counts the changes of what it draws.</summary>
    internal int Revision { get; private set; }

    /// <summary>From its own space to pixels, as it was last painted.</summary>
    internal Matrix3x2? PaintedAt { get; set; }

    /// <summary>It was last painted as it moved, less exactly than it is painted at rest, and is to be painted again.</summary>
    internal bool PaintedInMotion { get; set; }

    /// <summary>Its entry in the last display list that held it.</summary>
    internal (long Edition, int Index) Listed { get; set; }

    /// <summary>Everything it paints lies within this part of its own space.</summary>
    internal virtual Rect PaintedRect => Rect;

    internal abstract void Paint(Painter painter);

    private protected bool Restyle<T>(ref T stored, T value, bool movesLayout = false)
    {
        if (!Change(ref stored, value, movesLayout))
            return false;

        Revision++;
        return true;
    }

    private protected void Repaint()
    {
        Revision++;
        Stage.PictureIsStale = true;
    }
}
