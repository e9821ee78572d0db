namespace Nubi.Game;

/// <summary>One design of the market, whole: <c>info</c> and <c>size</c> are the design itself.</summary>
public sealed class DoanDO : IconDO
{
    public int id;
    public string title = "";
    public string description = "";
    public string userid = "";
    public string answer = "";
    public int doan_id;

    /// <summary>Makes the bought design a local one: an item to colour and its download record.</summary>
    public void Init()
    {
        var data = GameManager.Instance.GameData;
        doan_id = data.download_list.Count + MarketData.START_IDX;
        var item = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).Add_FORCE(doan_id);
        data.download_list.Add(GetDownloadData(item));
    }

    public DownloadData GetDownloadData(ItemData newData) => new()
    {
        uid = newData.uid,
        title = title,
        desc = description,
        info = info,
        size = size,
        userid = userid,
        serverId = id,
        serverType = 0,
        answer = answer,
    };
}
