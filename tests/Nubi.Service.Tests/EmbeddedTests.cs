/*
 * Starts the service inside the test process over HTTPS on the local machine and checks that a
 * client which knows its certificate gets through, while an ordinary client does not.
 */
using System.Net;

namespace Nubi.Service.Tests;

public sealed class EmbeddedTests
{
    [Fact]
    public async Task The_game_starts_the_service_in_its_process_and_pins_its_certificate()
    {
        var dataDir = Directory.CreateTempSubdirectory("nubi-embedded-").FullName;
        try
        {
            await using var service = await EmbeddedService.StartAsync(dataDir);
            Assert.Matches(@"^https://127\.0\.0\.1:\d+/nubi$", service.BaseAddress);
            // The caller needs the certificate only to compare it, so it is handed out without the
            // key.
            Assert.False(service.Certificate.HasPrivateKey);

            // The callback replaces the usual check of issuer and host name: only a certificate
            // with exactly the same bytes is accepted.
            using var pinned = new HttpClient(new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, presented, _, _) =>
                    presented != null && presented.RawData.AsSpan().SequenceEqual(service.Certificate.RawData),
            });
            pinned.DefaultRequestHeaders.Authorization = new("Bearer", "embedded-player");
            var answer = await pinned.GetAsync(service.BaseAddress + "/getBamRanking.php?type=0");
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("{\"list\":[]}", await answer.Content.ReadAsStringAsync());

            // Anyone who does not pin it finds a certificate that no authority signed.
            using var trusting = new HttpClient();
            // The usual check fails during the TLS handshake, which HttpClient reports as an
            // HttpRequestException, so no page is ever answered.
            await Assert.ThrowsAsync<HttpRequestException>(() => trusting.GetAsync(service.BaseAddress + "/loadMailList.php"));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
