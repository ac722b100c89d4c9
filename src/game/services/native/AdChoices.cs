namespace Tavolin.Services;

/// <summary>The badge that says who shows a native advert. Its addresses, from outside, are checked like any other.</summary>
public sealed class AdChoices : Button
{
    private readonly Image image = new(Art.IconInfo) { Size = new Vector2(48), Color = Palette.SoftInk, PreserveAspect = true };

    public AdChoices()
    {
        (Size, Alpha, Interactable) = (new Vector2(84), 0, false);
        Add(image);
        Clicked += AdChoicesTapped;
    }

    public string imageUrl { get; set; } = "";

    public string linkURL { get; set; } = "";

    /// <summary>Fetches the badge's picture. Without a usable one, the badge keeps its own.</summary>
    public IEnumerator<Wait> LoadAdChoicesImage()
    {
        if (imageUrl.Length == 0)
            yield break;

        var request = WebRequest.Get(imageUrl);
        yield return Wait.Until(() => request.IsDone);
        if (Sprite.Decode(nameof(AdChoices), request.Bytes) is { } picture)
            (image.Sprite, image.Color) = (picture, Color.White);
    }

    public void AdChoicesTapped()
    {
        ControlSound.Instance.PlayClick();
        Links.Open(linkURL);
    }
}
