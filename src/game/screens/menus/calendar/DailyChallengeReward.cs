/*
 * Shows three game items side by side as icons that cannot be pressed. The constructor lays out
 * the plate and three empty slots, and Start puts a ButtonGameItem into each.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The strip of item icons on the panel of a completed daily challenge.</summary>
public sealed class DailyChallengeReward : Node
{
    private const float Pitch = 220;

    private readonly Node rectItemMagnifier = new() { X = -Pitch };
    private readonly Node rectItemHint = new();
    private readonly Node rectItemShuffle = new() { X = Pitch };

    public DailyChallengeReward()
    {
        // The plate is 660 by 220: three pitches wide, so each icon is centred in its own third,
        // with ends rounded to half circles.
        var plate = new Box(Palette.Night.WithAlpha(0.6f)) { Size = new Vector2(3, 1) * Pitch, CornerRadius = Pitch / 2 };
        Add(plate, rectItemMagnifier, rectItemHint, rectItemShuffle);
    }

    protected override void Start()
    {
        AddIcon(rectItemMagnifier, GameItemType.Magnifier);
        AddIcon(rectItemHint, GameItemType.Hint);
        AddIcon(rectItemShuffle, GameItemType.Shuffle);
    }

    private static void AddIcon(Node slot, GameItemType type) =>
        slot.Add(new ButtonGameItem()).SetItemType(type).SetInteractable(false);
}
