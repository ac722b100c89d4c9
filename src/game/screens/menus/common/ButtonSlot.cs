namespace Tavolin.Screens.Menus;

/// <summary>The place of a button at the foot of a box, with its entrance.</summary>
public sealed class ButtonSlot : Node
{
    public const float PairWidth = 384;
    public const float SoloWidth = 540;

    private const float SlotHeight = 160;
    private const float FootY = 112;

    public ButtonSlot(float x = 0, float width = PairWidth)
    {
        (Anchor, Size, Position) = (Anchor.Bottom, new Vector2(width, SlotHeight), new Vector2(x, FootY));
        Add(Entrance);
    }

    /// <summary>Whoever builds the box prepares it, with <see cref="Grow"/> or <see cref="Swing"/> or by its own flags.</summary>
    public PopBoxAnimation Entrance { get; } = new() { fade = true };

    public ButtonNormal AddButton([TextKey] string key, Action onClick, params string[] values) =>
        AddButton(onClick).SetTextKey(key, values);

    public ButtonNormal AddButton(Action onClick) => ButtonNormal.Template.Instantiate(this).SetOnClick(onClick);

    /// <summary>Prepares it to grow out of a point of its own.</summary>
    public ButtonSlot Grow(Alignment from = Alignment.Center)
    {
        this.SetPivotSmart(from);
        Entrance.SetScaleNormal();
        Entrance.Initialize();
        return this;
    }

    /// <summary>Prepares it to turn into place about one of its ends.</summary>
    public ButtonSlot Swing(Alignment hinge, bool grows = false)
    {
        this.SetPivotSmart(hinge);
        Entrance.SetRotateNormal();
        Entrance.scaleX = Entrance.scaleY = grows;
        Entrance.Initialize();
        return this;
    }
}
