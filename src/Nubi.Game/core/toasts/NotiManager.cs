/*
 * Queues notices and turns them into toasts. Add only enqueues; the endless Process loop, started
 * in OnStarted, takes them out in order, so notices added earlier wait for it.
 */
namespace Nubi.Game;

/// <summary>Starts toasts one after another, over whatever scene is showing.</summary>
public sealed class NotiManager : PersistentSingleton<NotiManager>
{
    public const float SHOW_DURATION = 3;

    public required Func<NotiMessageUI> template;
    public required Node container;

    private readonly Queue<NotiInfo> list = [];

    public void Add(NotiInfo noti) => list.Enqueue(noti);

    protected override void OnStarted() => Run(Process());

    private IEnumerable<Wait> Process()
    {
        while (true)
        {
            if (list.Count == 0)
                yield return Wait.Until(() => list.Count > 0);
            var toast = Utility.CreateInstance(template, container);
            // CreateInstance adds the toast as the last child, so it is moved ahead of the older
            // ones.
            toast.Node.MoveToIndex(0);
            toast.Init(list.Dequeue());
            // Spaces the starts without waiting for a toast to end: three queued notices start at
            // about 0, 0.1 and 0.2 seconds and show together.
            yield return Wait.Seconds(0.1f);
        }
    }
}
