using Tavolin.Search;

namespace Orvella;

public sealed partial class Bubble
{
    private const float FlightTime = 0.66f;
    private const float LingerTime = 1;

    /// <summary>Leaves play after a delay, sending its letters to their slots.</summary>
    /// <param name="target">The world position of every letter of its word.</param>
    /// <param name="size">The font size at which the letters arrive.</param>
    /// <param name="delay">The wait in seconds.</param>
    public void Remove(IReadOnlyList<Vector2> target, float size, float delay)
    {
        BlocksRaycasts = false;
        this.StartWaitAndDo(delay, () =>
        {
            text.Active = false;
            for (var i = 0; i < text.Value.Length; i++)
            {
                var letter = ControlGame.Instance.canvasAnimation2.Add(new TextMove());
                var slot = target[Data.contentPos + i];
                Fly(letter, i, slot, size, FlightTime, LingerTime, () => letter.SetParent(CanvasGameText.Instance));
            }

            this.Shrink();
            this.FadeTo(0).OnComplete(() => Active = false);
        });
    }

    /// <summary>Sends copies of its letters to a world position; <paramref name="pos"/> letters have gone before them.</summary>
    public void Collect(int pos, Vector2 target)
    {
        for (var i = 0; i < text.Value.Length; i++)
        {
            var letter = ControlGame.Instance.canvasAnimation2.Add(new TextMove());
            Fly(letter, i, target, text.FontSize, GetCollectBonusDuration(pos + i), linger: 0, onArrival: null);
        }
    }

    private static float GetCollectBonusDuration(int pos) => TextBonus.FlightTime(pos);

    private void Fly(TextMove letter, int index, Vector2 target, float endSize, float duration, float linger, Action? onArrival)
    {
        var start = text.LocalToCanvas(text.GetCharacterBoxes()[index].Center) * Stage.CanvasScale;
        var lineHeightPerSize = text.PreferredSize.Y / text.FontSize * Stage.CanvasScale;
        float[] sizes = [text.TotalScale.X * text.FontSize * lineHeightPerSize, endSize * lineHeightPerSize];
        Vector2[] path = [start, target with { Y = text.WorldPosition.Y }, target];
        letter.SetRotate(Rotation + textAdjust.Rotation + text.Rotation);
        letter.Move(text.Value[index].ToString(), sizes, path, duration, linger, onArrival);
    }
}
