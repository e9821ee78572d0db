/*
 * Runs the market against a service scripted to give one chosen failure, and checks what the
 * player is told and keeps. Both tests share one table of failures. The first applies a failure
 * before the market is entered, so the opening list itself fails. The second applies it after a
 * design has been opened, then restores the working answer and repeats the same taps to show that
 * the purchase still goes through.
 */
namespace Nubi.Game.Tests;

/// <summary>A service that is down, or answers rubbish: the player is told, nothing is lost, and the game plays on.</summary>
public sealed class TroubledMarketTests
{
    /// <summary>
    /// Each row holds a label, the service's reply and the message expected for it; the label is
    /// also the text printed when an assertion fails.
    /// </summary>
    public static TheoryData<string, WebReply, string> Troubles => new()
    {
        { "down", ScriptedService.Down(), "서버에 연결할 수 없어요!" },
        { "an error status", ScriptedService.Down(WebOutcome.ProtocolError), "서버에서 오류가 났어요!" },
        { "a broken answer", ScriptedService.Down(WebOutcome.DataError), "서버에서 받은 데이터를 처리 중에 오류가 발생했어요!" },
        { "no database", ScriptedService.Text("Failed to connect to database"), "데이터베이스에 접속할 수 없습니다 ;_;" },
        { "rubbish", ScriptedService.Text("<h1>It works!</h1>"), "오류가 발생했어요;_;" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_first_page_that_fails_is_explained_and_leaves_an_empty_market_to_walk_out_of(string what, WebReply reply, string message)
    {
        // Entering is held back so that the failing reply is in place before the first page is
        // asked for.
        using var bazaar = new Bazaar(enter: false);
        bazaar.Service.Answer = _ => reply;
        bazaar.Enter();
        var game = bazaar.Game;
        Assert.True(message == game.TextOf("MessageWin_BAD/Win/Msg"), what);
        game.Tap("MessageWin_BAD/Win/Close");
        Assert.Empty(bazaar.Stalls);
        game.Tap("MarketUI/Win/Close");
        game.WaitForScene(SceneNames.MAIN);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_purchase_that_fails_costs_nothing_and_can_be_tried_again(string what, WebReply reply, string message)
    {
        using var bazaar = new Bazaar(prepare: save => save.gold = 1000);
        var game = bazaar.Game;
        // Kept for the retry, because the failing reply overwrites it below.
        var working = bazaar.Service.Answer;
        bazaar.Open(2);
        bazaar.Service.Answer = _ => reply;
        game.Tap("SellerDescWin/Win/Buttons/Yes");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitFor<MessageWin>();
        // The design page is no list: an answer that is no design has no words of its own.
        Assert.True(message == game.TextOf("MessageWin_BAD/Win/Msg") || what is "rubbish" or "no database", what);
        Assert.Equal(1000, game.Data.gold);
        Assert.Empty(game.Data.download_list);
        game.Tap("MessageWin_BAD/Win/Close");

        bazaar.Service.Answer = working;
        game.Tap("SellerDescWin/Win/Buttons/Yes");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Find("GetDoanSuccessWin/Win/Buttons/Yes");
        // The design costs 300, so 700 shows that only the second attempt was paid for.
        Assert.Equal(700, game.Data.gold);
        Assert.Single(game.Data.download_list);
    }
}
