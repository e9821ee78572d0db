namespace Nubi.Engine;

/// <summary>An object of the world that a finger can select, tap or touch for long. A long touch or a pan is no tap.</summary>
public sealed class Selectable : Component, IPressHandler
{
    public Action? Selected { get; set; }
    public Action? Deselected { get; set; }
    public Action? Tapped { get; set; }
    public Action? Held { get; set; }

    /// <summary>Whether a finger is down on it.</summary>
    public bool IsSelected { get; private set; }

    void IPressHandler.OnPress(Finger finger)
    {
        IsSelected = true;
        Selected?.Invoke();
    }

    void IPressHandler.OnHold(Finger finger) => Held?.Invoke();

    void IPressHandler.OnTap(Finger finger)
    {
        if (!finger.HasMoved && !(finger.WasHeld && Held != null))
            Tapped?.Invoke();
    }

    void IPressHandler.OnRelease(Finger finger)
    {
        IsSelected = false;
        Deselected?.Invoke();
    }

    protected override void OnCreated() => Node.Touchable = true;
}
