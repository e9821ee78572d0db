namespace Nubi.Game;

/// <summary>Shows videos that pay the player for watching them.</summary>
public interface IRewardedVideo
{
    /// <summary>Replaces the listener that hears the notices.</summary>
    void AddListener(IRewardedVideoListener listener);

    /// <summary>Gets videos ready; the ready notice follows for each placement.</summary>
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <summary>The outcome comes as the finish notice, or as the error notice.</summary>
    void Show(string placementId);
}
