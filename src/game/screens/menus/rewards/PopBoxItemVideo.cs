using System.Runtime.CompilerServices;

namespace Tavolin.Screens.Menus;

/// <summary>Offers a Hint or a Shuffle for a video or for its price.</summary>
public sealed class PopBoxItemVideo
{
    private static readonly RunLocal<StrongBox<bool>> Shown = new(() => new StrongBox<bool>());

    /// <summary>Whether such a box is open.</summary>
    public static bool isShow { get => Shown.Value.Value; private set => Shown.Value.Value = value; }
}
