/*
 * Lets the player pick a finished design and hands it to whatever IPicFrame opened the window.
 * SHOW loads the window, and Init notes the frame and lists the designs.
 */
namespace Nubi.Game;

/// <summary>Chooses which finished design a frame shows.</summary>
public sealed class PicFrameWin : DesignChooserUI
{
    public const string Path = "Frames/PicFrameWin";

    public IPicFrame? picFrame;

    public static PicFrameWin SHOW(IPicFrame frame)
    {
        var window = LOAD<PicFrameWin>(Path);
        window.Init(frame);
        return window;
    }

    public void Init(IPicFrame frame)
    {
        picFrame = frame;
        ListDesigns();
    }

    public void OnClickOK()
    {
        // Without a chosen slot the window stays open, and a tap while it is closing can't set the
        // picture twice.
        if (IsClosing || slectedSlot?.GetData() is not { } item)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        picFrame?.SetPic(item);
        Close(noAnimation: false);
    }
}
