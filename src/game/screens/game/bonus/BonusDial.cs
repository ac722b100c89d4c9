namespace Tavolin.Screens.Game;

/// <summary>The face of the bonus meter: a ring that fills, a star and the number of words found.</summary>
public class BonusDial : Button
{
    public BonusDial() : base(Art.RoundNight)
    {
        var unlitStar = new Image(Art.IconStar) { Size = imageStar.Size, Y = imageStar.Y, Color = Palette.Slot };
        Add(progress, unlitStar, imageStar, count);
    }

    public Image progress { get; } = new(Art.BonusRing) { FillMode = FillMode.Radial, FillAmount = 0 };

    public Image imageStar { get; } = new(Art.Star) { Size = new Vector2(58), Y = 20, Active = false };

    public Label count { get; } = new(TextStyles.Plate(36), 70, 44) { Y = -29 };
}
