namespace Nubi.Engine;

/// <summary>A clip that is performed from its score as it is heard, so that no samples are kept.</summary>
internal sealed class ScoreClip(string name, Lazy<Score> score, Orchestra orchestra) : AudioClip(name)
{
    public override IAudioStream Open() => orchestra.Perform(score.Value);
}
