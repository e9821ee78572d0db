namespace Nubi.Game;

/// <summary>One achievement's progress.</summary>
public sealed class AchData
{
    public int infoId;
    public int cnt;
    public int bit;
    public AchState state;
}
