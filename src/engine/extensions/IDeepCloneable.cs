namespace Tavolin.Engine;

/// <summary>An item that is copied, not shared, when the collection that holds it is cloned.</summary>
public interface IDeepCloneable<out T>
{
    T Clone();
}
