/*
 * Takes the rolling paper windows, from the menu through writing and sending to the board and its
 * details. One game runs against a scripted service that serves a page of papers made from Wall.
 * Most windows are opened inside the action given to album.Window, which also brings them to the
 * state wanted. Studio makes the drawing that one of the papers carries, and Paper makes the
 * records the board shows.
 */
namespace Nubi.Tools;

internal static class PaperShots
{
    private const string LongName = "이름이아주아주긴롤링페이퍼작가님입니다정말로요요요";
    private const string LongMessage = "누비야 안녕! 매일 그림 올려 줘서 고마워. 오늘도 지옥 시장에서 네 그림 보고 웃었어. 다음 화도 기다릴게! 화이팅!!";

    // Every background and ink at least once, with and without a drawing, short and long.
    private static readonly RollingPaperListSlotDO[] Wall =
    [
        Paper(1, "밤장수", "밤 사세요~ 정성은 300개부터!", 0, 3, 12),
        Paper(2, LongName, LongMessage, 1, 1, 3408, picture: 15),
        Paper(3, "조", "냥.", 2, 5, 7),
        Paper(4, "멍멍이최고", "멍! 다들 최고예요!", 3, 0, 51, picture: 30),
        Paper(5, "별빛", "오늘 밤 별이 예뻐요. 같이 봐요.", 4, 7, 99),
        Paper(6, "hell_fan_666", "크큭, 이 게시판은 이제 내 것이다!", 5, 2, 1),
        Paper(7, "모눈종이", "줄 맞춰서 썼어요.", 2, 6, 0, picture: 15),
        Paper(8, "분홍분홍", "하트 뿅뿅", 3, 4, 25000),
    ];

    [Shots]
    private static void PaperDrawings(Album album) => album.Drawings("RollingPaper", 200);

