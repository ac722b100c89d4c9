namespace Tavolin.Variant;

/// <summary>Keeps idle square tiles under their layer, so that a new board reuses them.</summary>
public sealed class QuadPool(Template<ImageQuad> pre, Node parent)
{
    private readonly Template<ImageQuad> _pre = pre;
    private readonly Node _parent = parent;
    private readonly HashSet<ImageQuad> pool = [];

    /// <summary>A fresh tile, invisible until its entry.</summary>
    public ImageQuad GetObject()
    {
        var tile = pool.FirstOrDefault() ?? _pre.Instantiate(_parent);
        pool.Remove(tile);
        tile.Active = true;
        tile.Init();
        return tile;
    }

    public void SetObject(ImageQuad go)
    {
        if (!pool.Add(go))
            return;

        go.SetParent(_parent);
        go.Recycle();
        go.Active = false;
    }

    /// <summary>Makes one more idle tile ahead of need.</summary>
    public void Increment() => SetObject(_pre.Instantiate(_parent));
}
