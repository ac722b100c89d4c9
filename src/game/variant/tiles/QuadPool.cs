namespace Tavolin.Variant;

/// <summary>Keeps idle square tiles under their layer, so that a new board reuses them.</summary>
public sealed class QuadPool(Template<ImageQuad> pre, Node parent)
{
    private readonly HashSet<ImageQuad> pool = [];

    /// <summary>A fresh tile, invisible until its entry.</summary>
    public ImageQuad GetObject()
    {
        var tile = pool.FirstOrDefault() ?? pre.Instantiate(parent);
        pool.Remove(tile);
        tile.Active = true;
        tile.Init();
        return tile;
    }

    public void SetObject(ImageQuad go)
    {
        if (!pool.Add(go))
            return;

        go.SetParent(parent);
        go.Recycle();
        go.Active = false;
    }

    /// <summary>Makes one more idle tile ahead of need.</summary>
    public void Increment() => SetObject(pre.Instantiate(parent));
}
