namespace Nubi.Engine;

/// <summary>A switch that a tap turns on and off.</summary>
/// <param name="restyle">Gives it the look of being on or off.</param>
public sealed class Toggle(Action<bool> restyle) : ValueWidget<bool>, IPressHandler
{
    void IPressHandler.OnTap(Finger finger) => Value = !Value;

    protected override void Show() => restyle(Value);
}
