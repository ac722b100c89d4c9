namespace Tavolin.Platform;

/// <summary>Where the pointer is and how far it has just moved, in canvas units, and the node it is over.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Node? Over);
