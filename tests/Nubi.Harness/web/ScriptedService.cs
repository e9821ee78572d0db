using System.Text;

namespace Nubi.Harness;

/// <summary>A web service played by the test: it notes every request and answers as it is told, or not at all.</summary>
public sealed class ScriptedService : IWebTransport
{
    public const string Address = "https://market.test/nubi";

    private readonly List<TaskCompletionSource<WebReply>> held = [];

    public ScriptedService() => Web = new WebService(Address, this);

    public WebService Web { get; }

    public List<WebRequest> Requests { get; } = [];

    /// <summary>The reply to a request; none holds it until <see cref="Release"/>. By default every page answers "null".</summary>
    public Func<WebRequest, WebReply?> Answer { get; set; } = _ => Text("null");

    /// <summary>The request's page and query, after the service's address.</summary>
    public string LastPage => Requests[^1].Address.AbsoluteUri[(Address.Length + 1)..];

    public static WebReply Text(string body) => WebReply.Answer(Encoding.UTF8.GetBytes(body));

    public static WebReply Json(object record) => Text(RecordJson.Write(record));

    public static WebReply Down(WebOutcome outcome = WebOutcome.ConnectionError) => WebReply.Failure(outcome, "down for the test");

    public Task<WebReply> Send(WebRequest request)
    {
        Requests.Add(request);
        if (Answer(request) is { } reply)
            return Task.FromResult(reply);
        var waiting = new TaskCompletionSource<WebReply>();
        held.Add(waiting);
        return waiting.Task;
    }

    /// <summary>Answers the held requests in the order they were sent.</summary>
    public void Release(Func<int, WebReply> reply)
    {
        for (var i = 0; i < held.Count; i++)
            held[i].SetResult(reply(i));
        held.Clear();
    }
}
