/*
 * Checks what the client makes of the records it receives: a bought design becomes a local one,
 * and list entries, profiles and stickers turn their raw members into texts and ids. The purchase
 * test runs a game on a ScriptedService whose reply it swaps between calls, while the text test
 * works on bare records without a game.
 */
namespace Nubi.Game.Tests;

public sealed class WireRecordTests
{
    [Fact]
    public void ABoughtDesignBecomesTheNextLocalDesignOnlyWhenItsPictureIsSound()
    {
        var reply = Design(15, WirePicture.Encode(new Texture(15, 15)));
        var service = new ScriptedService { Answer = _ => reply };
        // Three designs are there already, so the first purchase lands at index 3 and gets info_id
        // 10003, the second 10004. Buying the same server id twice adds two entries.
        using var game = Online.Start(service, save => save.download_list = [new(), new(), new()]);

        Assert.True(game.Ask((server, done) => server.LoadDoan(77, done)));
        Assert.True(game.Ask((server, done) => server.LoadDoan(77, done)));
        var designs = game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING);
        var bought = game.Data.download_list[3..];
        Assert.Equal([10003, 10004], bought.Select(design => designs.GetData(design.uid)!.info_id));
        Assert.All(bought, design =>
            Assert.Equal((77, 0, "mang", "붕어", "따끈"), (design.serverId, design.serverType, design.userid, design.answer, design.desc)));

        // The picture is refused when the size disagrees with it (30 against 15 × 15), when info
        // is no picture, and when it is empty.
        foreach (var broken in new[] { Design(30, WirePicture.Encode(new Texture(15, 15))), Design(15, "bm90IGEgcG5n"), Design(15, "") })
        {
            reply = broken;
            Assert.False(game.Ask((server, done) => server.LoadDoan(77, done)));
        }

        // The three from the save plus two good purchases: the refused ones left nothing behind.
        Assert.Equal(5, game.Data.download_list.Count);
        reply = ScriptedService.Text("null");
        // Three outcomes must stay apart: id 0 means no answer yet, -1 a failure, and null a
        // success that found no design.
        DoanDO? looked = new();
        game.Server().GetDoanOnly(77, (ok, doan) => looked = ok ? doan : new DoanDO { id = -1 });
        game.WaitUntil(() => looked?.id != 0);
        Assert.Null(looked);
    }

    [Fact]
    public void ListTextsAndStickerIds()
    {
        Assert.Equal("아직 평가가 없어요", new DoanListSlotDO().GetRateStr());
        Assert.Equal("1,234.00(1명 평가)", new DoanListSlotDO { rate = 1, ratesum = 1234 }.GetRateStr());
        var profile = new ProfileDO();
        Assert.Equal(("-", "-", "-"), (profile.GetRateStr(), profile.GetRateCntStr(), profile.GetFollowingStr()));
        profile = new ProfileDO { rateAll = 3, ratesumAll = 14, following = 2 };
        // 14 / 3 is rounded to 4.67; without ratings or followings the profile shows dashes
        // instead.
        Assert.Equal(("4.67", "3", "2"), (profile.GetRateStr(), profile.GetRateCntStr(), profile.GetFollowingStr()));

        var sticker = new StickerDO { sid = "812_20261229a_b" };
        // Only the first underscore goes, the later one stays; GetSid takes the number in front of
        // it.
        Assert.Equal("81220261229a_b", sticker.GetUid());
        Assert.Equal(812, sticker.GetSid());
        // A date that can't be read gives DateTime.MinValue and doesn't throw.
        Assert.Equal(DateTime.MinValue, new UserInfoDO { lastupload = "어제" }.GetLastUpload());
    }

    private static WebReply Design(int size, string picture) => ScriptedService.Json(new DoanDO
    {
        id = 77,
        title = "붕어",
        description = "따끈",
        userid = "mang",
        answer = "붕어",
        size = size,
        info = picture,
    });
}
