/*
 * Sends requests that break one rule each and checks that the service refuses them with a short
 * reason and stores nothing, then sends values just inside the limits and checks that they are
 * taken. Further tests cover search texts with SQL wildcards, the cap on page sizes, and PngCheck
 * against the pictures that Pngs makes. The backend tests share one Services fixture, except the
 * page size test, which needs a setting of its own and starts its own service.
 */
using System.Text;
using Nubi.Service.Pictures;

namespace Nubi.Service.Tests;

public sealed class BadInputTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Bad_input_is_refused_with_a_reason_and_stores_nothing(string backend)
    {
        var service = services.For(backend);
        var me = await service.Player("원래이름");
        var id = me.Id;
        // A valid sale, as paper below is a valid paper. The rows of the table spoil one with a
        // with expression, so a refusal can be put down to the changed field. The row with a text
        // price builds a new object instead, because with cannot change the type of price from int
        // to string.
        var sale = new { userid = id, title = "그림", desc = "설명", price = 10, size = 15, info = Pngs.Square(15) };
        var paper = new { userid = id, desc = "안녕", color = 0, bg = 0, size = 15, info = Pngs.Square(15) };
        (string what, Func<Task<HttpResponseMessage>> send)[] table =
        [
            ("broken JSON", () => me.Http.PostAsync("/nubi/signup.php", new StringContent("{\"userid\":", Encoding.UTF8, "application/json"))),
            ("a list for a body", () => me.Post("signup.php", new[] { id })),
            ("no nickname", () => me.Post("signup.php", new { userid = id })),
            ("an empty nickname", () => me.Post("signup.php", new { userid = id, nick = "" })),
            ("a nickname of 26 UTF-16 units", () => me.Post("signup.php", new { userid = id, nick = string.Concat(Enumerable.Repeat("😈", 13)) })),
            ("a nickname with a control character", () => me.Post("signup.php", new { userid = id, nick = "악\u0007마" })),
            ("a negative price", () => me.Post("sendDoan.php", sale with { price = -1 })),
            ("a price that is text", () => me.Post("sendDoan.php", new { sale.userid, sale.title, sale.desc, price = "열", sale.size, sale.info })),
            ("an overlong title", () => me.Post("sendDoan.php", sale with { title = new string('가', 61) })),
            ("an overlong body", () => me.Post("sendDoan.php", sale with { desc = new string('a', 70_000) })),
            ("a picture of another size", () => me.Post("sendDoan.php", sale with { size = 16 })),
            ("a picture that is not square", () => me.Post("sendDoan.php", sale with { info = Convert.ToBase64String(Pngs.Bytes(15, 14)) })),
            ("an edge over 80", () => me.Post("sendDoan.php", sale with { size = 81, info = Pngs.Square(81) })),
            ("a chunk with a wrong CRC", () => me.Post("sendDoan.php", sale with { info = Pngs.BadCrc(15) })),
            ("image data short of its size", () => me.Post("sendDoan.php", sale with { info = Pngs.ShortData(15) })),
            ("a picture that is no PNG", () => me.Post("sendDoan.php", sale with { info = Convert.ToBase64String("GIF89a"u8.ToArray()) })),
            ("a picture that is no Base64", () => me.Post("sendProfilePic.php", new { userid = id, size = 15, info = "!!!" })),
            ("an empty paper", () => me.Post("sendRollingPaper.php", paper with { desc = "  " })),
            ("a paper's colour out of range", () => me.Post("sendRollingPaper.php", paper with { color = 100 })),
            ("a paper's picture of another size", () => me.Post("sendRollingPaper.php", paper with { size = 30 })),
            ("a page size that is text", () => me.Get("list.php?startIdx=0&cnt=abc&sort=0&search_title=")),
            ("a missing sort", () => me.Get("list.php?startIdx=0&cnt=20&search_title=")),
            ("a sticker placement", () => me.Get($"updateMySticker.php?userid={id}&sid=812_a&pos=1,2")),
            ("a sticker id", () => me.Get($"updateMySticker.php?userid={id}&sid=sticker&pos=1,2,3")),
            ("a skin list", () => me.Get($"updateMySkin.php?userid={id}&skin=500,,501")),
            ("a chestnut score of 0", () => me.Get($"addBamRanking.php?cnt=0&lv=1&userid={id}")),
            ("an unknown ranking", () => me.Get("getBamRanking.php?type=5")),
        ];
        // The table holds functions, not started requests, so the requests go out one after
        // another, each only when its row is reached. In the nickname row one emoji takes two
        // UTF-16 units, so 13 of them make 26, one over the 25 that the next test gets accepted.
        foreach (var (what, send) in table)
        {
            var response = await send();
            var reason = await response.Content.ReadAsStringAsync();
            // A status of 500 or more fails too: bad input has to be recognised, not merely end in
            // an error.
            Assert.True((int)response.StatusCode is >= 400 and < 500, $"{what}: {response.StatusCode} {reason}");
            // The upper bound keeps a stack trace or an error page from passing as a reason.
            Assert.True(reason.Length is > 0 and < 120, $"{what}: a short plain reason, not '{reason}'");
        }

        // The nickname is still the one given at the start, although several rows sent a signup,
        // and both the upload count and the picture size are still 0.
        var profile = await me.Profile();
        Assert.Equal(("원래이름", 0, 0), (profile.GetProperty("nickname").GetString(), profile.GetProperty("uploaded").GetInt32(),
            profile.GetProperty("size").GetInt32()));
        Assert.Empty((await me.Json($"list_rollingPaper.php?startIdx=0&cnt=30&sort=0&search_id={id}")).GetProperty("list").EnumerateArray());
        // This list is not narrowed to one player, so it stays empty only as long as no test in
        // this class sends a valid score to the shared service.
        Assert.Empty((await me.Json("getBamRanking.php?type=1")).GetProperty("list").EnumerateArray());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Limits_that_are_just_inside_are_taken(string backend)
    {
        var me = await services.For(backend).Player(new string('가', 25));
        // Several limits at once: price 0, an empty description and an edge of 80, where the table
        // above has -1 and 81 refused.
        await me.Ok(await me.Post("sendDoan.php", new { userid = me.Id, title = "공짜", desc = "", price = 0, size = 80, info = Pngs.Square(80) }));
        // Twelve emoji of two units each and one "!" make 25 UTF-16 units, the longest nickname
        // taken. Length below counts in the same units.
        await me.Ok(await me.Post("signup.php", new { userid = me.Id, nick = string.Concat(Enumerable.Repeat("😈", 12)) + "!" }));
        Assert.Equal(25, (await me.Profile()).GetProperty("nickname").GetString()!.Length);
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Search_texts_match_literally(string backend)
    {
        var me = await services.For(backend).Player("검색왕");
        await me.Sell("100% 고양이", 1);
        await me.Sell("고양이", 1);
        await me.Sell("고_양이", 1);

        // Escapes the search text, since a bare % would break the address, and sorts the titles so
        // that the expected lists do not depend on the page's own order.
        async Task<string[]> Titles(string search) =>
            (await me.Json($"list.php?startIdx=0&cnt=20&sort=0&search_title={Uri.EscapeDataString(search)}")).GetProperty("list")
                .EnumerateArray().Select(d => d.GetProperty("title").GetString()!).Order().ToArray();

        // In an SQL LIKE pattern % matches any text and _ any one character, so unescaped they
        // would bring back the other titles as well.
        Assert.Equal(["100% 고양이"], await Titles("%"));
        Assert.Equal(["고_양이"], await Titles("_"));
        Assert.Equal(["100% 고양이", "고_양이", "고양이"], await Titles("양이"));
        Assert.Empty(await Titles("'; DROP TABLE designs; --"));
        // The designs are all still there after the search text that holds a DROP TABLE statement.
        Assert.Equal(3, (await me.Json($"list.php?startIdx=0&cnt=20&sort=0&search_id={me.Id}")).GetProperty("list").GetArrayLength());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Page_sizes_are_capped_by_the_settings(string backend)
    {
        // The cap is a setting of the whole service, so this test starts its own and leaves the
        // shared one as it is.
        using var service = new TestService(backend, ("MaxPageSize", "3"));
        var me = await service.Player("많이올림");
        // Four designs are one more than the cap, so that a list of exactly 3 below can only come
        // from the cap.
        for (var n = 0; n < 4; n++)
            await me.Ok(await me.Post("sendDoan.php", new { userid = me.Id, title = $"그림{n}", desc = "", price = 1, size = 15, info = Pngs.Square(15) }));
        // Papers are checked only for the upper bound, because this test writes none and does not
        // count on a number.
        foreach (var page in new[] { "list.php?startIdx=0&cnt=1000&sort=0&search_title=", "list_rollingPaper.php?startIdx=0&cnt=30&sort=0&search_title=" })
            Assert.True((await me.Json(page)).GetProperty("list").GetArrayLength() <= 3, page);
        Assert.Equal(3, (await me.Json("list.php?startIdx=0&cnt=1000&sort=0&search_title=")).GetProperty("list").GetArrayLength());
        // Too large a count is cut to the cap, but a count of 0 is refused.
        Assert.Equal(400, (int)(await me.Get("list.php?startIdx=0&cnt=0&sort=0&search_title=")).StatusCode);
        // A start before the first row gives an empty list, not an error and not the first page.
        Assert.Empty((await me.Json("list.php?startIdx=-20&cnt=20&sort=0&search_title=")).GetProperty("list").EnumerateArray());
    }

    [Fact]
    public void The_picture_check_reads_the_pictures_it_makes()
    {
        // Problem returns null for a good picture. The refusals in the table above mean something
        // only if an unspoilt picture from Pngs passes.
        Assert.Null(PngCheck.Problem(Pngs.Bytes(30, 30), 30));
        // A PNG ends with the IEND chunk of 12 bytes: length, type and CRC of 4 bytes each, and no
        // data. Cutting it off leaves a picture whose pixels are whole but whose end is missing.
        Assert.NotNull(PngCheck.Problem(Pngs.Bytes(30, 30)[..^12], 30));
    }
}