    [Shots]
    private static void Papers(Album album)
    {
        var web = new ScriptedService();
        // Thirty papers, going round the eight of Wall, so ids repeat: place 8 holds paper 1 again
        // and the last place, 29, holds paper 6.
        var page = Enumerable.Range(0, 30).Select(index => Wall[index % Wall.Length]).ToList();
        // The function reads the variable page at each request, not the list it held when the
        // function was made. Giving page a new list later is enough to change what the board
        // receives.
        web.Answer = request => request.Address.Segments[^1] switch
        {
            "list_rollingPaper.php" => ScriptedService.Json(new RollingPaperListDO { list = page }),
            _ => ScriptedService.Json(new SendResultDoanDO { status = "success" }),
        };
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.SHOW_DEVIL);
            save.market.nick = LongName;
            // Paper 5, shown below as the liked one.
            save.roiilingPaper.likes.Add(5);
        });
        game.Launch().EnterHome();
        game.Wait(2);
        album.Take("home-paper-button", game);

        album.Window("paper-menu", game, RollingPaperMenuUI.SHOW);
        album.Window("paper-event", game, RollingPaperEventUI.SHOW);
        album.Window("paper-select", game, RollingPaperSelectUI.SHOW);
        album.Window("paper-select-chosen", game, () =>
        {
            RollingPaperSelectUI.SHOW();
            game.Step();
            game.Tap("RollingPaperSelectUI/Win/BtnContainer/Canvas1");
        });
        album.Window("paper-send-text", game, RollingPaperSendUI.SHOW);
        album.Window("paper-send-long", game, () =>
        {
            RollingPaperSendUI.SHOW();
            var send = game.Shown<RollingPaperSendUI>()!;
            send.msg_if.Value = LongMessage;
            // Moves four backgrounds and one ink on from the ones the window opens with.
            for (var i = 0; i < 4; i++)
                send.OnClickChangeBg();
            send.OnClickChangeColor();
        });

        // Made once the game is running, because Studio works through the game's managers.
        var drawing = Studio();
        album.Window("paper-send-drawing", game, () =>
        {
            RollingPaperSendUI.SHOW(drawing);
            var send = game.Shown<RollingPaperSendUI>()!;
            send.msg_if.Value = "그림도 그렸어요!";
            send.OnClickChangeBg();
            send.OnClickChangeColor();
            send.OnClickChangeColor();
        });
        album.Window("paper-continue", game, RollingPaperContinueUI.SHOW);

        album.Window("paper-board", game, () =>
        {
            RollingPaperViewUI.SHOW();
            // Gives the list time to arrive before the picture, as the board asks the service for
            // it.
            game.Wait(1);
        });
        album.Window("paper-board-more", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
            var board = game.Shown<RollingPaperViewUI>()!;
            board.myScrollRect.NormalizedPosition = 1;
            board.OnClickOption();
        });
        album.Window("paper-detail-long", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
            // Shows the paper directly in the detail view, so the picture doesn't depend on where
            // it stands on the board.
            game.Shown<RollingPaperViewUI>()!.rollingPaperDetailView.Show(Wall[1]);
        });
        album.Window("paper-detail-words", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
            // A paper outside Wall, without a drawing and with the long message twice over, to
            // fill the view with words alone.
            game.Shown<RollingPaperViewUI>()!.rollingPaperDetailView.Show(Paper(9, LongName, LongMessage + " " + LongMessage, 5, 7, 0));
        });
        album.Window("paper-detail-liked", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
            game.Shown<RollingPaperViewUI>()!.rollingPaperDetailView.Show(Wall[4]);
        });
        album.Window("paper-detail-picture", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
            var detail = game.Shown<RollingPaperViewUI>()!.rollingPaperDetailView;
            detail.Show(Wall[3]);
            detail.OnClickShowBicPic();
        });

        // Left to the end, since any board opened after this is empty.
        page = [];
        album.Window("paper-board-empty", game, () =>
        {
            RollingPaperViewUI.SHOW();
            game.Wait(1);
        });
    }

    /// <summary>
    /// Makes a drawing as the game would hold it: canvas 900 goes into the colouring inventory, is
    /// registered as a rolling paper drawing, and its record is then filled and started. The item
    /// must exist and the inventory must take it, or the shot fails here.
    /// </summary>
    private static CRData Studio()
    {
        var canvas = (ItemInfo)ItemManager.Instance.GetInfo(900)!;
        var item = canvas.AddToInventory(InventoryNames.COLORING)!;
        RollingPaperManager.Instance.AddDraw(item);
        var record = CRManager.Instance.GetData(item);
        // 225 cells make a 15 by 15 square, read row by row. A cell is 1 where column plus row
        // divides by 4, which gives diagonal stripes: cell 18 is column 3, row 1, so 1; cell 17 is
        // column 2, row 1, so 0.
        record.pixelInfo = [.. Enumerable.Range(0, 225).Select(cell => (cell % 15 + cell / 15) % 4 == 0 ? 1 : 0)];
        record.StartColoring();
        return record;
    }

    /// <summary>
    /// Makes one paper. A picture of 0 leaves info and size unset; a larger number is the side of a
    /// square drawing, sent as a PNG in Base64 text.
    /// </summary>
    private static RollingPaperListSlotDO Paper(int id, string nickname, string message, int bg, int color, int likes, int picture = 0)
    {
        var paper = new RollingPaperListSlotDO
        {
            id = id,
            userid = $"writer-{id}",
            nickname = nickname,
            description = message,
            bg = bg,
            color = color,
            ratesum = likes,
        };
        if (picture > 0)
        {
            var texture = new Texture(picture, picture);
            for (var cell = 0; cell < picture * picture; cell++)
            {
                var (x, y) = (cell % picture, cell / picture);
                // Steps from the centre, counted across plus down, give diamond rings. With a side
                // of 15 the centre is (7, 7): below 5 is Berry, 5 and 6 are Butter and the rest is
                // Sky.
                var ring = Math.Abs(x - picture / 2) + Math.Abs(y - picture / 2);
                texture[x, y] = ring < picture / 3 ? Palette.Berry : ring < picture / 2 ? Palette.Butter : Palette.Sky;
            }

            (paper.info, paper.size) = (Convert.ToBase64String(texture.ToPng()), picture);
        }

        return paper;
    }
}
