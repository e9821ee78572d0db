namespace Nubi.Game;

/// <summary>A chestnut-event item that stacks far higher than others.</summary>
public class ItemInfo_bam : ItemInfo, IStackable
{
    public const int STACK_MAX = 9999;

    public int GetStackMax() => STACK_MAX;
}
