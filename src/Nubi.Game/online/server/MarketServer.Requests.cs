using System.Text;
using System.Text.Json;

namespace Nubi.Game;

// The request routine and the ways of reading an answer that every operation shares.
public sealed partial class MarketServer
{
    private const string DatabaseDown = "Failed to connect to database";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static string? Secret => App.Current.Service<IGameServices>().LocalPlayer?.Secret;

    private static WebRequest Get(string page, QueryText? query = null) =>
        WebRequest.Get(new Uri($"{SERVER_URL}/{page}{query}"), Secret);

    private static WebRequest Post(string page, string body) => WebRequest.Post(new Uri($"{SERVER_URL}/{page}"), body, Secret);

    // Sends at once, inside the operation's call, then waits for the reply; one that never comes fails as unreachable.
    private void Send(WebRequest request, Action<WebReply> answered) => Run(Carry(request, answered));

    private IEnumerable<Wait> Carry(WebRequest request, Action<WebReply> answered)
    {
        var sending = App.Service<WebService>().Transport.Send(request);
        var giveUp = App.Clock.RealTime + HttpWebTransport.Patience.TotalSeconds;
        yield return Wait.Until(() => sending.IsCompleted || App.Clock.RealTime >= giveUp);
        answered(sending.IsCompletedSuccessfully
            ? sending.Result
            : WebReply.Failure(WebOutcome.ConnectionError, $"No answer to {request}."));
    }

    /// <summary>The answer's text, or false with <see cref="ErrorMsg"/> set when it failed on its way or is no UTF-8.</summary>
    private static bool TryText(WebRequest request, WebReply reply, out string text, bool log = true)
    {
        text = "";
        if (IsWebError(reply))
        {
            if (log)
                Log.Error($"{request} failed: {reply.Error}");
            return false;
        }

        try
        {
            text = StrictUtf8.GetString(reply.Body);
            return true;
        }
        catch (DecoderFallbackException)
        {
            ErrorMsg = "서버에서 받은 데이터를 처리 중에 오류가 발생했어요!";
            return false;
        }
    }

    /// <summary>False for text that is not JSON of the record's shape; such an answer sets no failure text of its own.</summary>
    private static T? Read<T>(string text) where T : class
    {
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Transported(WebRequest request, ConfirmCompletion? done) =>
        Send(request, reply => done?.Invoke(TryText(request, reply, out _)));

    private void Status(WebRequest request, ConfirmCompletion? done, bool log = true, Action<SendResultDoanDO>? keep = null) =>
        Send(request, reply =>
        {
            var ok = TryText(request, reply, out var text, log) && Read<SendResultDoanDO>(text) is { } result && Kept(result, keep);
            done?.Invoke(ok);
        });

    private static bool Kept(SendResultDoanDO result, Action<SendResultDoanDO>? keep)
    {
        keep?.Invoke(result);
        return result.IsSuccess();
    }

    /// <summary>A list page, which a service without its database answers in plain words.</summary>
    private void DatabaseList<T>(WebRequest request, Action<T?> done, bool log = true) where T : class =>
        Send(request, reply =>
        {
            if (!TryText(request, reply, out var text, log))
                done(null);
            else if (text == DatabaseDown)
            {
                ErrorMsg = "데이터베이스에 접속할 수 없습니다 ;_;";
                done(null);
            }
            else
                done(Read<T>(text));
        });

    /// <summary>A list answer's entries, as a new list that the receiver owns; none when the answer failed.</summary>
    private static void Handed<T>(List<T>? list, OnCompletionGetList<T>? callback) => callback?.Invoke(list != null, list is null ? null : [.. list]);

    /// <summary>A record that the service answers "null" for when there is none, which fails with the operation's own text.</summary>
    private void NullOr<T>(WebRequest request, string noneText, Action<T> keep, ConfirmCompletion? done) where T : class =>
        Send(request, reply =>
        {
            if (!TryText(request, reply, out var text))
                done?.Invoke(false);
            else if (text == "null")
            {
                ErrorMsg = noneText;
                done?.Invoke(false);
            }
            else if (Read<T>(text) is { } record)
            {
                keep(record);
                done?.Invoke(true);
            }
            else
                done?.Invoke(false);
        });
}
