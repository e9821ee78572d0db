namespace Nubi.Game;

/// <summary>A piece that does something of its own when tapped, but not while it is the copy that the editor carries.</summary>
public abstract class ClickableInteObj : InteriorObj
{
    public bool isInteriorDragging;

    public override void OnClick()
    {
        base.OnClick();
        if (isInteriorDragging)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        ActionClick();
    }

    // TODO: furniture editor: isInteriorDragging is whether an InteriorDragger is among the piece's parents.
    protected override void OnCreated() => base.OnCreated();

    public abstract void ActionClick();
}
