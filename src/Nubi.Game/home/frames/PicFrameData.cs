namespace Nubi.Game;

/// <summary>The picture in one frame. It is remembered while the frame is put away.</summary>
public sealed class PicFrameData
{
    public string uid = "";
    public string uid_cr = ""; // the design shown, empty for none
}
