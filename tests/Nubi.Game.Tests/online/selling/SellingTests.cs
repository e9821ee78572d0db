/*
 * Checks the sale windows against scripted answers of the market. The Counter supplies the game
 * and a web double that can refuse, hold or answer a request and keeps what was sent, so a test
 * acts through the windows and then compares the screen, the picture's uploaded flag and the
 * requests. Pictures are made by Studio before the sale window opens, because the window lists
 * what the player owns.
 */
namespace Nubi.Game.Tests;

public sealed class SellingTests : IDisposable
{
    /// <summary>
    /// Index handed to counter.Ach. Its cnt goes from 0 to 1 with an accepted upload and stays 0
    /// after a failed one.
    /// </summary>
    private const int Uploads = 12;
    private readonly Counter counter = new();

    private TestGame game => counter.Game;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void The_sale_window_lists_only_the_players_own_pictures_green_once_they_are_on_the_market()
    {
        // Two painted pictures stand among a bought one and a finished catalogue picture. Only the
        // painted two may be listed, in the order they were made, and only the first has its mark
        // lit.
        var sold = Studio.Painting("팔린 그림");
        ((CustomData)sold.info!).uploaded = true;
        Studio.Bought("산 그림");
        Studio.Own(Studio.Catalogue(1001).id, CRState.DONE);
        var fresh = Studio.Painting("새 그림");

        SellMyDoanWin.SHOW();
        var window = game.WaitFor<SellMyDoanWin>();
        var slots = window.list.Cast<SellMyDoanSlot>().ToList();

        Assert.Equal([sold, fresh], slots.Select(slot => slot.item));
        Assert.Equal([true, false], slots.Select(slot => slot.uploadedMark.Active));
        Assert.False(window.empty!.Active);
        Assert.Single(counter.To("loadProfile.php"));
    }

