/*
 * Holds what the layouts share: the padding, the list of children that take part, and the notice
 * to the owner when a setting changes. Measure, SizeChildren and PlaceChildren each list the
 * children afresh and hand them to the subclass; they need an Owner.
 */
namespace Tavolin.Platform;

/// <summary>A rule that arranges the active children of a node.</summary>
public abstract class Layout
{
    private readonly List<Node> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); }

    internal Node? Owner { get; set; }

    private protected Rect Inner => Owner!.Rect.Inset(Padding);

    internal Vector2 Measure() => MeasureContent(ListItems()) + Padding.Total;

    internal void SizeChildren() => Size(ListItems());

    /// <summary>
    /// ListItems runs first, as the left argument, so items is already refilled when MeasureContent
    /// reads it.
    /// </summary>
    internal void PlaceChildren() => Place(ListItems(), Inner.Align(MeasureContent(items), Alignment));

    private protected static void PutAt(Node item, Rect place) => item.LocalPosition = place.Min + place.Size * item.Pivot;

    private protected abstract Vector2 MeasureContent(List<Node> children);

    private protected abstract void Size(List<Node> children);

    private protected abstract void Place(List<Node> children, Rect content);

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        // Before the layout has an owner, a change is only stored.
        Owner?.InvalidateLayout();
    }

    private List<Node> ListItems()
    {
        items.Clear();
        for (var i = 0; i < Owner!.Children.Count; i++)
        {
            if (Owner.Children[i].IsLaidOut)
                items.Add(Owner.Children[i]);
        }

        return items;
    }
}
