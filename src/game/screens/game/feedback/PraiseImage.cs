/*
 * Sets a word sprite over a burst of sparkles and gives derived classes a shared entrance. GrowIn
 * places the node, picks the sprite, fires the particles and starts two tweens side by side, scale
 * and alpha.
 */
namespace Tavolin.Screens.Game;

/// <summary>Lettering in the player's language that grows in among sparkles.</summary>
public abstract class PraiseImage : Node
{
    protected PraiseImage(Vector2 size, int sparkles)
    {
        var image = new Image { Size = size };
        imageText = image.Add(new ImageLocalization());
        particle = new ParticleEmitter(Art.Sparkle, Art.Star)
        {
            Size = size * new Vector2(0.7f, 0.3f),
            Colors = [Color.White, Palette.Gold],
            Count = sparkles,
            Duration = 0.2f,
            Lifetime = (0.6f, 1),
            Speed = (250, 650),
            Drag = 2.5f,
            ParticleSize = (22, 52),
            EndScale = 0.4f,
            Spin = (-180, 180),
        };
        Add(particle, image);
    }

    public ImageLocalization imageText { get; }

    protected ParticleEmitter particle { get; }

    /// <summary>
    /// Both tweens last the same time, so the returned alpha tween can also be used to tell when
    /// the growth ends.
    /// </summary>
    protected Tween GrowIn(string spriteName, Vector2 position, float duration)
    {
        (WorldPosition, Scale, Alpha) = (position, 0.01f, 0);
        imageText.SetSpriteName(spriteName);
        particle.Play();
        this.TweenScale(1, duration);
        return this.TweenAlpha(1, duration);
    }
}
