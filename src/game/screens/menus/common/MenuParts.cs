namespace Tavolin.Screens.Menus;

/// <summary>What the stacked menus have in common.</summary>
internal static class MenuParts
{
    /// <summary>The band at the top that holds the Back button, the title and the coin counter.</summary>
    public const float HeaderHeight = 172;

    public const float SpreadTime = 0.8f;

    /// <summary>The title, between the Back button and the coin counter.</summary>
    public static Label Title([TextKey] string key) => new(key, TextStyles.Label(62), 370, 90) { Anchor = Anchor.Top, Y = -90 };

    /// <summary>A coin and an amount, centred side by side.</summary>
    public static Node WithCoin(Text amount, float coinSize)
    {
        amount.Fit = Axes.X | Axes.Y;
        return new Node { Layout = new HorizontalLayout { Spacing = coinSize / 5 }, Fit = Axes.X | Axes.Y }
            .With(new Image(Art.Coin) { Size = new Vector2(coinSize) }, amount);
    }

    /// <summary>Leaves a menu for a level, by way of the home screen, whose daily gift waits for a real visit.</summary>
    public static void LeaveForLevel(Action leave)
    {
        var main = ControlMain.Instance;
        var wasEnabled = main.EnableShowCheckin;
        main.EnableShowCheckin = false;
        leave();
        main.EnableShowCheckin = wasEnabled;
    }

    /// <summary>Fades a list in while its entries spread from a pile down to the places that its layout has now.</summary>
    /// <param name="plane">The parent of the entries.</param>
    /// <param name="piled">The padding of the pile.</param>
    /// <param name="setSpacing">Sets the spacing, from that of the pile at 0 to the final one at 1.</param>
    public static void Spread(Node plane, Padding piled, Action<float> setSpacing)
    {
        var layout = plane.Layout!;
        var padding = layout.Padding;
        Show(0);
        plane.TweenValue(() => 0, Show, 1, SpreadTime);

        void Show(float share)
        {
            (plane.Alpha, layout.Padding) = (share, Padding.Lerp(piled, padding, share));
            setSpacing(share);
        }
    }
}
