namespace Nubi.Engine;

/// <summary>Makes the characters of the label on its node grow into place one after another, in real time.</summary>
public sealed class TextReveal : Component
{
    private Tween? playing;

    /// <summary>The seconds that the whole text takes.</summary>
    public float Duration { get; set; } = 1;

    public void Play()
    {
        Finish();
        var label = Node.Require<Label>();
        label.GrowsIn = true;
        playing = label.TypeOut(label.Text, Duration).InRealTime();
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish() => playing?.Complete();
}
