namespace Tavolin.Platform;

public partial class Node
{
    /// <summary>Arranges its children, by their sizes, whenever something has changed.</summary>
    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            value?.Owner = this;
            InvalidateLayout();
        }
    }

    /// <summary>The axes along which its size follows <see cref="PreferredSize"/>.</summary>
    public Axes Fit { get; set => Change(ref field, value, movesLayout: true); }

    /// <summary>Keeps it out of its parent's layout.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value, movesLayout: true); }

    /// <summary>Above 0, its share of the room that the other children of a stack leave.</summary>
    public float Flexible { get; set => Change(ref field, value, movesLayout: true); }

    /// <summary>The size its content asks for: that of its text or its laid-out children, else the size it has.</summary>
    public virtual Vector2 PreferredSize => Layout?.Measure() ?? Size;

    internal bool IsLaidOut => Active && !IgnoreLayout && !IsDoomed;

    /// <summary>Lays out itself and all under it now, rather than at the end of the frame.</summary>
    public void RebuildLayout()
    {
        Layout?.SizeChildren();
        RebuildChildren();

        if (Fit != Axes.None)
        {
            var before = SizeDelta;
            if (Fit.HasFlag(Axes.X))
                Width = PreferredSize.X;
            if (Fit.HasFlag(Axes.Y))
                Height = PreferredSize.Y;
            if (SizeDelta != before)
            {
                Layout?.SizeChildren();
                RebuildChildren();
            }
        }

        Layout?.PlaceChildren();
    }

    internal void InvalidateLayout()
    {
        if (isLive)
            Stage.LayoutIsStale = Stage.PictureIsStale = true;
    }

    private void RebuildChildren()
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.RebuildLayout();
        }
    }
}
