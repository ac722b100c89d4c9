/*
 * Keeps the look of a tile in step with its selection, ice, hint status and found flag. The
 * setters store the new state and then have the pictures and the text colour derived from it,
 * mostly through UpdateStatus; SetIce updates only its own picture and the colour, at a slower
 * pace. ShowImage and ChangeTextColor end the running fade before starting another, so the latest
 * state wins.
 */
namespace Tavolin.Devaz;

public sealed partial class Letter
{
    private const float LookTime = 0.25f;
    private const float IceTime = 1;

    private static readonly Color colorNormal = Palette.Ink;
    private static readonly Color colorSelect = Color.White;
    private static readonly Color colorHintLetter = Palette.RevealedInk;
    private static readonly Color colorHintPos = Palette.MarkedInk;

    private bool isFound;

    /// <summary>
    /// The first match decides: selection beats ice, ice beats a hint, and a hint beats found. A
    /// selected tile under ice therefore has the select colour.
    /// </summary>
    private Color TextColor => (isSelect, isIce, CurrentStatus) switch
    {
        (true, _, _) => colorSelect,
        (_, true, _) => Palette.IceInk,
        (_, _, Status.HintLetter) => colorHintLetter,
        (_, _, Status.HintPos) => colorHintPos,
        _ => isFound ? colorSelect : colorNormal,
    };

    public void SetLetterStatus(Status status)
    {
        CurrentStatus = status;
        UpdateStatus(LookTime);
    }

    public void SetSelect(bool select)
    {
        if (isSelect == select)
            return;

        isSelect = select;
        if (select)
            content.Pulse([1.1f, 1], PulseTime);
        UpdateStatus(LookTime);
    }

    public void SetHintLetter(bool playAnim)
    {
        SetLetterStatus(Status.HintLetter);
        if (playAnim)
            ControlGame.Instance.PlayItemAnimation(WorldPosition, Height * TotalScale.Y);
    }

    public void ShowShadow(bool show, float duration) => ShowImage(imageShadow, show, duration);

    public void SetHintPos() => SetLetterStatus(Status.HintPos);

    public void SetIce(bool ice)
    {
        // Without this check, clearing the ice of a tile that has none would still throw shards,
        // as Remove calls this for every tile.
        if (isIce == ice)
            return;

        isIce = ice;
        ShowImage(imageIce, ice, IceTime);
        ChangeTextColor(IceTime);
        if (!ice)
            ShedIce();
    }

    private static Image Overlay(Image image)
    {
        (image.Active, image.Alpha) = (false, 0);
        return image;
    }

    private static void ShowImage(Image image, bool show, float duration)
    {
        var alpha = show ? 1 : 0;
        image.KillTweens(TweenKind.Alpha);
        // With no time to fade, or the alpha already reached, both values are set at once and no
        // tween starts.
        if (duration == 0 || image.Alpha == alpha)
        {
            (image.Alpha, image.Active) = (alpha, show);
            return;
        }

        // The image must be active while it fades, also when it fades out; only the end of the
        // tween switches it off.
        image.Active = true;
        image.TweenAlpha(alpha, duration).OnComplete(() => image.Active = show);
    }

    private void UpdateStatus(float duration)
    {
        // The found picture changes at once, whatever duration the other pictures take.
        ShowImage(imageFound, isFound, 0);
        ShowImage(imageHints[0], CurrentStatus == Status.HintPos, duration);
        ShowImage(imageHints[1], CurrentStatus == Status.HintLetter, duration);
        ShowImage(imageSelect, isSelect, duration);
        ChangeTextColor(duration);
    }

    private void ChangeTextColor(float duration)
    {
        var color = TextColor;
        // Only text in the select colour, on a selected or found tile, carries the label shadow.
        text.Shadow = color == colorSelect ? TextStyles.Label(text.FontSize).Shadow : null;
        text.KillTweens(TweenKind.Color);
        if (duration == 0)
            text.Color = color;
        else if (text.Color != color)
            text.TweenColor(color, duration);
    }

    private void ShedIce()
    {
        var shards = Add(new ParticleEmitter(Art.IceShard)
        {
            Size = Size * 0.7f,
            SortingOrder = LayerOrder + 1,
            Count = 8,
            Lifetime = (0.5f, 0.8f),
            Speed = (120, 300),
            Direction = (20, 160),
            ParticleSize = (18, 34),
            Spin = (-300, 300),
            Gravity = new Vector2(0, -1100),
        });
        shards.Play();
        // The emitter is removed once its own length has passed, so emitters do not pile up on the
        // tile.
        shards.Destroy(shards.Length);
    }
}
