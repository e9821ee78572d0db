namespace Nubi.Game;

/// <summary>One owned item, or one stack of them. Other records refer to it by its uid.</summary>
public sealed class ItemData
{
    public int info_id;
    public string uid = "";
    public bool isNew = true;
    public int stackCnt = 1;
}
