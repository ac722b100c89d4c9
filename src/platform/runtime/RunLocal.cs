namespace Tavolin.Platform;

/// <summary>
/// State that looks static but belongs to the running <see cref="Stage"/>. It is the only form of mutable static
/// state allowed, which is what lets tests restart the game, and run many games side by side, in one process.
/// </summary>
public sealed class RunLocal<T>(Func<T> create) where T : class
{
    public T Value => (T)Stage.Current.Locals.GetOrAdd(this, static (_, make) => make(), create);
}
