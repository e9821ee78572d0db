using Microsoft.Extensions.Time.Testing;

namespace Nubi.Harness;

/// <summary>A machine in Seoul with a virtual clock and a seeded random source, which notes what the game asks of it.</summary>
public sealed class TestDevice : IDevice, ILogSink
{
    public TestDevice(int seed = 1)
    {
        Random = new Random(seed);
        Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Seoul", TimeSpan.FromHours(9), null, null));
    }

    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 14, 1, 30, 0, TimeSpan.Zero));
    public Random Random { get; }
    public bool IsOnline { get; set; } = true;
    public bool IsKeptAwake { get; private set; }
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Every line logged, errors among them.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The exceptions that escaped from callbacks and have not failed a test yet.</summary>
    public Queue<Exception> Exceptions { get; } = [];

    TimeProvider IDevice.Calendar => Calendar;
    ILogSink IDevice.Log => this;

    void IDevice.Open(Uri page) => OpenedPages.Add(page);

    void IDevice.KeepScreenAwake() => IsKeptAwake = true;

    void ILogSink.Write(string line, bool isError)
    {
        Lines.Add(line);
        if (isError)
            Errors.Add(line);
    }

    void ILogSink.Write(Exception error) => Exceptions.Enqueue(error);
}
