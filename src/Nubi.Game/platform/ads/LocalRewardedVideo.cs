namespace Nubi.Game;

/// <summary>Plays a short film of the game's own in place of an advert; the player may skip it.</summary>
public sealed class LocalRewardedVideo(App app) : IRewardedVideo
{
    public const string PlacementId = "rewardedVideo";

    private IRewardedVideoListener? listener;
    private bool initialized;

    public void AddListener(IRewardedVideoListener listener) => this.listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
        initialized = true;
        app.Post(() => listener?.OnReady(PlacementId));
    }

    public bool IsReady(string placementId) => initialized && placementId == PlacementId;

    public void Show(string placementId)
    {
        // TODO: video: the film window
        app.Post(() => listener?.OnError("no film yet"));
    }
}
