namespace Nubi.Game;

/// <summary>The items that serve as money.</summary>
public static class CurrencyItemList
{
    public const int CHESTNUT = 4001;
    public const int HW_CANDY = 815;
}
