namespace Nubi.Game;

/// <summary>A picture object that fades away when the script hides it.</summary>
public sealed class EvtObj : Component
{
    public required Graphic[] images;
    public float hide_duration = 1;

    public void Hide()
    {
        foreach (var image in images)
            image.FadeTo(0, hide_duration);
        Tween.Call(this, hide_duration, Node.Destroy);
    }
}
