/*
 * Pictures gifts between players: opening one, sending one, the log, the news window and the
 * postbox. Game starts a game whose web answers are scripted and gives it a bought design with
 * server id 7. Gift and Logs then make records that point to that design, and the tests put them
 * straight into the gift manager or the save. The states build on each other, so pictures of empty
 * windows come before the records that fill them.
 */
namespace Nubi.Tools;

internal static class GiftShots
{
    /// <summary>
    /// A name and a note of great length, to show how the windows cope with long text.
    /// </summary>
    private const string LongName = "헬장터최고의단골손님이자누비작가님팬클럽회장님이요";
    private const string LongNote = "작가님 그림 너무 좋아서 세 번이나 칠했어요! 특히 문어 선생님 안경이 최고예요. 다음 그림도 꼭 살게요. 밥 잘 챙겨 드시고 마감 화이팅!! 늘 응원하고 있어요, 진짜로요!";

    [Shots]
    private static void Gifts(Album album)
    {
        using var game = Game(out var design);
        var gifts = game.Manager<GiftManager>();

        // The lists are set directly, so no gift has to arrive from the web first.
        gifts.newGiftList = [Gift(1, LongName, LongNote, GiftManager.COIN, 5000, design)];
        GiftUI.SHOW();
        game.Wait(1.2);
        album.Take("window-gift-typing", game);
        // The first picture catches the note part way through its typing; this longer wait lets it
        // go on before the next.
        game.Wait(4);
        album.Take("window-gift-box", game);
        game.Tap("GiftUI/Win/GiftBox");
        game.Wait(1);
        album.Take("window-gift-open", game);
        // The opened gift's windows are removed and a step is run, so that they are not in the
        // next gift's pictures.
        Messages.instance.Node.DestroyChildren();
        game.Step();

        // A gift with a short name, a short note, an item in place of money, and no design with
        // it.
        gifts.newGiftList = [Gift(2, "펭", "감사!", 803, 3, null)];
        GiftUI.SHOW();
        game.Wait(3);
        game.Tap("GiftUI/Win/GiftBox");
        game.Wait(1);
        album.Take("window-gift-open-short", game);
        Messages.instance.Node.DestroyChildren();
        game.Step();

        // The record is looked up by server id, which Game set to 7; the gifts below must carry
        // the same number to belong to it.
        var bought = CRManager.Instance.GetDownloadData(game.Data.download_list[0].serverId)!;
        album.Window("gift-send-empty", game, () => SendGiftUI.SHOW(bought));
        album.Window("gift-send-choices", game, () =>
        {
            SendGiftUI.SHOW(bought);
            game.Wait(0.6);
            game.Tap("SendGiftUI/Win/SelectGiftBtn");
        });
        album.Window("gift-send-full", game, () =>
        {
            SendGiftUI.SHOW(bought);
            game.Wait(0.6);
            game.Tap("SendGiftUI/Win/MsgArea/Msg");
            game.Type(LongNote);
            game.Press(Key.Enter);
            game.Tap("SendGiftUI/Win/SelectGiftBtn");
            game.Tap("SendGiftUI/SelectGiftUI/Choices/Options/Cash");
        });
        album.Window("gift-under-construction", game, () => ConfirmWin.Show_path(SelectGiftUI.UnderConstructionPath, null));

        album.Window("gift-log-empty", game, () => GiftLogUI.SHOW());
        // Filled only after the empty log has been pictured.
        Logs(game, bought.serverId);
        album.Window("gift-log-received", game, () => GiftLogUI.SHOW());
        album.Window("gift-log-sent", game, () =>
        {
            GiftLogUI.SHOW();
            game.Tap("GiftLogUI/Win/TabBtnContainer/Tab1");
        });
        album.Window("gift-shown-sent", game, () => SendGiftUI.SHOW_SENT(bought, gifts.GetGifts_sent()[0]));
        album.Window("gift-shown-received", game, () => SendGiftUI.SHOW_TAKE(gifts.GetGifts_takes()[0]));

        // Both lists are emptied so that the first news window has no gifts or answers to tell of,
        // and they are filled again for the second.
        gifts.newGiftList = [];
        gifts.newTakesList = [];
        album.Window("gift-news-empty", game, () => NewGiftAlertUI.SHOW());
        gifts.newHells = new HellDO { newbuy = 1234, leftmoney = 9876543 };
        gifts.newGiftList = [Gift(3, "펭", "고마워요", GiftManager.CASH, 1, design)];
        gifts.newTakesList = [new GiftDO { id = 9, designid = bought.serverId, accepted = 1 }];
        album.Window("gift-news", game, () => NewGiftAlertUI.SHOW());
    }

