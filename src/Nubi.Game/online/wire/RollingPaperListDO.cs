namespace Nubi.Game;

/// <summary>One page of the rolling-paper board.</summary>
public sealed class RollingPaperListDO
{
    public List<RollingPaperListSlotDO> list = [];
}
