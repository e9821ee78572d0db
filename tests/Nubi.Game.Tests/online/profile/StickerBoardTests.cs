/*
 * Tests the sticker board of the player's own profile in a single game, with the market's answers
 * scripted through Counter. Open shows the profile, Pick brings up the list of stickers still
 * free, and StickerModUI edits one before OK puts it on the board. The tests compare the saved
 * records, the nodes drawn in stickerRoom and the requests sent, which have to agree after each
 * edit. A saved place reads x,y,rotation,size, with the size in percent.
 */
namespace Nubi.Game.Tests;

/// <summary>Placing, moving and taking off stickers on one's own board, and reading the placements of another's.</summary>
public sealed class StickerBoardTests : IDisposable
{
    /// <summary>
    /// Item ids; the unique id of one owned sticker begins with its item id.
    /// </summary>
    private const int Heart = 703, Star = 705;
    private readonly Counter counter = new();

    /// <summary>
    /// Counter alone would answer loadProfile.php with the id "me". Here the answer carries the
    /// game's own id, looked up when the request comes, so the profile is the player's own, the
    /// kind that offers the sticker button.
    /// </summary>
    public StickerBoardTests() => counter.Web.Answer = request => Counter.Page(request) == "loadProfile.php"
        ? ScriptedService.Json(new ProfileDO { userid = game.MyId(), nickname = "누비" })
        : ScriptedService.Json(new SendResultDoanDO { status = "success" });

    private TestGame game => counter.Game;

    /// <summary>
    /// The game's live list, not a copy: records added here before Open are on the board when it is
    /// shown.
    /// </summary>
    private List<StickerDO> Records => game.Data.stickers;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void A_sticker_bought_in_the_shop_is_offered_for_the_board()
    {
        game.Data.events.Add(EventList.OPEN_SHOP);
        game.Data.gold = 1000;
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(Heart));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.WaitFor<BuySuccessWin>();
        // The heart costs 300: 1000 gold becomes 700.
        Assert.Equal(700, game.Data.gold);
        Messages.instance.CloseAllWin();
        game.Step();

