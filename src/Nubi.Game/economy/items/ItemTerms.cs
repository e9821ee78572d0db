/*
 * Builds the localization keys of an item's texts from its id, so the price of item 803 is looked
 * up under "ItemPrice/Price_803".
 */
namespace Nubi.Game;

public static class ItemTerms
{
    public static Term Name(int id) => new($"Item/Name_{id}");

    public static Term Desc(int id) => new($"Item/Desc_{id}");

    public static Term Price(int id) => new($"ItemPrice/Price_{id}");

    public static Term WebtoonNum(int id) => new($"WebtoonNum/Num_{id}");
}
