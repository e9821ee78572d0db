namespace Nubi.Game;

/// <summary>A room's window on the map. The room that the heroine is in shows gray, and only shakes when tapped.</summary>
public class RoomSelectUISlot : Component
{
    private static readonly Color Gray = Color.Hex(0x9A949C);

    public required RoomName roomName;
    public Image bg = null!;
    public Button btn = null!;
    public RoomSelectUI ui = null!;
    public Node lock_mark = null!;
    public bool canClick;

    public virtual void Disable()
    {
        Tint(Gray);
        canClick = false;
    }

    public virtual void Enable()
    {
        Tint(Color.White);
        canClick = true;
    }

    public virtual void OnClick()
    {
        if (canClick)
            UIAction.Click(this, () => ui.OnClick(roomName));
        else
            UIAction.Shake(this);
    }

    protected override void OnCreated()
    {
        bg = Node.Require<Image>();
        btn = Node.Require<Button>();
        btn.Clicked = OnClick;
        ui = Node.GetAbove<RoomSelectUI>()!;
        lock_mark = Node.Child("Lock_mark");
    }

    // The room is drawn afresh at every showing, before it takes the slot's tint.
    protected override void OnEnabled()
    {
        Node.GetBelow<RoomMiniature>()?.Redraw();
        if (RoomsManager.Instance.currentRoom?.roomName == roomName)
            Disable();
        else
            Enable();
        lock_mark.Active = false;
    }

    // The frame and the room inside it go gray together.
    private void Tint(Color color)
    {
        foreach (var image in Node.GetAllBelow<Image>())
            image.Color = color;
    }
}
