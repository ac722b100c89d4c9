using System.Runtime.InteropServices;

namespace Tavolin.Platform;

/// <summary>What is visible, back to front, and the part of the canvas that has changed since it was last drawn.</summary>
internal sealed class DisplayList
{
    private const float Invisible = 1 / 510f;
    private const long OverlayOrder = 1L << 24;

    private readonly List<long> keys = [];
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private List<DrawItem> unsorted = [];
    private long edition = 1;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public Rect Damage { get; private set; } = Rect.Empty;

    public void ClearDamage() => Damage = Rect.Empty;

    /// <summary>Marks a part as changed again, for a picture that left it out.</summary>
    public void Owe(Rect part) => Damage = Damage.Union(part);

    public void Rebuild(Node root, Node overlay)
    {
        (items, previous) = (previous, items);
        items.Clear();
        keys.Clear();

        var canvas = new Clip(root.Rect);
        Collect(root, Matrix3x2.Identity, 1, canvas, 0, 0);
        Collect(overlay, Matrix3x2.Identity, 1, canvas, 0, OverlayOrder);
        SortItems();
        FindDamage();
    }

    /// <summary>
    /// Lists a node and what it holds, in no order, as they will stand once the node has reached its full size and
    /// opacity, but for what it holds that is still hidden. The list is kept only until the next call.
    /// </summary>
    public ReadOnlySpan<DrawItem> AtRest(Node node, Rect canvasRect)
    {
        items.Clear();
        keys.Clear();
        if (!node.Active)
            return [];

        var toCanvas = Matrix3x2.CreateTranslation(node.LocalPosition) * (node.Parent?.ToCanvas ?? Matrix3x2.Identity);
        var clip = new Clip(canvasRect);
        if (node is Graphic graphic)
            items.Add(new DrawItem(graphic, graphic.Revision, toCanvas, node.Rect, 1, clip, graphic.PaintedRect.Transform(toCanvas)));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toCanvas, 1, clip, 0, 0);
        return Items;
    }

    /// <summary>Forgets the items, without the damage that a rebuild would find.</summary>
    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    /// <summary>
    /// Puts the items in the order of their keys. Each key ends in its item's index, so sorting the keys alone is enough.
    /// The library's sorts of spans are compiled on their first use rather than ahead of time, hence a sort of our own.
    /// </summary>
    private void SortItems()
    {
        var sorted = CollectionsMarshal.AsSpan(keys);
        HeapSort(sorted);
        (items, unsorted) = (unsorted, items);
        items.Clear();
        foreach (var key in sorted)
            items.Add(unsorted[(int)key]);
        unsorted.Clear();
    }

    private static void HeapSort(Span<long> keys)
    {
        for (var start = keys.Length / 2 - 1; start >= 0; start--)
            SiftDown(keys, start, keys.Length);
        for (var end = keys.Length - 1; end > 0; end--)
        {
            (keys[0], keys[end]) = (keys[end], keys[0]);
            SiftDown(keys, 0, end);
        }
    }

    private static void SiftDown(Span<long> keys, int root, int count)
    {
        var key = keys[root];
        while (root * 2 + 1 < count)
        {
            var child = root * 2 + 1;
            if (child + 1 < count && keys[child + 1] > keys[child])
                child++;
            if (keys[child] <= key)
                break;
            keys[root] = keys[child];
            root = child;
        }

        keys[root] = key;
    }

    private void Collect(Node node, in Matrix3x2 parentToCanvas, float opacity, Clip clip, int order, long band)
    {
        opacity *= Math.Min(1, node.Alpha);
        if (!node.Active || opacity < Invisible || node.ScaleXY.X == 0 || node.ScaleXY.Y == 0)
            return;

        order = node.SortingOrder ?? order;
        var toCanvas = node.ToParent * parentToCanvas;
        if (node.PressScale != 1)
            toCanvas = Matrix3x2.CreateScale(node.PressScale, node.Rect.Center) * toCanvas;

        if (node is Graphic graphic && opacity * graphic.ColorAlpha >= Invisible)
        {
            var bounds = graphic.PaintedRect.Transform(toCanvas).Intersect(clip.Box);
            if (!bounds.IsEmpty)
            {
                keys.Add(((band + order) << 32) + items.Count);
                items.Add(new DrawItem(graphic, graphic.Revision, toCanvas, node.Rect, opacity, clip, bounds));
            }
        }

        if (node.ClipsChildren)
        {
            var box = node.Rect.Transform(toCanvas);
            clip = clip with { Box = clip.Box.Intersect(box) };
            if (node.ClipRadius > 0)
                clip = clip with { Rounded = box, Radius = node.ClipRadius * Math.Abs(toCanvas.M11) };
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toCanvas, opacity, clip, order, band);
    }

    private void FindDamage()
    {
        var frontmost = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var (listedIn, index) = item.Graphic.Listed;
            item.Graphic.Listed = (edition + 1, i);
            if (listedIn != edition)
            {
                Damage = Damage.Union(item.Bounds);
                continue;
            }

            // An index that runs backwards means the item has come out in front of one it lay behind.
            if (index < frontmost || previous[index] != item || item.Graphic.PaintedInMotion)
                Damage = Damage.Union(item.Bounds).Union(previous[index].Bounds);
            frontmost = Math.Max(frontmost, index);
        }

        edition++;
        foreach (var item in previous)
        {
            if (item.Graphic.Listed.Edition != edition)
                Damage = Damage.Union(item.Bounds);
        }

        previous.Clear();
    }
}
