namespace Nubi.Game;

/// <summary>The paper lottery's rest between draws.</summary>
public sealed class PaperGachaData : TimerData
{
    public int extraTryCount; // extra draws taken during this rest
    public PaperGachaState state;
}
