namespace Nubi.Game;

/// <summary>The player's posts to the rolling-paper board: the paper being drawn, the wait between two posts, the likes.</summary>
public sealed class RollingPaperManager : PersistentSingleton<RollingPaperManager>
{
    public const int TOTAL_RP_LIST_CNT = MarketServer.RP_LIST_CNT;
    public const int COOLTIME_SEC = 43200;

    /// <summary>The text colours offered, by the index that the service keeps.</summary>
    public required Color[] colors;

    /// <summary>The backgrounds offered, by the index that the service keeps.</summary>
    public required Sprite[] bgs;

    public RollingPaperData data
    {
        get => GameManager.Instance.GameData.roiilingPaper;
        set => GameManager.Instance.GameData.roiilingPaper = value;
    }

    public List<int> likes => data.likes;

    public bool IsWriting() => data.drawing_uid.Length > 0;

    public bool HasLeftTime() => data.HasLeftTime();

    public string GetLeftTime() => data.GetLeftTime();

    public void AddDraw(ItemData item) => data.drawing_uid = item.uid;

    public bool IsRollingPaper(CRData record) => IsWriting() && record.uid == data.drawing_uid;

    public void SendRollingPaper()
    {
        data.SetEndTime(COOLTIME_SEC);
        ClearRollingPaperID();
    }

    public void ClearRollingPaperID()
    {
        data.drawing_uid = "";
        GameManager.Instance.GameData.continueDrawingUid = "";
    }

    public CRData GetCRData() => CRManager.Instance.GetData(data.drawing_uid);

    /// <summary>A paper written in a colour or on a background that this game does not know takes the first.</summary>
    public Color GetColor(int idx) => colors[idx >= 0 && idx < colors.Length ? idx : 0];

    public Sprite GetBg(int idx) => bgs[idx >= 0 && idx < bgs.Length ? idx : 0];
}
