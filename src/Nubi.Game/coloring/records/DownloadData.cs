namespace Nubi.Game;

/// <summary>A design bought in the market.</summary>
public sealed class DownloadData
{
    public string uid = "";
    public string title = "";
    public string desc = "";
    public string info = ""; // the picture, a PNG in Base64
    public int size;
    public string userid = ""; // the author
    public int serverId;
    public int serverType;
    public string answer = "";
}
