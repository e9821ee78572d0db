namespace Nubi.Engine;

/// <summary>A component that takes the mouse wheel over its node or below it.</summary>
public interface IWheelHandler : IPart
{
    /// <param name="steps">Notches turned, positive away from the player.</param>
    void OnWheel(float steps);
}
