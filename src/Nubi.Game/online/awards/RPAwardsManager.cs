namespace Nubi.Game;

/// <summary>The papers of the ceremony, asked of the service on every visit.</summary>
public sealed class RPAwardsManager : Singleton<RPAwardsManager>
{
    /// <summary>The awarded papers' ids on the service, in the order they are called up.</summary>
    public static readonly IReadOnlyList<int> list = [695, 936, 278, 644, 806, 2611, 483, 1166, 401];

    /// <summary>The index of the player's own paper, after the awarded ones.</summary>
    public const int MY_PIC = 9;

    public List<IItem> items = [];

    public bool isLoaded;

    // An awarded paper is found by its id, so that one the service no longer has leaves only its own place empty;
    // any other paper in the answer is the player's own.
    public IItem? GetItem(int idx) => idx switch
    {
        >= 0 and < MY_PIC => items.Find(item => item.GetId() == list[idx]),
        MY_PIC => items.Find(item => !list.Contains(item.GetId())),
        _ => null,
    };

    public bool IsAvailable(int idx) => GetItem(idx) is RollingPaperListSlotDO { size: > 0 } paper && paper.GetPic() != null;

    protected override void OnStarted()
    {
        if (!Utility.CanInternet())
            MessageWin.Show_BAD("인터넷이 연결되어 있지 않아요! 그림이 보이지 않을 수 있습니다.");
        var server = MarketManager.Instance.server;
        server.GetRollingPaperAwards([.. list], ok =>
        {
            Log.Info(ok ? "LoadSuccess" : "LoadFailed");
            items = ok ? [.. server.items ?? []] : [];
            isLoaded = true;
        });
    }
}
