/*
 * Checks which callback AdManager runs for each way a rewarded video can end, and which message
 * the player sees. Start launches the game with a ScriptedVideo in place of the video service;
 * Show asks for a video and records the callback in said. The test then plays the service's part
 * by calling the listener that AdManager registered, and the double's counters show what it was
 * asked to do.
 */
namespace Nubi.Game.Tests;

public sealed class AdManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> said = [];
    private ScriptedVideo video = null!;

    public void Dispose() => game.Dispose();

    private AdManager Ads => game.Manager<GameManager>().AdMgr;

    /// <summary>
    /// Settings and the video service must be in place before Launch, which is why the game field
    /// is created without being started.
    /// </summary>
    private AdManager Start(bool testMode = false)
    {
        game.Settings = game.Settings with { TestMode = testMode };
        game.Launch(app => app.Provide<IRewardedVideo>(video = new ScriptedVideo())).EnterHome();
        game.Wait(1);
        return Ads;
    }

    private void Show(bool withFailure = true) =>
        Ads.ShowRewardedVideo(() => said.Add("complete"), withFailure ? () => said.Add("failed") : null, () => said.Add("skipped"));

    private int Messages(Term term) => game.App.Root.GetAllBelow<MessageWin>().Count(window => window.msgTx!.Text == term.ToString());

    [Fact]
    public void Test_mode_pays_during_the_call_and_never_asks_the_service()
    {
        Start(testMode: true);
        Show();
        // No frame runs between Show and this line, so the reward callback must have run inside
        // the call itself.
        Assert.Equal(["complete"], said);
        Assert.Equal((0, 0), (video.Questions, video.Shows));
    }

    [Fact]
    public void A_video_that_is_not_ready_says_so_once_fails_once_and_starts_the_service_again()
    {
        Start();
        Assert.Equal(1, video.Initializations);
        video.Ready = false;
        Show();
        game.Step();

        Assert.Equal(["failed"], said);
        Assert.Equal(1, Messages(LocalizeConfig.AD_NOT_READY));
        // One initialization comes from the launch and one from the failed request; the video
        // itself was never shown.
        Assert.Equal((2, 0), (video.Initializations, video.Shows));

        // Without a failure callback the request must still end quietly, adding nothing to the
        // list.
        Show(withFailure: false);
        Assert.Equal(["failed"], said);
    }

    [Theory]
    [InlineData(ShowResult.Finished, "complete", 0)]
    [InlineData(ShowResult.Skipped, "skipped", 0)]
    [InlineData(ShowResult.Failed, "failed", 1)]
    public void The_end_of_a_video_calls_back_as_it_ended(ShowResult result, string callback, int failureMessages)
    {
        Start();
        Show();
        Assert.Equal(1, video.Shows);
        Assert.Empty(said);
        video.Listener!.OnFinish("rewardedVideo", result);
        game.Step();

        Assert.Equal([callback], said);
        Assert.Equal(failureMessages, Messages(LocalizeConfig.AD_FAILED));
    }

    [Fact]
    public void A_later_request_takes_over_the_callbacks_and_an_error_fails_it()
    {
        Start();
        Show();
        // Replaces the callbacks of the request above, which is still open. The error then reaches
        // only the second one, and "failed" from the first never appears.
        Ads.ShowRewardedVideo(() => said.Add("second complete"), () => said.Add("second failed"));
        video.Listener!.OnError("network lost");
        game.Step();

        Assert.Equal(["second failed"], said);
        Assert.Equal(1, Messages(LocalizeConfig.AD_FAILED));
    }
}
