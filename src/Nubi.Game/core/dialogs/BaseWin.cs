namespace Nubi.Game;

/// <summary>A frame around whatever its template puts under "Contents".</summary>
public class BaseWin : WindowScript
{
    private Node? contents;

    public Node GetWin() => winFrame;

    public Node? GetContents() => contents;

    protected override void AfterAwake() => contents = winFrame.Find("Contents");
}
