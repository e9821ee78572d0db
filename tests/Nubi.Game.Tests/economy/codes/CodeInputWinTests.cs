/*
 * Checks the window where a player types a code: the access code that switches developer mode, the
 * commands open only in that mode, and the service and gift codes open to everyone. The
 * constructor sets the codes and a save with three bought packs before the launch. Enter types a
 * code through the interface and returns the messages it raised, so an empty list means that the
 * code worked silently.
 */
namespace Nubi.Game.Tests;

public sealed class CodeInputWinTests : IDisposable
{
    private readonly TestGame game;

    public CodeInputWinTests()
    {
        game = new TestGame();
        game.Settings = game.Settings with { AccessCode = "Nubi-Dev", CodeMoney = "money" };
        game.WriteSave(save => save.iap = new IAPData { buy_hw = true, buy_chuseokPack = true, buy_starterPack = true });
        game.Launch().EnterHome();
    }

    private GameData Data => game.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_access_code_in_any_case_switches_the_developer_mode_and_its_commands()
    {
        // The command is known but developer mode is off, so it gets the same answer as an unknown
        // code and pays nothing.
        Assert.Equal(["없는 코드입니다."], Enter("money"));
        Assert.Equal(0, Data.gold);

        Assert.Equal(["debugging mode on!"], Enter("NUBI-DEV"));
        Assert.True(Data.debugMode);
        Assert.True(Open().debuggingMode.Active);
        game.Tap("Messages/CodeInputWin/Win/Close");
        game.WaitForNo<CodeInputWin>();

        // The setting holds "money" in lower case, so this also shows that commands ignore case.
        Assert.Empty(Enter("MONEY"));
        Assert.Equal((1_000_000, 1_000), (Data.gold, Data.cash));
        Assert.Equal(["달성과제 기록을 전부 삭제함"], Enter("ach"));
        Assert.Empty(Data.achData);

        // The same access code switches the mode off again, here in another spelling.
        Assert.Equal(["debugging mode off"], Enter("nubi-dev"));
        Assert.False(Data.debugMode);
    }

    /// <summary>
    /// The flags are those expected afterwards: a matching code clears one of them and leaves the
    /// others. The last row ends in a space and is refused, so input is compared without trimming.
    /// </summary>
    [Theory]
    [InlineData("halloween", "할로윈팩 구입 기록 삭제됨", false, true, true)]
    [InlineData("chuseok", "추석팩 구입 기록 삭제됨", true, false, true)]
    [InlineData("STARTER", "스타터 팩 구입 기록 삭제됨", true, true, false)]
    [InlineData("", "없는 코드입니다.", true, true, true)]
    [InlineData("halloween ", "없는 코드입니다.", true, true, true)]
    public void A_service_code_clears_its_pack_and_anything_else_is_unknown(string code, string message, bool hw, bool chuseok, bool starter)
    {
        Assert.Equal([message], Enter(code));
        Assert.Equal((hw, chuseok, starter), (Data.iap.buy_hw, Data.iap.buy_chuseokPack, Data.iap.buy_starterPack));
        Assert.False(Data.debugMode);
    }

    [Fact]
    public void An_unset_access_code_matches_nothing_not_even_an_empty_input()
    {
        game.Settings = game.Settings with { AccessCode = "" };
        // The restart lets the game run with the emptied access code. Empty input must then not
        // count as a match with the empty setting.
        game.Restart().EnterHome();
        Assert.Equal(["없는 코드입니다."], Enter(""));
        Assert.False(Data.debugMode);
    }

    [Fact]
    public void A_double_press_of_the_gift_code_opens_one_gift()
    {
        var window = Open();
        // A stackable item replaces the gift, so opening it twice would show as a count of 2 at
        // the end.
        window.rainbowGift = new ItemInfo { id = 640, stackType = ItemStackType.STACKABLE };
        game.Stock(window.rainbowGift);
        window.inputField.Value = "rainbow";
        game.Tap("Messages/CodeInputWin/Win/OK");
        game.Wait(0.12);
        // Calls the handler directly while the first press is still being carried out, when the
        // button itself may no longer be reachable.
        window.OnClick();
        game.WaitForNo<CodeInputWin>();
        Assert.Single(game.App.Root.GetAllBelow<RewardWin>());
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal(1, InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetItemCount(640));
    }

    [Fact]
    public void The_hell_code_hands_over_the_three_mean_designs()
    {
        Assert.Empty(Enter("hell"));
        var coloring = InventoryManager.Instance.GetInventory(InventoryNames.COLORING);
        Assert.All(new[] { 2010, 2011, 2012 }, id => Assert.True(coloring.HasItem(id)));
    }

    private CodeInputWin Open() => CodeInputWin.SHOW();

    // The messages that the code brings up.
    private List<string> Enter(string code)
    {
        var window = Open();
        game.Tap(window.inputField);
        game.Type(code);
        game.Tap("Messages/CodeInputWin/Win/OK");
        game.WaitForNo<CodeInputWin>();
        // ToList reads the texts at once. A query left unevaluated would run after the windows
        // below are destroyed and find nothing.
        var messages = game.App.Root.GetAllBelow<MessageWin>().Select(message => message.msgTx!.Text).ToList();
        // Clears the messages so that the next Enter in the same test returns only its own.
        Messages.instance.Node.DestroyChildren();
        game.Step();
        return messages;
    }
}
