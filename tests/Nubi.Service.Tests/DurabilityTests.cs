/*
 * Starts the service as a process of its own, writes through it, kills it, and checks that a
 * second process on the same data still has all that was acknowledged. Ack sends the writes and
 * returns the status the service gave them, Json reads pages, and Client makes a connection that
 * acts as the player of one secret. The data folder and, for Postgres, the database outlive the
 * first process and are the only things handed to the second.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Nubi.Service.Web;

namespace Nubi.Service.Tests;

public sealed class DurabilityTests
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task What_was_acknowledged_survives_a_kill_9(string backend)
    {
        var dataDir = Directory.CreateTempSubdirectory("nubi-kill-").FullName;
        // Created outside both processes so that the second finds the same database. For the other
        // backend this is null, and the data folder alone carries the data.
        using var postgres = backend == Backends.Postgres ? new PostgresDatabase(Backends.PostgresServer!) : null;
        try
        {
            const string Seller = "kill-test-seller", Buyer = "kill-test-buyer";
            string[] acknowledged;
            using (var first = new ServiceProcess(dataDir, postgres?.ConnectionString))
            {
                await first.WaitUntilServing();
                var seller = Client(first, Seller);
                var buyer = Client(first, Buyer);
                var sellerId = Identity.IdOf(Seller);
                var buyerId = Identity.IdOf(Buyer);
                acknowledged =
                [
                    await Ack(seller.PostAsJsonAsync("/nubi/signup.php", new { userid = sellerId, nick = "살아남은작가" })),
                    await Ack(seller.PostAsJsonAsync("/nubi/sendDoan.php",
                        new { userid = sellerId, title = "불사조", desc = "", price = 40, size = 15, info = Pngs.Square(15) })),
                ];
                // Ack hands back only the status of the upload, so the design's id is looked up in
                // the seller's list, which has just this one entry.
                var id = (await Json(buyer, $"/nubi/list.php?startIdx=0&cnt=5&sort=0&search_id={sellerId}")).GetProperty("list")[0]
                    .GetProperty("id").GetInt32();
                // The purchase has to come before the rating, which only a buyer may give. It also
                // brings the 40 in totalmoney checked below.
                await Json(buyer, $"/nubi/doan.php?id={id}");
                acknowledged =
                [
                    .. acknowledged,
                    await Ack(buyer.GetAsync($"/nubi/rate_new.php?id={id}&rate=5&userid={buyerId}")),
                    await Ack(buyer.GetAsync("/nubi/likeRP.php?id=695")),
                    await Ack(buyer.PostAsJsonAsync("/nubi/addFollow.php", new { myid = buyerId, userid = sellerId })),
                    await Ack(buyer.GetAsync($"/nubi/addBamRanking.php?cnt=321&lv=4&userid={buyerId}")),
                ];
                // Comes straight after the last acknowledgement, so a write that was acknowledged
                // but still waiting to be stored would be lost and show up below.
                first.Kill();
            }

            Assert.All(acknowledged, status => Assert.Equal("success", status));
            using var second = new ServiceProcess(dataDir, postgres?.ConnectionString);
            await second.WaitUntilServing();
            var reader = Client(second, "kill-test-reader");
            var profile = await Json(reader, $"/nubi/loadProfile.php?userid={Identity.IdOf(Seller)}");
            // One upload, one sale, one rating with a sum of 5, 40 earned and one follower: each
            // number comes from one request before the kill.
            Assert.Equal(("살아남은작가", 1, 1, 1, 5, 40, 1), (profile.GetProperty("nickname").GetString(), profile.GetProperty("uploaded").GetInt32(),
                profile.GetProperty("downloaded").GetInt32(), profile.GetProperty("rateAll").GetInt32(),
                profile.GetProperty("ratesumAll").GetInt32(), profile.GetProperty("totalmoney").GetInt32(),
                profile.GetProperty("following").GetInt32()));
            var paper = (await Json(reader, "/nubi/getRollingPaperAwards.php?userid=&list=695")).GetProperty("list")[0];
            // For papers ratesum counts likes. The 13 includes the like the buyer sent; the others
            // came with the paper.
            Assert.Equal(13, paper.GetProperty("ratesum").GetInt32());
            var best = (await Json(reader, "/nubi/getBamRanking.php?type=1")).GetProperty("list")[0];
            Assert.Equal(321, best.GetProperty("following").GetInt32());
            // The seed is loaded once: a restart does not load it again.
            Assert.Equal(1, (await Json(reader, "/nubi/list.php?startIdx=0&cnt=50&sort=0&search_id=devil")).GetProperty("list").GetArrayLength());
            second.Kill();
        }
        finally
        {
            // By now both processes have been killed and disposed, as second goes out of scope
            // with the try block, so neither still uses the folder.
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// The secret is the whole login: it travels as the Bearer token, and Identity.IdOf turns the
    /// same secret into the player id that the requests name.
    /// </summary>
    private static HttpClient Client(ServiceProcess service, string secret)
    {
        var client = new HttpClient { BaseAddress = service.Address };
        client.DefaultRequestHeaders.Authorization = new("Bearer", secret);
        return client;
    }

    /// <summary>
    /// Asserts only that the HTTP status is a success and returns the status field of the body,
    /// which the caller compares with "success" after the kill. On failure the body is the message.
    /// </summary>
    private static async Task<string> Ack(Task<HttpResponseMessage> request)
    {
        var response = await request;
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, text);
        return JsonDocument.Parse(text).RootElement.GetProperty("status").GetString()!;
    }

    /// <summary>
    /// Works like Ack but returns the whole answer, so it suits pages that have no status field.
    /// </summary>
    private static async Task<JsonElement> Json(HttpClient client, string url)
    {
        var response = await client.GetAsync(url);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, $"{url}: {text}");
        return JsonDocument.Parse(text).RootElement;
    }
}
