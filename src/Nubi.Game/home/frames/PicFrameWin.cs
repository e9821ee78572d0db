namespace Nubi.Game;

/// <summary>Chooses which finished design a frame shows: the catalogue's first, then the player's own, then bought ones.</summary>
public sealed class PicFrameWin : SlotContainerUI
{
    public const string Path = "Frames/PicFrameWin";

    public IPicFrame? picFrame;
    public required Button ok_btn;
    public Node? empty;

    public static PicFrameWin SHOW(IPicFrame frame)
    {
        var window = LOAD<PicFrameWin>(Path);
        window.Init(frame);
        return window;
    }

    public void Init(IPicFrame frame)
    {
        picFrame = frame;
        ok_btn.Interactable = false;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        var designs = CRManager.Instance;
        Init([.. designs.GetDoneItems_normal(), .. designs.GetDoneItems_custom(), .. designs.GetDoneItems_download()]);
        empty?.Active = list.Count == 0;
    }

    public override void OnSelect(SlotUI slot)
    {
        RefreshSlots();
        base.OnSelect(slot);
        ok_btn.Interactable = true;
    }

    public void OnClickOK()
    {
        if (IsClosing || slectedSlot?.GetData() is not { } item)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        picFrame?.SetPic(item);
        Close(noAnimation: false);
    }
}
