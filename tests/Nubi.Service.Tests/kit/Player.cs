/*
 * Gives tests a game client bound to one secret, from which both the player's id and the
 * authorization header come. Get and Post return the raw response, for tests that expect a
 * refusal. Ok and Json build on them and assert the status before handing out parsed JSON.
 * TestService creates the players and signs them up.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;
using Nubi.Service.Web;

namespace Nubi.Service.Tests;

/// <summary>A player of the game as the service sees one: a secret, the id made from it, and requests with its header.</summary>
public sealed class Player
{
    private Player(TestService service, string secret)
    {
        Secret = secret;
        // The id is computed with the service's own function, so it matches the one that the
        // service derives from the header.
        Id = Identity.IdOf(secret);
        Http = service.Client(secret);
    }

    public string Secret { get; }
    public string Id { get; }
    public HttpClient Http { get; }

    /// <summary>
    /// 24 random bytes make 32 Base64 characters without padding, and keep players apart on a
    /// shared service.
    /// </summary>
    public static Player Secretly(TestService service) => new(service, Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)));

    public static Player With(TestService service, string secret) => new(service, secret);

    public Task<HttpResponseMessage> Get(string page) => Http.GetAsync("/nubi/" + page);

    public Task<HttpResponseMessage> Post(string page, object body) => Http.PostAsJsonAsync("/nubi/" + page, body);

    /// <summary>Asserts a 200 answer of {"status":"success"} and gives the answer's JSON.</summary>
    public async Task<JsonElement> Ok(HttpResponseMessage response)
    {
        // The body is read before the status is checked, so that a failure message can show what
        // the service answered.
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.StatusCode == HttpStatusCode.OK, $"{response.RequestMessage?.RequestUri}: {response.StatusCode} {text}");
        var json = JsonDocument.Parse(text).RootElement;
        Assert.Equal("success", json.GetProperty("status").GetString());
        return json;
    }

    /// <summary>
    /// Requires a 200 but not a success status in the body, so a test can look at answers such as a
    /// declined withdrawal.
    /// </summary>
    public async Task<JsonElement> Json(string page)
    {
        var response = await Get(page);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.StatusCode == HttpStatusCode.OK, $"{page}: {response.StatusCode} {text}");
        return JsonDocument.Parse(text).RootElement;
    }

    /// <summary>Puts a picture of their own on the market and answers its id.</summary>
    public async Task<int> Sell(string title, int price)
    {
        await Ok(await Post("sendDoan.php", new { userid = Id, title, desc = "설명", price, size = 15, info = Pngs.Square(15) }));
        // The id is looked up by title among at most 50 of the player's pictures, so a player
        // should not sell two under the same title.
        var mine = await Json($"list.php?startIdx=0&cnt=50&sort=0&search_id={Id}");
        return mine.GetProperty("list").EnumerateArray().First(d => d.GetProperty("title").GetString() == title).GetProperty("id").GetInt32();
    }

    public async Task<JsonElement> Profile(string? userid = null) => await Json($"loadProfile.php?userid={userid ?? Id}");
}
