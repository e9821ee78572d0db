namespace Nubi.Game.Tests;

/// <summary>A video service whose every showing ends as the test says, a frame later, as a real one would.</summary>
internal sealed class EndingVideo(TestGame game) : IRewardedVideo
{
    public ShowResult Result { get; set; } = ShowResult.Finished;
    public bool Ready { get; set; } = true;
    public int Shown { get; private set; }

    public static EndingVideo Install(TestGame game)
    {
        var video = new EndingVideo(game);
        game.App.Provide<IRewardedVideo>(video);
        return video;
    }

    public void AddListener(IRewardedVideoListener listener) { }

    public void Initialize(string gameId, bool testMode) { }

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId)
    {
        Shown++;
        var result = Result;
        game.App.Post(() => ((IRewardedVideoListener)GameManager.Instance.AdMgr).OnFinish(placementId, result));
    }
}