        Open();
        Assert.Equal([Heart], Pick().list.Select(slot => slot.GetData()!.info_id));
    }

    [Fact]
    public void The_picker_lists_only_what_is_off_the_board_and_a_sticker_taken_off_comes_back()
    {
        var (heart, star) = (game.Bag().Add_FORCE(Heart), game.Bag().Add_FORCE(Star));
        // Not a sticker, so it must stay out of the picker although it is in the bag.
        game.Bag().Add_FORCE(300);
        var board = Open();
        Assert.True(board.emptyBoard.Active);
        Assert.Equal([heart, star], Pick().list.Select(slot => slot.GetData()));

        game.Tap(Pick().list[0].Node);
        game.Tap("StickerModUI/Win/OK");
        game.WaitForNo<StickerModUI>();
        Assert.False(board.emptyBoard.Active);
        Assert.Equal(StickerManager.GetSid(heart), Assert.Single(Records).sid);
        // The id is sent in its marked form, beginning with "703_".
        Assert.Contains(counter.To("updateMySticker.php"), request => request.Address.Query.Contains($"sid={heart.info_id}_"));
        Assert.Equal([star], Pick().list.Select(slot => slot.GetData()));
        game.Tap("SelectStickerUI/Win/Close");
        game.WaitForNo<SelectStickerUI>();

        // Holding a placed sticker opens its editor, the way to the UnEquip button.
        game.Hold(board.stickerRoom.Find(heart)!);
        game.Tap("StickerModUI/Win/UnEquip");
        game.WaitForNo<StickerModUI>();
        Assert.Empty(Records);
        Assert.Empty(board.stickerRoom.Placed);
        Assert.True(board.emptyBoard.Active);
        Assert.Single(counter.To("deleteMySticker.php"));
        // Back in its old position: the list follows the bag, not the order in which stickers came
        // off.
        Assert.Equal([heart, star], Pick().list.Select(slot => slot.GetData()));
    }

    [Fact]
    public void A_sticker_placed_on_a_scrolled_board_keeps_its_spot_on_the_paper_and_its_editor_opens_over_it()
    {
        var heart = game.Bag().Add_FORCE(Heart);
        var board = Open();
        board.scrollRect.NormalizedPosition = 0.5f;
        var scrolled = board.scrollRect.Range / 2;
        game.Step();
        // Opened directly, with null because this sticker has no record on the board yet.
        StickerModUI.SHOW(board.stickerRoom, heart, null);
        game.Tap("StickerModUI/Win/OK");
        game.WaitForNo<StickerModUI>();
        // A new sticker starts in the middle of what is visible, so the scrolled distance goes
        // into y, cut to a whole number: 150.5 would be saved as "0,-150,0,100".
        Assert.Equal($"0,{-(int)scrolled},0,100", Assert.Single(Records).pos);
        Assert.True(board.scrollRect.Enabled);

        var placed = board.stickerRoom.Find(heart)!;
        game.Hold(placed);
        var editor = game.WaitFor<StickerModUI>();
        // Scrolling is off while the editor is open and on again once it has closed.
        Assert.False(board.scrollRect.Enabled);
        Assert.InRange(Vector2.Distance(editor.dragger.Node.ToScreen(Vector2.Zero), placed.ToScreen(Vector2.Zero)), 0, 1);
        game.Tap("StickerModUI/Win/Close");
        game.WaitForNo<StickerModUI>();
        // Leaving without OK must bring the sticker on the board back into view.
        Assert.True(placed.Active);
    }

    // The board keeps the new place either way; the editor stays for another try.
    [Fact]
    public void A_placement_the_market_does_not_take_leaves_the_editor_open_to_press_again()
    {
        var heart = game.Bag().Add_FORCE(Heart);
        var board = Open();
        // Kept in a local both to restore it later and because a lambda that read Web.Answer
        // itself would end up calling itself.
        var answer = counter.Web.Answer;
        counter.Web.Answer = request => Counter.Page(request) == "updateMySticker.php" ? ScriptedService.Down() : answer(request);
        StickerModUI.SHOW(board.stickerRoom, heart, null);
        game.Tap("StickerModUI/Win/OK");
        game.Wait(0.5);
        Assert.NotNull(game.Shown<StickerModUI>());
        Assert.Null(game.Shown<MessageWin>());
        Assert.Single(Records);

        counter.Web.Answer = answer;
        game.Tap("StickerModUI/Win/OK");
        game.WaitForNo<StickerModUI>();
        // The failed request and the repeated one.
        Assert.Equal(2, counter.To("updateMySticker.php").Count());
        Assert.True(board.stickerRoom.Find(heart)!.IsShown);
    }

    /// <summary>
    /// The size moves by 10 from 100 and stops at the limits. Five presses of Up reach 150 and nine
    /// of Down reach 10, so the last press in each case must change nothing.
    /// </summary>
    [Theory]
    [InlineData("Up", 6, 150)]
    [InlineData("Down", 10, 10)]
    public void A_sticker_grows_to_one_and_a_half_and_shrinks_to_a_tenth(string button, int presses, int size)
    {
        var board = Open();
        var editor = StickerModUI.SHOW(board.stickerRoom, game.Bag().Add_FORCE(Heart), null);
        for (var i = 0; i < presses; i++)
            game.Tap($"StickerModUI/Win/Resize/Bg/Container/{button}");
        Assert.Equal((size, $"{size}"), (editor.resizer.resize, editor.resizer.msg_tx.Text));
        Assert.Equal(size / 100f, editor.dragger.Node.Scale.X, 3);
        game.Tap("StickerModUI/Win/OK");
        game.WaitForNo<StickerModUI>();
        Assert.EndsWith($",{size}", Assert.Single(Records).pos);
    }

    [Fact]
    public void A_sticker_edited_again_moves_to_the_end_and_is_drawn_on_top()
    {
        var (heart, star) = (game.Bag().Add_FORCE(Heart), game.Bag().Add_FORCE(Star));
        // The heart is saved first and so lies beneath the star until it is edited.
        Records.Add(new StickerDO { sid = StickerManager.GetSid(heart), pos = "-100,0,0,100" });
        Records.Add(new StickerDO { sid = StickerManager.GetSid(star), pos = "100,0,0,100" });
        var board = Open();
        game.Hold(board.stickerRoom.Find(heart)!);
        game.Tap("StickerModUI/Win/Rotate/Bg/Container/Down");
        game.Tap("StickerModUI/Win/OK");
        game.WaitForNo<StickerModUI>();
        Assert.Equal([star.uid, heart.uid], Records.Select(record => record.GetUid()));
        // Down turns by 20, and the angle is kept within a full circle: 0 - 20 is saved as 340.
        Assert.Equal("-100,0,340,100", Records[1].pos);
        Assert.Equal([star.uid, heart.uid], board.stickerRoom.Placed.Select(node => node.Name));
    }

    /// <summary>
    /// A null scale means that nothing is placed. Three numbers or a size of 0 give full scale; too
    /// few numbers, one that does not parse, or an unknown item drop the sticker.
    /// </summary>
    [Theory]
    [InlineData("703_1", "10,-20,30", 1f)]
    [InlineData("703_2", "10,-20,30,50", 0.5f)]
    [InlineData("703_3", "10,-20,30,0", 1f)]
    [InlineData("703_4", "10,-20", null)]
    [InlineData("703_5", "10,x,30,100", null)]
    [InlineData("9999_6", "10,-20,30,100", null)]
    public void Another_players_placements_are_read_strictly(string sid, string pos, float? scale)
    {
        var board = Open().stickerRoom;
        board.UpdateRoom([new StickerDO { sid = sid, pos = pos }]);
        var placed = board.Placed.SingleOrDefault();
        Assert.Equal(scale, placed?.Scale.X);
        // The node is named by the unique id, which is the sid without its mark: "703_1" becomes
        // "7031".
        if (placed != null)
            Assert.Equal((sid.Replace("_", ""), new Vector2(10, -20), 30f), (placed.Name, placed.Position, placed.Rotation));
        Assert.Null(placed?.Get<StickerObj>()?.room);
        // Only the unknown item is logged; places that cannot be read are dropped without this
        // message.
        Assert.Equal(sid.StartsWith("9999", StringComparison.Ordinal), game.Logs.Any(line => line.EndsWith("가지고 있지 않는 스티커입니다 : 9999", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Item ids differ in length, so without the mark "3001..." could also be item 300. In
    /// "7007001" the digits 700 occur twice and only the first are marked: "700_7001", not
    /// "700_700_1".
    /// </summary>
    [Theory]
    [InlineData(3001, "300163900001", "3001_63900001")]
    [InlineData(700, "7007001", "700_7001")]
    public void A_stickers_id_on_the_board_is_its_uid_with_a_mark_after_the_item_id(int id, string uid, string sid)
    {
        Assert.Equal(sid, StickerManager.GetSid(new ItemData { info_id = id, uid = uid }));
        var record = new StickerDO { sid = sid };
        Assert.Equal((id, uid), (record.GetSid(), record.GetUid()));
    }

    private ProfileUI Open()
    {
        var window = ProfileUI.SHOW();
        // The placements come with the profile, so the board is not ready before the answer is.
        game.WaitUntil(() => window.profile != null);
        game.Wait(0.4);
        return window;
    }

    private SelectStickerUI Pick()
    {
        // A picker that is closing can still count as shown, so it is passed over and a new one
        // opened.
        if (game.Shown<SelectStickerUI>() is { IsClosing: false } open)
            return open;
        game.Tap("ProfileUI/Win/Board/StickerBtn");
        return game.WaitFor<SelectStickerUI>();
    }
}
