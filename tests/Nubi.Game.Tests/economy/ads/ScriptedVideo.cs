namespace Nubi.Game.Tests;

/// <summary>A video service that is ready when the test says so, and ends a video as the test says.</summary>
public sealed class ScriptedVideo : IRewardedVideo
{
    public IRewardedVideoListener? Listener { get; private set; }
    public bool Ready { get; set; } = true;
    public int Initializations { get; private set; }
    public int Questions { get; private set; }
    public int Shows { get; private set; }

    public void AddListener(IRewardedVideoListener listener) => Listener = listener;

    public void Initialize(string gameId, bool testMode) => Initializations++;

    public bool IsReady(string placementId)
    {
        Questions++;
        return Ready;
    }

    public void Show(string placementId) => Shows++;
}
