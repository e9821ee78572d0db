namespace Nubi.Game;

/// <summary>Plays a short film of the game's own in place of an advert; the player may skip it.</summary>
public sealed class LocalRewardedVideo(App app) : IRewardedVideo
{
    public const string PlacementId = "rewardedVideo";

    private IRewardedVideoListener? listener;
    private bool initialized;
    private VideoFilm? film;

    public void AddListener(IRewardedVideoListener listener) => this.listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
        initialized = true;
        app.Post(() => listener?.OnReady(PlacementId));
    }

    /// <summary>One film at a time: while it plays, no other is ready.</summary>
    public bool IsReady(string placementId) => initialized && placementId == PlacementId && film is not { IsAlive: true };

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            app.Post(() => listener?.OnError($"{placementId} is not ready."));
            return;
        }

        app.Post(() => listener?.OnStart(placementId));
        film = VideoFilm.Play(app, result =>
        {
            film = null;
            app.Post(() => listener?.OnFinish(placementId, result));
        });
    }
}
