namespace Nubi.Game;

/// <summary>A finished picture of the player's own.</summary>
public sealed class CustomData
{
    public const string Default_title = "무제";
    public const string Default_desc = "멋진 그림!";

    public int id; // the blank canvas it was painted on
    public string uid = "";
    public string title = Default_title;
    public string desc = Default_desc;
    public string answer = "";
    public bool uploaded;
}
