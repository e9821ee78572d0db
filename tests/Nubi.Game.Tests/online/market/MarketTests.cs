/*
 * Checks the market screen through a Bazaar: connecting, paging, searching, sorting, buying,
 * refusing and deleting. Most tests act by taps and then compare the list queries the service
 * received, as whole strings and in order, so an extra or missing request fails them too. Where
 * the first page matters, the bazaar is built without entering, the stock or device is changed,
 * and Enter is called afterwards. Held lists let the tests look at the screen while an answer is
 * still outstanding.
 */
namespace Nubi.Game.Tests;

public sealed class MarketTests
{
    /// <summary>
    /// The query of a plain visit: from the start, twenty designs, default sort and an empty title
    /// search. Seeing it again later means that search and sort were reset.
    /// </summary>
    private const string FirstPage = "?startIdx=0&cnt=20&sort=0&search_title=";

    [Fact]
    public void The_clerk_counts_down_until_the_first_page_answers_and_then_the_stalls_open()
    {
        using var bazaar = new Bazaar(designs: 3, holdList: true);
        var market = bazaar.Market;
        Assert.True(market.loadingMsg.Active);
        Assert.Equal("서버 접속 중... 10", market.loadingMsg_tx.Text);
        // Three whole seconds take the counter from 10 to 7; the extra 0.05 carries the clock just
        // past the third tick.
        bazaar.Game.Wait(3.05);
        Assert.Equal("서버 접속 중... 7", market.loadingMsg_tx.Text);

        bazaar.ReleaseList();
        bazaar.Game.WaitUntil(() => market.connectedToServer);
        Assert.False(market.loadingMsg.Active);
        Assert.Equal(["스케치 1", "스케치 2", "스케치 3"], bazaar.Stalls.Select(stall => stall.title.Text));
        Assert.Equal([FirstPage], bazaar.ListQueries);
        // Together with the 3.05 seconds above this passes the ten-second limit, so a timeout
        // still running after the answer would show its message here.
        bazaar.Game.Wait(8);
        Assert.Null(bazaar.Game.Shown<MessageWin>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_answer_in_ten_seconds_the_player_is_told_so_and_a_late_answer_still_opens_the_market(bool late)
    {
        using var bazaar = new Bazaar(designs: 3, holdList: true);
        var game = bazaar.Game;
        // The message must be absent at 9.8 seconds and present by about 10.3, which pins the
        // limit to ten seconds.
        game.Wait(9.8);
        Assert.Null(game.Shown<MessageWin>());
        game.WaitFor<MessageWin>(patience: 0.5);
        Assert.Equal("서버의 응답이 없습니다. 인터넷을 확인하고 다시 시도해 주세요!", game.TextOf("MessageWin_BAD/Win/Msg"));
        Assert.False(bazaar.Market.loadingMsg.Active);

        // The late page fills the stalls behind the open message without changing the scene.
        // Closing the message leads home in both cases.
        if (late)
        {
            bazaar.ReleaseList();
            game.WaitUntil(() => bazaar.Market.connectedToServer);
            Assert.Equal(3, bazaar.Stalls.Count);
            Assert.Equal(SceneNames.MARKET, game.Scene);
        }

        game.Tap("MessageWin_BAD/Win/Close");
        game.WaitForScene(SceneNames.MAIN);
    }

    [Fact]
    public void Offline_the_market_asks_nothing_and_sends_the_player_home()
    {
        // The list is held only so that Enter does not wait for a connection that cannot come. The
        // device goes offline before entering, since the check happens on arrival.
        using var bazaar = new Bazaar(holdList: true, enter: false);
        bazaar.Game.Device.IsOnline = false;
        bazaar.Enter();
        Assert.Equal("인터넷이 연결되어 있지 않습니다!", bazaar.Game.TextOf("MessageWin_BAD/Win/Msg"));
        Assert.Empty(bazaar.ListQueries);
        bazaar.Game.Tap("MessageWin_BAD/Win/Close");
        bazaar.Game.WaitForScene(SceneNames.MAIN);
    }

    /// <summary>
    /// Only a page with fewer than twenty designs hides the button. With 40 designs the second page
    /// is full, so the button stays after one tap, and it takes a second tap and an empty third
    /// page to remove it. With 45 the third page brings 5 and ends the list.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(5, 0, 5, false)]
    [InlineData(40, 1, 40, true)]
    [InlineData(40, 2, 40, false)]
    [InlineData(45, 2, 45, false)]
    public void Pages_of_twenty_are_appended_with_the_more_button_last_until_a_page_comes_up_short(int designs, int taps, int stalls, bool more)
    {
        using var bazaar = new Bazaar(designs);
        for (var tap = 0; tap < taps; tap++)
            bazaar.TapMore();

        var list = bazaar.Market.listUI;
        Assert.Equal(stalls, bazaar.Stalls.Count);
        Assert.Equal(Enumerable.Range(1, stalls), bazaar.Stalls.Select(stall => stall.item!.id));
        // The button must stay the last child even while hidden, or later stalls would be added
        // after it.
        Assert.Same(list.next_btn!.Node, list.slot_target.Children[^1]);
        Assert.Equal(more, list.next_btn.Node.Active);
        Assert.Equal(stalls == 0, list.empty!.Active);
        // Each tap asks for one page more: two taps give start indexes 0, 20 and 40.
        Assert.Equal(Enumerable.Range(0, taps + 1).Select(page => $"?startIdx={20 * page}&cnt=20&sort=0&search_title="), bazaar.ListQueries);
    }

    [Fact]
    public void A_nickname_search_keeps_its_kind_through_a_sort_and_the_back_button_clears_both()
    {
        using var bazaar = new Bazaar();
        var (game, market) = (bazaar.Game, bazaar.Market);
        game.Tap("SearchBar/Kind");
        game.Tap("Popup/List/Option1");
        game.Tap("SearchBar/Input");
        game.Type("화가");
        game.Tap("SearchBar/SearchBtn");
        // The query carries the nickname percent-encoded, so the expected text is encoded the same
        // way.
        var nick = "&search_nick=" + Uri.EscapeDataString("화가");
        game.WaitUntil(() => bazaar.ListQueries.Count == 2);
        Assert.Equal("?startIdx=0&cnt=20&sort=0" + nick, bazaar.ListQueries[^1]);
        Assert.True(market.backBtn.Active);
        // While a search is shown, the back button takes the place of the header, the bottom menu
        // and the quit button.
        Assert.False(market.header.Active || market.bottomMenu.Active || market.quitBtn.Active);

        game.Tap("SearchBar/Sort");
        game.Tap("Popup/List/Option2");
        game.WaitUntil(() => bazaar.ListQueries.Count == 3);
        Assert.Equal("?startIdx=0&cnt=20&sort=2" + nick, bazaar.ListQueries[^1]);

        game.Tap(market.backBtn);
        game.WaitUntil(() => bazaar.ListQueries.Count == 4);
        Assert.Equal(FirstPage, bazaar.ListQueries[^1]);
        Assert.True(market.header.Active && market.bottomMenu.Active && !market.backBtn.Active);
        // Going back also restores the captions and empties the input, so the controls agree with
        // the plain query just sent.
        Assert.Equal(["제목", "최신순", ""], [game.TextOf("SearchBar/Kind/Caption"), game.TextOf("SearchBar/Sort/Caption"), market.searcher.inputField.Value]);
    }

    [Fact]
    public void A_sort_changed_again_before_the_list_answers_shows_only_the_page_asked_for_last()
    {
        using var bazaar = new Bazaar(designs: 3);
        var game = bazaar.Game;
        // Holding begins after the first page has loaded, so only the two sort requests are left
        // waiting.
        bazaar.HoldList = true;
        game.Tap("SearchBar/Sort");
        game.Tap("Popup/List/Option1");
        game.Tap("SearchBar/Sort");
        game.Tap("Popup/List/Option2");
        var popular = new DoanListDO_guess { list = [Bazaar.Design(11), Bazaar.Design(12)] };
        var rated = new DoanListDO_guess { list = [Bazaar.Design(21)] };
        // Both held requests are answered: the first with designs 11 and 12, the later one with
        // 21. Only 21 may appear, so the answer to the outdated sort must be dropped rather than
        // shown or appended.
        bazaar.Service.Release(index => ScriptedService.Json(index == 0 ? popular : rated));
        game.Wait(0.2);
        Assert.Equal([21], bazaar.Stalls.Select(stall => stall.item!.id));
        Assert.False(bazaar.Market.listUI.next_btn!.Node.Active);
    }

    [Fact]
    public void The_close_button_leaves_the_market_and_forgets_the_sort()
    {
        using var bazaar = new Bazaar();
        var game = bazaar.Game;
        game.Tap("SearchBar/Sort");
        game.Tap("Popup/List/Option2");
        game.WaitUntil(() => bazaar.ListQueries.Count == 2);
        game.Tap("MarketUI/Win/Close");
        game.WaitForScene(SceneNames.MAIN);

        bazaar.Enter();
        // The three queries are the first visit, the sort and the second visit, which starts from
        // the default sort again.
        Assert.Equal([FirstPage, "?startIdx=0&cnt=20&sort=2&search_title=", FirstPage], bazaar.ListQueries);
    }

    [Fact]
    public void A_sellers_other_designs_are_searched_by_id_and_so_is_the_next_typed_search()
    {
        using var bazaar = new Bazaar();
        var game = bazaar.Game;
        bazaar.Open(2);
        game.Tap("SellerDescWin/Win/Buttons/SearchBtn");
        game.WaitForNo<SellerDescWin>();
        Assert.Equal("?startIdx=0&cnt=20&sort=0&search_id=painter", bazaar.ListQueries[^1]);
        Assert.True(bazaar.Market.backBtn.Active);

        game.Tap("SearchBar/Input");
        game.Type("abc");
        game.Tap("SearchBar/SearchBtn");
        game.WaitUntil(() => bazaar.ListQueries.Count == 3);
        // The seller search switched the kind to id, and typing a new text does not switch it
        // back, so "abc" is sent as search_id.
        Assert.Equal("?startIdx=0&cnt=20&sort=0&search_id=abc", bazaar.ListQueries[^1]);
    }

    [Fact]
    public void A_visit_sent_to_a_seller_searches_their_designs_once_connected_and_only_that_once()
    {
        using var bazaar = new Bazaar(enter: false);
        // This static field hands the seller's id to the market and must be set before entering.
        // The plain first page is still loaded first; the search follows, and the field is emptied
        // so that the next visit does not repeat it.
        SellerListUI.SEARCH_ID = "painter";
        bazaar.Enter();
        bazaar.Game.WaitUntil(() => bazaar.ListQueries.Count == 2);
        Assert.Equal([FirstPage, "?startIdx=0&cnt=20&sort=0&search_id=painter"], bazaar.ListQueries);
        Assert.True(bazaar.Market.backBtn.Active);
        Assert.Equal("", SellerListUI.SEARCH_ID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sell_button_opens_the_sale_window_only_for_a_signed_in_player(bool signedIn)
    {
        using var bazaar = new Bazaar(signedIn: signedIn);
        bazaar.Game.Tap("BottomMenu/SellBtn");
        if (signedIn)
            bazaar.Game.WaitFor<SellMyDoanWin>();
        else
        {
            // Without a sign-in the button leads to a question about signing in again, and the
            // sale window stays closed.
            Assert.Equal("구글/애플 로그인이 되어있지 않습니다! 다시 로그인 할까요?", bazaar.Game.TextOf("ConfirmWin/Win/Msg"));
            Assert.Null(bazaar.Game.Shown<SellMyDoanWin>());
        }
    }

    [Fact]
    public void What_players_wrote_is_drawn_as_typed_and_cut_short_inside_its_box()
    {
        // This holds rich-text tags and braces that must come out as plain characters, in the
        // stall as well as in the detail window.
        const string tagged = "<b>굵게</b> {r{빨강}}";
        using var bazaar = new Bazaar(enter: false);
        (bazaar.Stock[0].nickname, bazaar.Stock[0].title) = (tagged, tagged);
        bazaar.Stock[0].description = string.Concat(Enumerable.Repeat("곰탕은 끝나지 않는다 ", 30));
        // This nickname keeps to the allowed number of letters, but W is so wide that it still has
        // to be cut to fit its box.
        bazaar.Stock[1].nickname = new string('W', SellerSlotUI.NICKNAME_LENGTH);
        bazaar.Enter();
        var (stall, wide) = (bazaar.Stalls[0], bazaar.Stalls[1]);
        Assert.Equal(tagged, stall.nickname.Text);
        Assert.False(stall.nickname.Rich);
        Assert.EndsWith(PlayerText.Cut, wide.nickname.Text);

        var window = bazaar.Open(1);
        Assert.Equal(tagged, window.title.Text);
        Assert.False(window.title.Rich || window.desc.Rich);
        Assert.EndsWith(PlayerText.Cut, window.desc.Text);
        Assert.Empty(bazaar.Game.Overflows());
    }

    /// <summary>
    /// Designs cost 300 by default. Exactly 300 gold buys one and leaves 0, while 299 is refused
    /// before the design is asked for and no gold is taken.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void A_design_is_bought_with_gold_equal_to_its_price_and_one_coin_short_brings_the_clerk_out(double gold, bool buys)
    {
        using var bazaar = new Bazaar(prepare: save => save.gold = gold);
        var game = bazaar.Game;
        bazaar.Open(2);
        game.Tap("SellerDescWin/Win/Buttons/Yes");
        if (!buys)
        {
            Assert.Equal("고객님, 잔액이 지옥에 떨어지셨습니다.", game.ShowLine());
            Assert.DoesNotContain(bazaar.Service.Requests, request => request.Address.AbsolutePath.EndsWith("doan.php"));
            Assert.Equal(gold, game.Data.gold);
            return;
        }

        Assert.Equal("300원의 스케치를 정말 구입하겠습니까?", game.TextOf("ConfirmWin/Win/Msg"));
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Find("GetDoanSuccessWin/Win/Buttons/Yes");
        Assert.Equal("doan.php?id=2", bazaar.Service.LastPage);
        Assert.Equal(0, game.Data.gold);
        Assert.Equal(2, Assert.Single(game.Data.download_list).serverId);
        // The first purchase takes the first index set aside for market designs, and the colouring
        // inventory must hold that item for the design to be painted.
        Assert.True(InventoryManager.Instance.GetInventory(InventoryNames.COLORING).HasItem(MarketData.START_IDX));
        game.WaitForNo<SellerDescWin>();

        game.Tap("GetDoanSuccessWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.COLORING);
    }

    [Theory]
    [InlineData(false, "이미 구입한 스케치입니다!")]
    [InlineData(true, "내가 올린 스케치는 받을 수 없습니다!")]
    public void A_design_already_bought_or_of_ones_own_is_refused_without_asking_the_service(bool own, string refusal)
    {
        using var bazaar = new Bazaar(enter: false, prepare: save =>
        {
            save.gold = 1000;
            // In the own-design case the earlier purchase has id 99, so it cannot match design 2
            // and only ownership can cause the refusal.
            save.download_list.Add(new DownloadData { uid = "bought-2", serverId = own ? 99 : 2, size = 15 });
        });
        if (own)
            bazaar.Stock[1].userid = Bazaar.Me;
        bazaar.Enter();
        var game = bazaar.Game;
        var window = bazaar.Open(2);
        Assert.Equal(own, window.deleteBtn.Active);
        game.Tap("SellerDescWin/Win/Buttons/Yes");
        Assert.Equal(refusal, game.TextOf("MessageWin/Win/Msg"));
        Assert.DoesNotContain(bazaar.Service.Requests, request => request.Address.AbsolutePath.EndsWith("doan.php"));
        Assert.Equal(1000, game.Data.gold);
    }

    [Fact]
    public void A_stall_shows_the_finished_mark_only_once_the_bought_copy_is_coloured()
    {
        using var bazaar = new Bazaar(prepare: save =>
        {
            save.download_list.Add(new DownloadData { uid = "started", serverId = 1, size = 15 });
            save.download_list.Add(new DownloadData { uid = "finished", serverId = 2, size = 15 });
            save.crData_list.Add(new CRData { uid = "finished", state = CRState.DONE });
        });
        // Design 1 is bought but has no colouring record, design 2 has a finished one under the
        // same uid, and design 3 was never bought. Only the second shows the mark, and there the
        // player figure is hidden.
        Assert.Equal([false, true, false], bazaar.Stalls.Select(stall => stall.completeIcon.Active));
        Assert.Equal([true, false, true], bazaar.Stalls.Select(stall => stall.player.player.Active));
    }

    [Fact]
    public void Taking_ones_own_design_off_the_market_reloads_the_list_and_the_clerk_sees_it_out()
    {
        using var bazaar = new Bazaar(enter: false);
        bazaar.Stock[0].userid = Bazaar.Me;
        bazaar.Enter();
        var game = bazaar.Game;
        bazaar.Open(1);
        game.Tap("SellerDescWin/Win/DeleteBtn");
        Assert.Equal("정말 이 도안을 삭제하시겠습니까?", game.TextOf("ConfirmWin/Win/Msg"));
        // The service only reports success, so the design leaves the stock here, before the
        // confirmation, and the reload that follows finds two designs.
        bazaar.Stock.RemoveAt(0);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        Assert.Equal("고객님의 스케치께서 진열대에서 무사히 퇴근하셨습니다.", game.ShowLine());
        Assert.Contains(bazaar.Service.Requests, request => request.Address.PathAndQuery.EndsWith("delete.php?id=1"));
        Assert.Equal([FirstPage, FirstPage], bazaar.ListQueries);
        game.WaitForNo<SellerDescWin>();
        game.WaitUntil(() => bazaar.Stalls.Count == 2);
    }
}
