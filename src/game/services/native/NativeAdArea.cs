namespace Tavolin.Services;

/// <summary>The panel that fills the strip under the board with a native advert.</summary>
public sealed class NativeAdArea : Node
{
    public void Init(object? nativeObject) => Alpha = 0;

    public void Show() => Alpha = 1;

    public void Hide() => Destroy();
}
