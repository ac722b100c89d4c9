namespace Tavolin.Screens.Game;

/// <summary>Keeps the image it is added to on the current language's drawing of a sprite.</summary>
public sealed class ImageLocalization(string spriteName = "") : Behaviour, ILocalizedImage
{
    public string spriteName { get; private set; } = spriteName;

    public Image GameImage => (Image)Node;

    public void SetSpriteName(string sName)
    {
        spriteName = sName;
        RefreshImage();
    }

    public void RefreshImage() => GameImage.Sprite = ControlLocalization.Instance.GetSprite(spriteName);

    protected override void Start()
    {
        ControlLocalization.Instance.RegisterImage(this);
        RefreshImage();
    }

    protected override void OnDestroy() => ControlLocalization.Existing?.CancelRegisterImage(this);
}
