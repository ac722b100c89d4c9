namespace Tavolin.Platform;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    public Toggle(Sprite? sprite = null) : base(sprite) => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }
}
