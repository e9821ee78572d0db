/*
 * Sends each WebRequest through an HttpClient and turns the result into a WebReply. Public and
 * Pinned differ only in how the certificate is checked; both build their client in Client, so they
 * share its limits. Send maps a failure before the body to ConnectionError and an error status to
 * ProtocolError, then leaves the body to Read, which reports its own failures as DataError.
 */
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Nubi.Game;

/// <summary>Requests over HTTP. A request that gets no answer within <see cref="Patience"/> fails as unreachable.</summary>
public sealed class HttpWebTransport(HttpClient client) : IWebTransport
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Far more than the largest page of designs; a service that sends more is not ours.
    private const int LargestAnswer = 16 << 20;

    /// <summary>Checks the service's certificate in the normal way.</summary>
    public static HttpWebTransport Public() => new(Client(new SocketsHttpHandler()));

    /// <summary>Trusts exactly one certificate, and no other, whoever signed it.</summary>
    public static HttpWebTransport Pinned(X509Certificate2 certificate) => new(Client(new SocketsHttpHandler
    {
        SslOptions = new SslClientAuthenticationOptions
        {
            RemoteCertificateValidationCallback = (_, presented, _, _) =>
                presented != null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate.RawData),
        },
    }));

    public async Task<WebReply> Send(WebRequest request)
    {
        try
        {
            // The method name is passed on as it stands. An absent or empty secret adds no
            // Authorization header.
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Address);
            if (request.Secret is { Length: > 0 } secret)
                message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", secret);
            // Only null leaves the content out: an empty string still goes as JSON with zero
            // bytes.
            if (request.Body != null)
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body)) { Headers = { ContentType = new("application/json") } };

            // Returns once the headers are in, so a connection lost during the body fails in Read,
            // as DataError and not as ConnectionError.
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                return WebReply.Failure(WebOutcome.ProtocolError, $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");
            // Awaited here and not returned as a task, since leaving the method disposes the
            // answer while its body is still being read.
            return await Read(answer).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or AuthenticationException)
        {
            // HttpClient reports its own timeout as a TaskCanceledException, so a slow service
            // ends here too.
            return WebReply.Failure(WebOutcome.ConnectionError, e.Message);
        }
    }

    private static async Task<WebReply> Read(HttpResponseMessage answer)
    {
        try
        {
            var body = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            // The limit is 16 × 1,048,576 = 16,777,216 bytes: a body of just that size passes, one
            // byte more is a DataError.
            return body.Length > LargestAnswer ? WebReply.Failure(WebOutcome.DataError, "The answer is too large.") : WebReply.Answer(body);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException)
        {
            return WebReply.Failure(WebOutcome.DataError, e.Message);
        }
    }

    private static HttpClient Client(SocketsHttpHandler handler) =>
        new(handler) { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer };
}
