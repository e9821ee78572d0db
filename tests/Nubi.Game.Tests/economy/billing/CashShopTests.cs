namespace Nubi.Game.Tests;

public sealed class CashShopTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => save.cash = 99);

    private CashShopUI Shop => game.Manager<ShopManager>().cashShopUI!;

    private bool Waiting => game.Manager<DialogueManager>().waitingSheet.Active;

    public void Dispose() => game.Dispose();

    private void Open()
    {
        game.Manager<ShopManager>().OpenUI_cash();
        game.Wait(0.5);
    }

    [Fact]
    public void The_slots_show_the_store_prices_and_the_exchange_costs()
    {
        Open();
        Assert.Equal("1,200원", game.TextOf("Slot0/Bg/BtnIcon/Price"));
        Assert.Equal("무료", game.TextOf("Slot-1/Bg/BtnIcon/Price"));
        Assert.Equal(("", "", "400"), (Shop.GetPrice(50), Shop.GetPrice(-1), Shop.GetPrice(101)));
    }
}
