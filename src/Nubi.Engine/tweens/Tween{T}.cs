namespace Nubi.Engine;

/// <summary>Takes one property from the value that it has to another.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private Func<T, T> aim;
    private T start = default!;
    private T end = default!;
    private bool startIsSet;

    /// <param name="aim">Gives the end value from the start value.</param>
    public Tween(IPart target, Func<T> read, Action<T> write, Func<T, T> aim, float seconds, Func<T, T, float, T> blend)
        : base(target, Ease.OutQuad)
    {
        (this.read, this.write, this.aim, this.blend) = (read, write, aim, blend);
        Duration = seconds;
    }

    public Tween(IPart target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
        : this(target, read, write, _ => end, seconds, blend) { }

    private protected override float Duration { get; }

    /// <summary>Turns it round: the target jumps to the given value at once, delay or not, and animates back.</summary>
    public Tween From()
    {
        var home = read();
        start = aim(home);
        startIsSet = true;
        aim = _ => home;
        write(start);
        return this;
    }

    private protected override void Begin()
    {
        if (!startIsSet)
            start = read();
        end = aim(start);
    }

    private protected override void Show(float progress) => write(progress == 1 ? end : blend(start, end, progress));
}
