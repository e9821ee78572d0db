namespace Nubi.Game;

/// <summary>One player of the chestnut ranking, drawn and tapped as a row of the follow window is. A ranking row holds no item.</summary>
public class BamRankingListSlot : FollowListSlot
{
    public override IItem? GetInfo() => throw new NotImplementedException("a ranking row holds no item");

    public override ItemData? GetData() => throw new NotImplementedException("a ranking row holds no item");
}
