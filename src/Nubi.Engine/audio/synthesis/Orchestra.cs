using MeltySynth;

namespace Nubi.Engine;

/// <summary>Holds the sound font and reuses performers, whose reverbs are too large to make for every click.</summary>
internal sealed class Orchestra(ContentFolder content)
{
    private const string SoundFontFile = "audio/instruments.sf2";

    private readonly Stack<Performer> idle = new();
    private readonly Lazy<SoundFont> soundFont = new(() =>
    {
        using var file = content.Open(SoundFontFile);
        return new SoundFont(file);
    });

    public SoundFont SoundFont => soundFont.Value;

    public IAudioStream Perform(Score score)
    {
        Performer? performer;
        lock (idle)
            idle.TryPop(out performer);
        performer ??= new Performer(this);
        performer.Begin(score);
        return performer;
    }

    public void Dismiss(Performer performer)
    {
        lock (idle)
            idle.Push(performer);
    }
}