    [Fact]
    public void Without_a_profile_on_the_market_the_sale_window_closes_with_the_reason()
    {
        counter.Refuse("loadProfile.php");
        Studio.Painting("그림");
        SellMyDoanWin.SHOW();
        game.WaitForNo<SellMyDoanWin>();
        Assert.Equal("서버에 연결할 수 없어요!", game.WaitFor<MessageWin>().msgTx!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_the_market_does_not_know_is_offered_to_register_and_declining_closes_the_sale_window(bool yes)
    {
        // Each request gets the text null, which the window takes for an unknown player and not
        // for a failed connection.
        counter.Web.Answer = _ => ScriptedService.Text("null");
        Studio.Painting("그림");
        SellMyDoanWin.SHOW();
        Assert.Equal("서버에서 내 아이디를 찾을 수 없습니다! 새로 등록할까요?", game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap(yes ? "ConfirmWin/Win/Buttons/Yes" : "ConfirmWin/Win/Buttons/Close");
        // Both answers close the sale window. What differs is the message: registering ends
        // without one, declining repeats that the player was not found.
        game.WaitForNo<SellMyDoanWin>();
        if (yes)
            Assert.Null(game.Shown<MessageWin>());
        else
            Assert.Equal("서버에서 내 아이디를 찾을 수 없습니다!", game.WaitFor<MessageWin>().msgTx!.Text);
    }

    [Fact]
    public void A_player_who_has_never_signed_in_is_told_so_and_sees_nothing_to_sell()
    {
        // Studio and SHOW take no game and here reach the one created last, so the window is
        // looked for in stranger.Game. The replaced services leave the player signed out, and the
        // window then sends no request at all.
        using var stranger = new Counter(substitute: app => app.Provide<IGameServices>(new TestGameServices(app)));
        Studio.Painting("그림");
        SellMyDoanWin.SHOW();
        var window = stranger.Game.WaitFor<SellMyDoanWin>();
        Assert.Equal("로그인이 되지 않은 상태에요!", stranger.Game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Empty(window.list);
        Assert.Empty(stranger.Web.Requests);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1500", 1500)]
    [InlineData("-1", null)]
    [InlineData("천원", null)]
    [InlineData("12.5", null)]
    [InlineData("", null)]
    public void A_price_is_a_whole_number_of_at_least_zero(string typed, int? sent)
    {
        var form = OpenForm(Studio.Painting("가격표"));
        Type(form, typed);
        game.Tap("SellMyDoanDetailWin/Win/Yes");
        game.Step(2);

        // SingleOrDefault also fails the test if the form sent twice. In the accepted case the
        // comma after the price ends the number, so an expected 1500 does not match a sent 15000.
        var upload = counter.To("sendDoan.php").SingleOrDefault();
        if (sent == null)
        {
            Assert.Null(upload);
            Assert.Equal(SellMyDoanDetailWin.PriceFailed, game.WaitFor<MessageWin>().msgTx!.Text);
        }
        else
            Assert.Contains($"\"price\":{sent},", upload!.Body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upload_marks_the_picture_and_closes_the_sale_window_and_a_failure_leaves_both(bool accepted)
    {
        // Holding the answer keeps the upload under way long enough to see the loading sign;
        // Release then decides between success and failure.
        counter.Hold("sendDoan.php");
        var painting = Studio.Painting("올릴 그림");
        SellMyDoanWin.SHOW();
        game.Tap(game.WaitFor<SellMyDoanWin>().list[0].Node);
        var form = game.WaitFor<SellMyDoanDetailWin>();
        Type(form, "300");
        game.Tap("SellMyDoanDetailWin/Win/Yes");
        Assert.True(form.loading.IsShown);
        counter.Web.Release(_ => accepted ? ScriptedService.Text("ok") : ScriptedService.Down());
        game.WaitForNo<SellMyDoanDetailWin>();

        var body = Assert.Single(counter.To("sendDoan.php")).Body!;
        Assert.Contains("\"title\":\"올릴 그림\"", body);
        Assert.Contains("\"size\":15", body);
        // The flag, the spoken line, the achievement count and the closing of the sale window must
        // all follow the market's answer, so a refused picture can be offered again from the
        // window that stays open.
        Assert.Equal(accepted, ((CustomData)painting.info!).uploaded);
        Assert.Equal(accepted ? "market_upload_ok" : "market_upload_failed", counter.Speaking);
        Assert.Equal(accepted ? 1 : 0, counter.Ach(Uploads).cnt);
        if (accepted)
            game.WaitForNo<SellMyDoanWin>();
        else
            Assert.True(game.Shown<SellMyDoanWin>()!.Node.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Uploading_again_costs_one_deodeok_before_the_form_opens_and_is_not_returned_when_it_is_closed(int cash)
    {
        game.Data.cash = cash;
        var painting = Studio.Painting("또 올릴 그림");
        var picture = (CustomData)painting.info!;
        picture.uploaded = true;
        SellMyDoanWin.SHOW();
        game.Tap(game.WaitFor<SellMyDoanWin>().list[0].Node);
        // The question comes before payment. With cash 1 a yes leaves 0, clears the uploaded flag
        // and opens the form; with cash 0 it opens NotEnoughCashWin and the flag stays set.
        Assert.Equal(SellMyDoanSlot.ReuploadQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");

        if (cash == 0)
        {
            game.WaitFor<NotEnoughCashWin>();
            Assert.True(picture.uploaded);
            Assert.Null(game.Shown<SellMyDoanDetailWin>());
            return;
        }

        game.WaitFor<SellMyDoanDetailWin>();
        Assert.Equal((0, false), (game.Data.cash, picture.uploaded));
        // The sale window stays open behind the form, so its slot has to put out the mark as soon
        // as the flag is cleared.
        Assert.False(((SellMyDoanSlot)game.Shown<SellMyDoanWin>()!.list[0]).uploadedMark.Active);
        game.Tap("SellMyDoanDetailWin/Win/Close");
        game.WaitForNo<SellMyDoanDetailWin>();
        // Closing the form gives back neither the cash nor the flag, though nothing was sent.
        Assert.Equal((0, false), (game.Data.cash, picture.uploaded));
        Assert.Empty(counter.To("sendDoan.php"));
    }

    /// <summary>
    /// Goes straight to the form without the sale window's list, for tests that concern only the
    /// price.
    /// </summary>
    private SellMyDoanDetailWin OpenForm(ItemData painting)
    {
        SellMyDoanDetailWin.SHOW(painting);
        return game.WaitFor<SellMyDoanDetailWin>();
    }

    private void Type(SellMyDoanDetailWin form, string text)
    {
        game.Tap(form.input);
        game.Type(text);
        game.Press(Key.Enter);
    }
}
