namespace Nubi.Game;

/// <summary>Hears what the video service has to say; every notice arrives between frames.</summary>
public interface IRewardedVideoListener
{
    void OnReady(string placementId);

    void OnError(string message);

    void OnStart(string placementId);

    void OnFinish(string placementId, ShowResult result);
}
