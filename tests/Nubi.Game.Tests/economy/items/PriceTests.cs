/*
 * Checks how ItemInfo turns a price text into an amount and a currency. The constructor writes
 * nine texts to a prices.yaml in a temporary folder and starts an App over it, and the tests then
 * create an ItemInfo whose id picks one of them. TestDevice collects the log and error lines,
 * which show how often a text was read. Dispose ends the app before it deletes the folder.
 */
namespace Nubi.Game.Tests;

public sealed class PriceTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("nubi-");
    private readonly TestDevice device = new();
    private readonly App app;

    public PriceTests()
    {
        var prices = new Dictionary<int, string>
        {
            [1] = "1500",
            [2] = "*100",
            [3] = "c30",
            [4] = "h5",
            [5] = "h1h2",
            [6] = "1,500",
            [7] = " -3 ",
            [8] = "xc7",
            [9] = "5c",
        };
        var terms = content.CreateSubdirectory("terms");
        // The single quotes matter: bare, *100 would be a YAML alias and " -3 " would lose its
        // spaces before the price reader saw them.
        File.WriteAllLines(Path.Combine(terms.FullName, "prices.yaml"), prices.Select(price =>
            $"ItemPrice/Price_{price.Key}: {{ ko: '{price.Value}', en: '{price.Value}' }}"));
        var assets = new Assets(new ContentFolder(content.FullName), typeof(NubiApp).Assembly, TestApp.Assets.Font);
        app = new App(assets, device.Calendar, device.Random, device) { Localization = { Language = "ko" } };
    }

    public void Dispose()
    {
        app.Dispose();
        content.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 1500, ShopCostType.COIN, "id=1 가격 업데이트, 골드=1500")]
    [InlineData(2, 100, ShopCostType.CASH, "id=2 가격 업데이트, 캐시=100")]
    [InlineData(3, 30, ShopCostType.CHESTNUT, "id=3 가격 업데이트, 밤=30")]
    [InlineData(4, 5, ShopCostType.HW_CANDY, "id=4 가격 업데이트, 할로윈캔디=5")]
    [InlineData(7, -3, ShopCostType.COIN, "id=7 가격 업데이트, 골드=-3")]
    [InlineData(8, 7, ShopCostType.CHESTNUT, "id=8 가격 업데이트, 밤=7")]
    public void A_price_text_gives_the_price_and_its_currency(int id, int price, ShopCostType currency, string log)
    {
        // costType starts as CASH, so COIN, CHESTNUT or HW_CANDY in the result can only have come
        // from the text.
        var item = new ItemInfo { id = id, costType = ShopCostType.CASH };
        Assert.Equal((price, currency), (item.price, item.costType));
        Assert.Equal([log], device.Lines);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    public void A_malformed_price_is_minus_one_and_read_again_each_time(int id)
    {
        var item = new ItemInfo { id = id, costType = ShopCostType.HW_CANDY };
        // price is read twice on purpose. A failed reading isn't kept, so two reads leave two
        // errors, and the item's own currency stays.
        Assert.Equal((-1, -1, ShopCostType.HW_CANDY), (item.price, item.price, item.costType));
        Assert.Equal([$"Price ParseError! id={id}", $"Price ParseError! id={id}"], device.Errors);
    }

    [Fact]
    public void An_item_without_a_price_costs_66666666_in_its_own_currency_and_is_read_once()
    {
        var item = new ItemInfo { id = 77, costType = ShopCostType.CHESTNUT };
        // Id 77 has no text. Here the default is kept, so two reads leave a single log line.
        Assert.Equal((66666666, 66666666, ShopCostType.CHESTNUT), (item.price, item.price, item.costType));
        Assert.Equal("66,666,666", item.GetPriceStr());
        Assert.Single(device.Lines, "가격 없음! 기본 가격 66666666. id=77");
    }
}
