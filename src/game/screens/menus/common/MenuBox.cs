namespace Tavolin.Screens.Menus;

/// <summary>A box in the usual arrangement: a picture, a message under it, and one or two buttons at the foot.</summary>
public abstract class MenuBox : PopBox
{
    /// <summary>How far from the middle each of two buttons stands.</summary>
    protected const float PairX = 200;

    /// <summary>False from the moment its frame starts to close.</summary>
    protected bool IsOpen => FindAbove<PopBoxContent>() is { IsClosing: false };

    /// <summary>The place of the message in a box of the standard height.</summary>
    protected static Node MessageSlot() => new(760, 150) { Y = -80 };

    /// <summary>Goes Back, unless the box is closing already: a second Back would close the screen beneath it.</summary>
    protected void Close()
    {
        if (IsOpen)
            ControlMain.Instance.CanvasBack();
    }

    /// <summary>Opens an outside page, from which the player returns without an interstitial.</summary>
    protected static void OpenLink(string address)
    {
        ControlMain.Instance.CancelInterstitial();
        Links.Open(address);
    }
}
