namespace Nubi.Game;

/// <summary>Something in the hall that the walking player can reach and use: its button shows while the player is in reach.</summary>
public class InteractObj : Component, IUpdatable
{
    public static readonly Color InReach = Color.Hex(0xE6DED6);

    public Node? arrow;
    public string alertMsg = "";
    public bool hasNextEvent;
    public bool isInfiniteEvent;
    public Node interactBtn = null!;
    public bool isActive;

    /// <summary>The drawing that greys while the player is in reach.</summary>
    public Graphic? sprite;

    /// <summary>How close the player's feet must come, measured from this object's place.</summary>
    public Vector2 reach = new(110, 70);

    private bool touching;

    private static RollingPaperAwards director => RollingPaperAwards.Instance;

    public virtual void OnContactBegin()
    {
        if (isActive)
            ShowInteract();
    }

    public virtual void OnContactEnd()
    {
        if (isActive)
            HideInteract();
    }

    public virtual void Interact()
    {
        HideInteract();
        HideArrow();
        if (!isInfiniteEvent)
            isActive = false;
        if (hasNextEvent)
            DoNextEvent();
    }

    public void ShowInteract()
    {
        director.ShowInteractiveBtn(this);
        sprite?.Color = InReach;
    }

    public void HideInteract()
    {
        director.HideInteractiveBtn();
        sprite?.Color = Color.White;
    }

    public void EnableTarget()
    {
        isActive = true;
        ShowArrow();
    }

    public void DisableTarget() => isActive = false;

    public void ShowArrow() => arrow?.Active = true;

    public void HideArrow() => arrow?.Active = false;

    public void DoNextEvent() => director.BeginEvent();

    /// <summary>Whether the player stands within reach: an ellipse about this object's place on the floor.</summary>
    public bool IsInReach(Node body)
    {
        if (!body.IsShown)
            return false;
        var offset = (body.WorldPosition - Node.WorldPosition) / reach;
        return offset.LengthSquared() <= 1;
    }

    void IUpdatable.Update()
    {
        if (director.player.Node is not { } body || IsInReach(body) == touching)
            return;
        touching = !touching;
        if (touching)
            OnContactBegin();
        else
            OnContactEnd();
    }
}
