namespace Tavolin.Platform;

/// <summary>Hears the wheel over its node; positive notches are away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