    [Shots]
    private static void Postbox(Album album)
    {
        using var game = Game(out var design);
        var gifts = game.Manager<GiftManager>();
        gifts.newIcon.Active = true;
        game.Wait(0.5);
        album.Take("home-news", game);
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        game.Wait(1);
        // The icon is hidden again here, and the gift lists are still unset, so this picture shows
        // the postbox before its badge.
        gifts.newIcon.Active = false;
        album.Take("room-postbox", game);
        gifts.newGiftList = [Gift(1, "펭", "고마워요", GiftManager.COIN, 5000, design), Gift(2, "펭", "또 고마워요", GiftManager.CASH, 1, design)];
        gifts.newTakesList = [new GiftDO { id = 9, designid = 7, accepted = 1 }];
        game.Wait(1);
        album.Take("room-postbox-badge", game);
    }

    /// <summary>
    /// Gives a running game at home, and through design the encoded picture that gifts can carry.
    /// </summary>
    private static TestGame Game(out string design)
    {
        // The answers below read these variables when a request comes, not now, so they can be
        // filled after the launch. A lambda cannot capture an out parameter, which is why picture
        // exists beside design.
        var (face, picture) = ("", "");
        var web = new ScriptedService();
        // The address is matched by the end of its path, and any other page is answered with the
        // JSON text null.
        web.Answer = request => request.Address.AbsolutePath switch
        {
            var page when page.EndsWith("loadProfile.php", StringComparison.Ordinal) =>
                ScriptedService.Json(new ProfileDO { userid = "octopus", nickname = LongName, info = face, size = 15 }),
            var page when page.EndsWith("doan.php", StringComparison.Ordinal) =>
                ScriptedService.Json(new DoanDO { id = 7, title = "문어 선생님", info = picture, size = 15 }),
            _ => ScriptedService.Text("null"),
        };
        var game = new TestGame { Web = web.Web };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.INTRO);
            save.gold = 12000;
            save.cash = 3;
        });
        game.Launch().EnterHome();
        face = WirePicture.Encode(StudioShots.Model(2).mapTx);
        design = picture = WirePicture.Encode(StudioShots.Model(9).mapTx);
        var item = StudioShots.Bought(StudioShots.Model(9), "문어 선생님", "연필을 여덟 자루나 쥐었어요");
        // The server id matches designid in Gift and the id in the scripted answer, and the user
        // id matches the scripted profile. Change one and the others must follow.
        var record = CRManager.Instance.GetDownloadData(item)!;
        (record.serverId, record.userid) = (7, "octopus");
        return game;
    }

    /// <summary>
    /// The sender's face is the same model for each gift. With no design, info2 is empty and size2
    /// is 0; otherwise the size is 15, like the face.
    /// </summary>
    private static GiftDO Gift(int id, string nickname, string msg, int giftid, int amount, string? design) => new()
    {
        id = id,
        designid = 7,
        fromid = "fan" + id,
        nickname = nickname,
        toid = "me",
        msg = msg,
        giftid = giftid,
        amount = amount,
        info = WirePicture.Encode(StudioShots.Model(2).mapTx),
        size = 15,
        info2 = design ?? "",
        size2 = design == null ? 0 : 15,
    };

    // Gifts of every kind and state, with the longest names and notes.
    private static void Logs(TestGame game, int designid)
    {
        var logs = game.Data.giftLogs;
        logs.Add(new GiftLog(Gift(11, LongName, LongNote, GiftManager.COIN, 5000, null)));
        logs.Add(new GiftLog(Gift(12, "펭", "감사합니다!", GiftManager.CASH, 1, null)));
        logs.Add(new GiftLog(Gift(13, "", "이름 없는 선물", 803, 3, null)));
        // A sent gift carries the design's number in id, where Gift puts it in designid.
        GiftLog Sent(string nickname, string msg, int giftid, int amount) =>
            new(new GiftDO { id = designid, toid = "octopus", nickname = nickname, msg = msg, giftid = giftid, amount = amount });
        var opened = Sent(LongName, LongNote, GiftManager.COIN, 5000);
        // The answer is applied as news from the receiver: accepted is 1 here and -1 for the
        // refused gift below.
        opened.SetTakesNew(new GiftDO { designid = designid, accepted = 1 });
        var seen = Sent("문어", "잘 칠했어요", GiftManager.CASH, 1);
        // Marked as taken directly, with no news applied, so this gift differs from the opened
        // one.
        seen.isTakes = true;
        var refused = Sent("문어", "또 보내요", GiftManager.COIN, 5000);
        refused.SetTakesNew(new GiftDO { designid = designid, accepted = -1 });
        // Four sent gifts in four states: taken with news, taken without it, not yet answered, and
        // refused.
        logs.AddRange([opened, seen, Sent("", "아직 안 열어 봤대요", GiftManager.CASH, 1), refused]);
    }
}
