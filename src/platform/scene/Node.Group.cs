namespace Tavolin.Platform;

public partial class Node
{
    /// <summary>The opacity of itself and all under it. It has no say in what the pointer hits.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false, the controls at and under it still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through itself and all under it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether the pointer can hit its own rectangle. Only controls start out so.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Makes it a layer: higher orders lie over lower ones wherever they are in the tree. The root's is 0.</summary>
    public int? SortingOrder { get; set => Change(ref field, value); }

    /// <summary>Makes it a mask: what is under it is drawn and hit only inside its upright box.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners of the mask.</summary>
    public float ClipRadius { get; set => Change(ref field, value); }

    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    public float TotalAlpha => Alpha * (Parent?.TotalAlpha ?? 1);

    /// <summary>The sorting order of the nearest layer.</summary>
    public int LayerOrder => SortingOrder ?? Parent?.LayerOrder ?? 0;

    /// <summary>A scale about its centre that is only drawn, so a press never disturbs positions or tweens.</summary>
    internal float PressScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether a point of its own space hits it. A held pointer may be given a smaller target than a press.</summary>
    protected internal virtual bool Contains(Vector2 point, bool isDragging) => Rect.Contains(point);

    /// <summary>Stores a value that shows on the screen, and returns whether it differs from the one before.</summary>
    private protected bool Change<T>(ref T stored, T value, bool movesLayout = false)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        if (isLive)
        {
            Stage.PictureIsStale = true;
            Stage.LayoutIsStale |= movesLayout;
        }

        return true;
    }
}
