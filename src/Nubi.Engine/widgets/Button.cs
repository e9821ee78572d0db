namespace Nubi.Engine;

/// <summary>Answers a tap on its node.</summary>
public sealed class Button(Action? clicked = null) : Component, IPressHandler
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>A button that is not interactable still shields what lies below it, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle?.Invoke(this);
        }
    } = true;

    /// <summary>Whether a finger is down on it.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            Restyle?.Invoke(this);
        }
    }

    /// <summary>Gives the button its look, whenever <see cref="Interactable"/> or <see cref="IsPressed"/> is set.</summary>
    public Action<Button>? Restyle { get; set; }

    void IPressHandler.OnPress(Finger finger) => IsPressed = Interactable;

    void IPressHandler.OnRelease(Finger finger) => IsPressed = false;

    void IPressHandler.OnTap(Finger finger)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnCreated()
    {
        Node.Touchable = true;
        Restyle?.Invoke(this);
    }
}
