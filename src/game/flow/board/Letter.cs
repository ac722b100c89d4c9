namespace Tavolin.Devaz;

/// <summary>A letter tile.</summary>
public sealed partial class Letter : Node
{
    public const float Side = 156;

    public Letter() : base(Side, Side) { }

    public void Initialize(string text) { }
    public void InitPop(string text) { }
    public void Pop(bool blocksRaycasts) { }
    public void Hide() { }
    public void SetIce(bool ice) { }
    public void SetSelect(bool select) { }
}
