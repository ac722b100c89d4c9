namespace Tavolin.Screens.Game;

/// <summary>A found word on a button of its own, which opens the word's meaning.</summary>
public sealed class ButtonComplete : Button
{
    private const float smoothTime = 0.1f;
    private const float ShowDelay = 0.6f;
    private const string Normal = "Normal";
    private const string Before = "Before";
    private const string Shown = "Show";

    private readonly Text text = new("", TextStyles.Heading(56))
    {
        Name = "TextButtonComplete",
        Anchor = Anchor.Fill,
        Insets = new Padding(20, 0, 20, 0),
        BestFit = true,
    };

    private readonly Animator anim = new((Normal, Scaling((0, 1))), (Before, Scaling((0, 0.8f))),
        (Shown, Scaling((0, 0.8f), (0.15f, 1.1f), (0.3f, 1))));

    private float targetAlpha;
    private float velocity;
    private bool buttonEnable = true;

    public ButtonComplete() : base(Art.Row)
    {
        (Size, Alpha, BlocksRaycasts) = (new Vector2(300, 84), 0, false);
        Add(text, anim);
        text.SuitScript(shrink: 15);
        Clicked += OnClick;
    }

    public event Action<string>? OnButtonShow;

    public event Action<string>? OnButtonClick;

    public bool IsShow { get; private set; }

    public int no { get; private set; } = -1;

    public void SetText(string word) => text.Value = word;

    public void SetButtonEnable(bool isEnable) => buttonEnable = isEnable;

    public void SetNo(int no) => this.no = no;

    public void Show()
    {
        IsShow = true;
        anim.Play(Before);
        Invoke(nameof(ShowNow), ShowDelay, ShowNow);
    }

    public void ShowNow()
    {
        (targetAlpha, BlocksRaycasts) = (1, true);
        anim.Play(Shown);
        OnButtonShow?.Invoke(text.Value);
    }

    public void ShowImmediate()
    {
        (Alpha, targetAlpha, BlocksRaycasts) = (1, 1, true);
        ToNormal();
    }

    public void ToNormal()
    {
        Interactable = buttonEnable;
        anim.Play(Normal);
    }

    public void Hide() => (targetAlpha, Interactable, BlocksRaycasts) = (0, false, false);

    protected override void Update() => Alpha = Smooth.Damp(Alpha, targetAlpha, ref velocity, smoothTime);

    private static AnimationClip Scaling(params (float Time, float Value)[] keys) =>
        new AnimationClip().Track((node, scale) => node.Scale = scale, keys);

    private void OnClick()
    {
        ControlSound.Instance.PlayClick();
        OnButtonClick?.Invoke(text.Value);
        CanvasGameText.Instance.ClickWordButton(text.Value, true);
    }
}
