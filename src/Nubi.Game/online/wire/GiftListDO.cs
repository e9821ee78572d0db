namespace Nubi.Game;

/// <summary>New gifts, the player's own gifts that have been opened, and the sales news.</summary>
public sealed class GiftListDO
{
    public List<GiftDO>? list;
    public List<GiftDO>? taker;
    public HellDO? hell;
}
