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

    protected override void OnCreated()
    {
        base.OnCreated();
        isInteriorDragging = InteriorDragger.IsCarriedCopy(Node);
    }

    public abstract void ActionClick();
}
