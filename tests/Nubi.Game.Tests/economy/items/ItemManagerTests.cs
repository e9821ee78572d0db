/*
 * Checks how item ids lead to their info and what happens to an item once it is given or bought.
 * Tests first stock the catalogue with the items they need, then go through the item's own methods
 * and look for the result in the inventories, the log or the dialogue. An owned item takes its
 * info from the catalogue, from a drawn picture or from a download record, depending on its id and
 * on what the save holds.
 */
namespace Nubi.Game.Tests;

public sealed class ItemManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    private ItemManager Catalogue => game.Manager<ItemManager>();

    [Fact]
    public void An_id_is_looked_up_in_the_list_of_its_range()
    {
        // One or more ids from each range, so a lookup that searched the wrong list would miss its
        // item.
        ItemInfo[] items =
        [
            new() { id = 815 }, new EventItem { id = 4001 }, Designs.Design(3005), Designs.Design(1000), Designs.Design(1001),
            Designs.Design(2000), Designs.Canvas(905, 15, Designs.Red),
        ];
        game.Stock(items);

        Assert.Equal(items, items.Select(item => Catalogue.GetInfo(item.id)));
        Assert.Same(items[0], Catalogue.normal.Single(item => item.id == 815));
        Assert.Same(items[2], Catalogue.specialCR.Single(item => item.id == 3005));
        // 3006 lies in a known range but was not stocked, whereas 10000 belongs to the downloaded
        // designs, which have no info in the catalogue and cause the error below.
        Assert.Null(Catalogue.GetInfo(3006));
        Assert.Null(Catalogue.GetInfo(10000));
        Assert.Equal("다운로드 도안은 info가 없습니다!", game.Device.Errors[^1]);
    }

    [Fact]
    public void An_owned_canvas_shows_its_picture_once_there_is_one_and_a_bought_design_its_record()
    {
        game.Stock(Designs.Canvas(905, 15, Designs.Red));
        var (canvas, _) = game.Own(905);
        var (bought, _) = game.Own(10003);
        Assert.IsType<CRInfo_custom>(canvas.info);
        Assert.Null(bought.info);
        Assert.StartsWith("ERROR : null item! uid = ", game.Device.Errors[^1]);

        // The canvas keeps the info it has already found, so the new picture shows only after
        // RenewInfo. The bought design had found nothing and picks up its record without that
        // call.
        CustomData.ADD_FROM(canvas);
        game.Data.download_list.Add(new DownloadData { uid = bought.uid });
        Assert.IsType<CRInfo_custom>(canvas.info);
        canvas.RenewInfo();
        // The bought design was owned as 10003 but answers with the common id 10000.
        Assert.Equal((905, 10000), (canvas.GetId(), bought.GetId()));
        Assert.IsType<CustomData>(canvas.info);
        Assert.IsType<DownloadData>(bought.info);
    }

    [Fact]
    public void The_gallery_begins_with_design_1000_then_the_devil_s_then_the_webtoon_s()
    {
        game.Stock([.. Enumerable.Range(1001, 20).Concat(Enumerable.Range(2000, 5)).Select(id => Designs.Design(id))]);
        game.Stock(Designs.Design(3000), Designs.Design(1000));

        // The order differs from the one they were stocked in, and design 3000 is left out: 1 + 5
        // + 20 makes 26.
        Assert.Equal(
            [1000, .. Enumerable.Range(2000, 5), .. Enumerable.Range(1001, 20)],
            Catalogue.GetAllNormalCR().Select(item => item.GetId()));
        Assert.Equal(26, Catalogue.GetAllNormalCR_count());
    }

    [Fact]
    public void A_design_goes_to_the_colouring_inventory_whatever_it_is_given()
    {
        var design = Designs.Design(1001);
        game.Stock(design);
        // The main inventory is asked for, yet the record must turn up in the colouring one.
        var item = design.AddToInventory(InventoryNames.MAIN);
        Assert.Same(item, game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).GetData(1001));
        Assert.True(design.IsInInventory());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_item_closes_the_shop_and_plays_its_dialogue_a_second_later(bool onlyAction)
    {
        var item = new EventItem { id = 4002, dialogStr = "reward_webtoon", isNotAddToInventory = onlyAction };
        game.Stock(item);
        // The window carries the shop's name so that the item can find it and close it.
        var shop = game.Manager<GameManager>().ObjMgr.ShowObject(() =>
            new UI().On(Frames.Window(EventItem.ShopName, Frames.Plain(400, 300))));
        shop.Show();
        game.Step();

        var added = item.AddToInventory(InventoryNames.EVENT);
        Assert.True(shop.IsClosing);
        // An item that only acts returns no record and leaves none behind, but the shop closes and
        // the dialogue plays all the same.
        Assert.Equal(onlyAction, added == null);
        Assert.Equal(onlyAction ? 0 : 1, game.Manager<InventoryManager>().GetInventory(InventoryNames.EVENT).GetItemCount(4002));
        // The checks at 0.9 and 1.1 seconds enclose the delay of one second.
        game.Wait(0.9);
        Assert.Null(game.Manager<DialogueManager>().DialogData);
        game.Wait(0.2);
        Assert.StartsWith("이번 화도", game.ReadLine());

        // This way in stores the item even when it is marked as action only.
        Assert.NotNull(item.AddToInventoryOnly(InventoryNames.EVENT));
    }

    [Fact]
    public void A_purchase_goes_to_the_shop_s_inventory_and_only_a_plain_item_is_thanked_for()
    {
        var shop = new Shop();
        var (lamp, seasonal) = (new ItemInfo { id = 60 }, new EventItem { id = 4003 });
        game.Stock(lamp, seasonal);

        // AfterBuy is called without Buy, so the shop it takes the inventory name from has to be
        // set first.
        lamp.shop = seasonal.shop = shop;
        lamp.AfterBuy();
        seasonal.AfterBuy();
        Assert.Equal([60, 4003], game.Manager<InventoryManager>().GetInventory(InventoryNames.EVENT).GetDatas().Select(item => item.info_id));
        // Both items were stored, but only the lamp brought a thank-you.
        Assert.Equal(1, shop.Thanks);

        var refused = new Refused { id = 61 };
        // A refused purchase is logged, and the item still remembers the shop that offered it.
        refused.Buy(shop);
        Assert.Equal(("구입 실패!", shop), (game.Logs[^1], refused.shop));
    }

    /// <summary>
    /// Counts the thank-yous and sends purchases to the event inventory, which sets them apart from
    /// the main one.
    /// </summary>
    private sealed class Shop : IShop
    {
        public int Thanks { get; private set; }

        public void Show_BuySuccess() => Thanks++;

        public InventoryNames GetInventoryName() => InventoryNames.EVENT;
    }

    private sealed class Refused : ItemInfo
    {
        public override bool CanBuy() => false;
    }
}
