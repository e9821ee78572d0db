namespace Nubi.Game.Tests;

/// <summary>What the hill's tests share: chestnuts in the bag, and a round of the chestnut game played out.</summary>
internal static class Hill
{
    /// <summary>Puts chestnuts in the home bag, with a stand-in for the chestnut's own definition when the catalogue has none.</summary>
    public static void GiveChestnuts(this TestGame game, int count)
    {
        var catalogue = game.Manager<ItemManager>();
        if (catalogue.GetInfo(CurrencyItemList.CHESTNUT) is not { } chestnut)
        {
            chestnut = new ItemInfo { id = CurrencyItemList.CHESTNUT, icon = "Icons/chestnut", stackType = ItemStackType.STACKABLE };
            catalogue.events.Add(chestnut);
        }

        ShopManager.AddCurrencyItem(chestnut.id, count);
    }

    /// <summary>A player whose hill has both stalls open and no story step left before the ticket.</summary>
    public static void Settled(GameData save, int lvIdx = 4)
    {
        save.events.AddRange([
            EventList.SHOW_DEVIL, EventList.OPEN_SHOP, EventList.HELL_MARKET, EventList.CHUSEOK_START, EventList.CHUSEOK_BAMDONGSAN,
            EventList.CHUSEOK_BAM_GAME, EventList.CHUSEOK_SHOP_NUN, EventList.CHUSEOK_SHOP_HAM,
        ]);
        save.bamData.lv = lvIdx;
    }

    /// <summary>Arrives on a settled hill and waits until it answers taps.</summary>
    public static BamDongsan OnHill(this TestGame game)
    {
        game.Go(SceneNames.BAM_DONGSAN);
        var director = game.HillDirector();
        game.WaitUntil(() => !director.cannotClick.Active);
        return director;
    }

    public static int Chestnuts(this TestGame game) => ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT);

    public static BamDongsan HillDirector(this TestGame game) => game.App.Root.GetAllBelow<BamDongsan>().Single();

    /// <summary>
    /// Taps the tree, and stands in for the round scene, which is another team's and bare here: the first round's flag, the
    /// chestnuts it pays and the level it reaches, then the way back to the hill as its game-over window takes it.
    /// </summary>
    public static void PlayRound(this TestGame game, int chestnuts, int lvIdx)
    {
        game.Tap(game.Find("World/Tree/Figure"));
        game.WaitForScene(SceneNames.BAM_GAME);
        EventManager.Instance.DoneEvt(EventList.CHUSEOK_BAM_GAME);
        game.GiveChestnuts(chestnuts);
        game.Data.bamData.lv = Math.Max(game.Data.bamData.lv, lvIdx);
        SceneController.LOAD_SCENE(SceneNames.BAM_DONGSAN, SceneTransEffect.ROUND);
        game.WaitForScene(SceneNames.BAM_DONGSAN);
    }
}
