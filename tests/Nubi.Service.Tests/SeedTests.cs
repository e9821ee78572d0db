/*
 * Checks what a service holds after its first start and how it follows later edits of its letters
 * file, for each backend that Backends.All gives. The first test only reads, so it can run on the
 * service that Services shares within the class. The second builds its own TestService, because it
 * overwrites letters.yaml in the data folder. Both look at the result through the game's pages, as
 * an unregistered player would.
 */
using System.Text.Json;
using Nubi.Service.Pictures;

namespace Nubi.Service.Tests;

public sealed class SeedTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_new_database_holds_the_characters_designs_papers_and_letters(string backend)
    {
        var service = services.For(backend);
        var reader = await service.Player(nick: null);

        var designs = (await reader.Json("list.php?startIdx=0&cnt=20&sort=1&search_title=")).GetProperty("list");
        var heart = designs.EnumerateArray().Single(d => d.GetProperty("title").GetString() == "뿔 달린 하트");
        // The fields are compared as one tuple, so a failure prints the whole row and not just the
        // first field that differs.
        Assert.Equal(("devil", "악마", "500,503", 7, 2, 9), (heart.GetProperty("userid").GetString(), heart.GetProperty("nickname").GetString(),
            heart.GetProperty("skin").GetString(), heart.GetProperty("download").GetInt32(), heart.GetProperty("rate").GetInt32(),
            heart.GetProperty("ratesum").GetInt32()));

        var design = await reader.Json($"doan.php?id={heart.GetProperty("id").GetInt32()}");
        Assert.Equal(15, design.GetProperty("size").GetInt32());
        // The picture travels as Base64 text. Problem must give null for the decoded bytes at the
        // edge of 15 that the size field has just confirmed.
        Assert.Null(PngCheck.Problem(Convert.FromBase64String(design.GetProperty("info").GetString()!), 15));
        Assert.Equal("하트", design.GetProperty("answer").GetString());

        var devil = await reader.Profile("devil");
        Assert.Equal(("악마", 4, 1), (devil.GetProperty("nickname").GetString(), devil.GetProperty("size").GetInt32(),
            devil.GetProperty("uploaded").GetInt32()));

        // The awarded papers keep their places; one missing from the seed stands empty.
        var awards = (await reader.Json("getRollingPaperAwards.php?userid=&list=695,278,936")).GetProperty("list").EnumerateArray().ToList();
        // The ids are asked for in an order that is not sorted, so this passes only when the
        // answer follows the request.
        Assert.Equal([695, 278, 936], awards.Select(p => p.GetProperty("id").GetInt32()));
        // Size 0 alone does not mean that a paper is missing: 278 is the empty place, while 936
        // also has size 0 but carries the text checked next.
        Assert.Equal([15, 0, 0], awards.Select(p => p.GetProperty("size").GetInt32()));
        Assert.Equal("밥은 먹고 다니니?", awards[2].GetProperty("description").GetString());

        var mails = (await reader.Json("loadMailList.php")).GetProperty("list");
        // The id comes from the list's first row, so the test does not depend on the number that
        // the seed gives its letter.
        var letter = await reader.Json($"loadMail.php?id={mails[0].GetProperty("id").GetInt32()}");
        Assert.Equal("-1/500,-2/10", letter.GetProperty("gift").GetString());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_operator_posts_letters_by_editing_the_data_file(string backend)
    {
        // A service of its own: the file is rewritten here.
        using var service = new TestService(backend);
        var reader = await service.Player(nick: null);
        var file = Path.Combine(service.DataDir, "letters.yaml");
        // No page has been requested yet, since a player without a nickname sends no signup.
        // Starting the host, which TestService's constructor does by creating a client, must be
        // enough to put the file there.
        Assert.True(File.Exists(file), "the data folder gets its letters file from the seed");

        // One letter for each case: 7 is posted and has no expiry, 8 is past its expiry, and 9 is
        // posted far in the future. Only 7 may be listed.
        await File.WriteAllTextAsync(file, """
            - { id: 7, title: 추석 선물, message: 송편 드세요, gift: "-2/30", posted: 2020-09-01, expire: "" }
            - { id: 8, title: 지난 공지, message: 끝났어요, gift: "", posted: 2021-01-01, expire: 2021-02-01 }
            - { id: 9, title: 미래 공지, message: 아직이에요, gift: "", posted: 2099-01-01, expire: "" }
            """);
        var list = (await reader.Json("loadMailList.php")).GetProperty("list");
        Assert.Equal([7], list.EnumerateArray().Select(m => m.GetProperty("id").GetInt32()));
        // An id that the file does not hold is answered with the JSON literal null, so the raw
        // body is compared as text.
        Assert.Equal("null", await (await reader.Get("loadMail.php?id=1")).Content.ReadAsStringAsync());

        // A half-written file keeps the letters that were read before it.
        await File.WriteAllTextAsync(file, "- { id: 7, title: [");
        Assert.Equal(JsonValueKind.Object, (await reader.Json("loadMail.php?id=7")).ValueKind);

        // An empty sequence is valid YAML, so unlike the broken text it does replace the letters.
        // The list page then answers null, not an empty list.
        await File.WriteAllTextAsync(file, "[]");
        Assert.Equal("null", await (await reader.Get("loadMailList.php")).Content.ReadAsStringAsync());
    }
}
