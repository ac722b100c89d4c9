namespace Tavolin;

/// <summary>One gift box. Every picture is 300 × 300, so the layers stack without offsets: shadow, back, front, lid.</summary>
public sealed class GiftArt(string look)
{
    /// <summary>The pivot about which the lid swings open, anticlockwise.</summary>
    public static Vector2 LidHinge => new(0.14f, 0.5f);

    /// <summary>The whole box in one picture.</summary>
    public Sprite Closed => Get("Closed");

    public Sprite Shadow => Get("Shadow");

    /// <summary>The inside; what the box holds goes between this and the front.</summary>
    public Sprite Back => Get("Back");

    public Sprite Front => Get("Front");

    public Sprite Lid => Get("Lid");

    private Sprite Get(string layer) => Art.Get($"Gifts/{look}/{layer}");
}
