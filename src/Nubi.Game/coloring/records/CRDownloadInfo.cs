namespace Nubi.Game;

/// <summary>A catalogue design whose name and description are written in its file rather than in the terms.</summary>
public class CRDownloadInfo : CRInfo
{
    public string title = "";
    public string desc = "";

    public override string GetName() => title;

    public override string GetDesc() => desc;
}
