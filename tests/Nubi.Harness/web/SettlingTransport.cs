namespace Nubi.Harness;

/// <summary>
/// Carries requests to a real service, and lets the test wait for all that are on their way, so that the virtual clock never
/// runs ahead of a service that answers in real time.
/// </summary>
public sealed class SettlingTransport(IWebTransport inner) : IWebTransport
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly List<Task> pending = [];

    public Task<WebReply> Send(WebRequest request)
    {
        var sending = inner.Send(request);
        lock (pending)
            pending.Add(sending);
        return sending;
    }

    /// <summary>Waits in real time until every request sent so far has its answer.</summary>
    public void Settle()
    {
        Task[] waiting;
        lock (pending)
        {
            waiting = [.. pending];
            pending.Clear();
        }

        if (waiting.Length > 0 && !Task.WaitAll(waiting, Patience))
            throw new HarnessException($"The web service left {waiting.Count(task => !task.IsCompleted)} requests unanswered.");
    }
}
