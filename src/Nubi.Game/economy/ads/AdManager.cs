/*
 * ShowRewardedVideo stores the caller's two callbacks and shows the video; its outcome comes back
 * later through the listener methods, which call them. One pair is held at a time, so a new
 * request replaces the one before. The service must be given its listener and initialized first,
 * which Start does one second after the component starts.
 */
namespace Nubi.Game;

/// <summary>Shows rewarded videos for the whole game; the caller grants the prize.</summary>
public sealed class AdManager : Component, IRewardedVideoListener
{
    public delegate void OnVideoComplete();

    public delegate void OnVideoFailed();

    public OnVideoComplete? onVideoComplete;
    public OnVideoFailed? onVideoFailed;
    public string myPlacementId = "rewardedVideo";

    private static IRewardedVideo Service => App.Current.Service<IRewardedVideo>();

    public void ShowRewardedVideo(OnVideoComplete pOnSuccess, OnVideoFailed? pOnFailed)
    {
        Log.Info("ShowRewardedVideo");
        onVideoComplete = pOnSuccess;
        onVideoFailed = pOnFailed;
        if (Config.IS_TEST_MODE)
        {
            Log.Info("TEST MODE : NO AD");
            // Test mode plays no video and pays at once, before this method returns.
            onVideoComplete();
            return;
        }

        var ready = Service.IsReady(myPlacementId);
        Log.Info($"IsReady({myPlacementId}) = {ready}");
        if (ready)
        {
            Service.Show(myPlacementId);
            return;
        }

        Log.Info("AD NOT READY!!");
        // Initialization is tried again so that a later press may find a video ready; this request
        // still ends as failed.
        AdInit();
        MessageWin.Show_BAD(LocalizeConfig.AD_NOT_READY);
        onVideoFailed?.Invoke();
    }

    protected override void OnStarted() => Run(Start());

    private IEnumerable<Wait> Start()
    {
        yield return Wait.Seconds(1);
        // Listening begins before AdInit, so what initialization reports is heard.
        Service.AddListener(this);
        AdInit();
    }

    private void AdInit() => Service.Initialize(App.Current.Service<Settings>().AdGameId, Config.IS_TEST_MODE);

    void IRewardedVideoListener.OnReady(string placementId)
    {
        if (placementId == myPlacementId)
            Log.Info("ads service initialized : " + placementId);
    }

    void IRewardedVideoListener.OnError(string message)
    {
        Log.Info("ads error : " + message);
        Failed();
    }

    void IRewardedVideoListener.OnStart(string placementId)
    {
    }

    void IRewardedVideoListener.OnFinish(string placementId, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                onVideoComplete?.Invoke();
                break;
            case ShowResult.Skipped:
                Log.Info("Do not reward the user for skipping the ad.");
                break;
            default:
                Log.Info("The ad did not finish due to an error.");
                Failed();
                break;
        }
    }

    /// <summary>
    /// The message goes up before the callback, which is missing when the caller passed null.
    /// </summary>
    private void Failed()
    {
        MessageWin.Show_BAD(LocalizeConfig.AD_FAILED);
        onVideoFailed?.Invoke();
    }
}
