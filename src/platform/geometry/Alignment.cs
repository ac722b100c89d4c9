namespace Tavolin;

/// <summary>One of the nine places in a rectangle, as a combination of its edges.</summary>
[Flags]
public enum Alignment
{
    Center = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
