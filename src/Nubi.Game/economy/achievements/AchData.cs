namespace Nubi.Game;

/// <summary>One achievement's progress.</summary>
public sealed class AchData : IItem
{
    public int infoId;
    public int cnt;
    public int bit;
    public AchState state;

    private AchInfo? cached;

    /// <summary>Its definition; none once the content has dropped it.</summary>
    public AchInfo? info => cached ??= AchManager.Instance.GetInfo(infoId);

    public int GetId() => infoId;

    public string GetDesc() => info?.GetDesc() ?? "";

    string IItem.GetName() => throw new NotSupportedException("An achievement has no name.");

    Sprite? IItem.GetIcon() => throw new NotSupportedException("An achievement has no icon.");

    public int GetCnt() => cnt;

    /// <summary>Marks it collected and shows its rewards, which the reward window grants. Only a ready record pays.</summary>
    public void GetReward()
    {
        if (state != AchState.READY_TO_REWARD || info == null)
            return;
        state = AchState.DONE;
        RewardWin.SHOW(RewardInfo.Made(info.rewards));
    }
}
