namespace Nubi.Game;

/// <summary>The sales news of the player's designs.</summary>
public sealed class HellDO
{
    public int newbuy;
    public int leftmoney;
}
