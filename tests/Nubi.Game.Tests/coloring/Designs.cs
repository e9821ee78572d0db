namespace Nubi.Game.Tests;

/// <summary>Small definitions of the tests' own, put into a running game's catalogue.</summary>
internal static class Designs
{
    public static readonly Color Red = Color.Hex(0xF07C86);
    public static readonly Color Green = Color.Hex(0x84C281);
    public static readonly Color Blue = Color.Hex(0xA8D9EF);

    /// <summary>A design whose letters a, b and c are red, green and blue; without rows, a square of a alone.</summary>
    public static CRInfo Design(int id, int side = 15, params string[] rows)
    {
        rows = rows.Length > 0 ? rows : [.. Enumerable.Repeat(new string('a', side), side)];
        var letters = string.Concat(rows).Distinct().Order().Select(letter => $"{letter}").ToList();
        var design = new CRInfo
        {
            id = id,
            rows = string.Join('\n', rows),
            key = letters.ToDictionary(letter => letter, letter => $"{new[] { Red, Green, Blue }["abc".IndexOf(letter[0])]}"),
        };
        DesignReader.Build(design, $"{id}.yaml");
        return design;
    }

    public static CRInfo_custom Canvas(int id, int size, params Color[] paints)
    {
        var canvas = new CRInfo_custom { id = id, size = size, palette = [.. paints.Select(paint => $"{paint}")] };
        DesignReader.Build(canvas, $"{id}.yaml");
        return canvas;
    }

    /// <summary>Puts the definitions in the list that their ids belong to.</summary>
    public static void Stock(this TestGame game, params ItemInfo[] items)
    {
        var catalogue = game.Manager<ItemManager>();
        foreach (var item in items)
        {
            switch (item)
            {
                case CRInfo_custom canvas:
                    catalogue.customCR.Add(canvas);
                    break;
                case CRInfo design:
                    var list = design.id switch
                    {
                        < 2000 and not 1000 => catalogue.webtoonCR,
                        < 3000 and >= 2000 => catalogue.devilCR,
                        _ => catalogue.specialCR,
                    };
                    list.Add(design);
                    break;
                default:
                    (item.id < 900 ? catalogue.normal : catalogue.events).Add(item);
                    break;
            }
        }
    }

    /// <summary>A new item in the colouring inventory, and its progress.</summary>
    public static (ItemData Item, CRData Record) Own(this TestGame game, int id)
    {
        var item = game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).Add_FORCE(id);
        return (item, game.Manager<CRManager>().GetData(item));
    }
}
