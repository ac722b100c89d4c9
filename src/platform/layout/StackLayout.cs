/*
 * Lays out rows and columns with the same code, by indexing vectors with along and across: 0 is X
 * and 1 is Y. Size shares the spare length among flexible children, and Place then sets them down
 * in order, sizing again first if any child is flexible.
 */
namespace Tavolin.Platform;

/// <summary>Puts children one after another along an axis.</summary>
public abstract class StackLayout : Layout
{
    private readonly int along;
    private readonly int across;

    private protected StackLayout(int axis) => (along, across) = (axis, 1 - axis);

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as broad as the stack.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    private protected override Vector2 MeasureContent(List<Node> children)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            size[along] += child.Size[along];
            size[across] = Math.Max(size[across], child.Size[across]);
        }

        size[along] += Spacing * Math.Max(0, children.Count - 1);
        return size;
    }

    private protected override void Size(List<Node> children)
    {
        var inner = Inner.Size;
        // With a length of 300, spacing 10, a fixed child of 80 and two flexible ones of 1 and 3,
        // spare is 300 - 20 - 80 = 200, shared as 50 and 150.
        var spare = inner[along] - Spacing * (children.Count - 1);
        var shares = 0f;
        foreach (var child in children)
        {
            shares += child.Flexible;
            spare -= child.Flexible > 0 ? 0 : child.Size[along];
        }

        foreach (var child in children)
        {
            if (Stretch)
                child.Size = child.Size.WithElement(across, inner[across]);
            if (child.Flexible > 0)
                child.Size = child.Size.WithElement(along, Math.Max(0, spare) * child.Flexible / shares);
        }
    }

    private protected override void Place(List<Node> children, Rect content)
    {
        // Children that fit their content have only now found the size that the flexible ones depend on.
        if (children.Exists(static child => child.Flexible > 0))
        {
            Size(children);
            foreach (var child in children)
            {
                // Its size may just have changed, so its own contents must be arranged again.
                if (child.Flexible > 0)
                    child.RebuildLayout();
            }

            content = Inner.Align(MeasureContent(children), Alignment);
        }

        var offset = 0f;
        foreach (var child in children)
        {
            var size = child.Size;
            var min = content.Align(size, Alignment).Min;
            // Replaces the aligned place along the axis. Columns start at the top: with Max.Y 100,
            // heights 30 and 20 and spacing 5, the lower edges are 70 and 45.
            min[along] = along == 0 ? content.Min.X + offset : content.Max.Y - offset - size.Y;
            PutAt(child, new Rect(min, min + size));
            offset += size[along] + Spacing;
        }
    }
}
