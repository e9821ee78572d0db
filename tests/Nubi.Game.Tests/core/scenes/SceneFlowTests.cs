/*
 * Drives scene changes through SceneController and checks the tune, the reveal and the one
 * callback that may be waiting. A request names a scene, an optional callback and a transition;
 * the callback is kept across the load and runs in the new scene once its reveal is done. The
 * tests wait on the scene or on values the callbacks set, since loading is spread over several
 * steps.
 */
using static Nubi.Game.SceneNames;
using static Nubi.Game.SceneTransEffect;

namespace Nubi.Game.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TITLE, "Music/title", 0)]
    [InlineData(MAIN, "Music/main_bg", 0.5)]
    [InlineData(COLORING, "Music/computer", 0)]
    [InlineData(MARKET, "Music/hell", 0)]
    [InlineData(BAM_DONGSAN, "Music/chuseok", 0)]
    [InlineData(BAM_GAME, "Music/chuseok", 0)]
    // The controller plays none in the awards hall; the ceremony's director starts its own as the scene starts.
    [InlineData(RP_AWARDS, "Music/sjt", 0.5)]
    public void Arriving_plays_the_tune_at_once_and_calls_back_after_the_reveal(SceneNames scene, string tune, double wait)
    {
        // Another tune is started first, so the tune found after the load can only come from the
        // arrival.
        SoundManager.Instance.PlayBGM(MusicInfo.RACE);
        // Null means that the callback has not run. Otherwise it holds whether the canvas was
        // showing at that moment, and a scene without a canvas counts as revealed.
        bool? revealed = null;
        SceneController.LOAD_SCENE(scene, () => revealed = SceneController.Instance.uiCanvas?.Active ?? true, NONE);
        game.Step();

        Assert.Equal(scene, SceneController.Instance.GetCurrentScene());
        Assert.Equal(tune, SoundManager.Instance.musicAudio.Clip!.Name);
        game.Takes(wait, () => revealed != null);
        Assert.True(revealed);
    }

    [Theory]
    [InlineData(true, true, new[] { TITLE, MAIN, BAM_DONGSAN, RP_AWARDS })]
    [InlineData(false, true, new[] { COLORING, MARKET, BAM_GAME })]
    [InlineData(false, false, new[] { CREDITS })]
    public void A_controller_hides_its_scene_and_reveals_what_is_its_to_reveal(bool world, bool ui, SceneNames[] scenes) =>
        Assert.All(scenes, scene =>
        {
            game.Go(scene);
            var own = SceneController.Instance;
            // The probe is a second controller in the same scene. It borrows the real faders but
            // gets empty nodes of its own, so what it hides and reveals can be told apart from
            // what the scene does.
            var probe = new SceneController { round = own.round, white = own.white, cut_right = own.cut_right };
            (probe.main, probe.uiCanvas) = (new Node(), new Node());
            game.App.Scenes.Root.Add(probe.On("Probe"));
            // Both nodes were active when handed over, so being hidden here is the work of the
            // probe's own start.
            Assert.False(probe.main.Active || probe.uiCanvas.Active);

            game.Wait(0.6);
            Assert.Equal((world, ui), (probe.main.Active, probe.uiCanvas.Active));
        });

    [Fact]
    public void A_tap_on_the_title_closes_the_iris_before_the_home_loads()
    {
        game.Tap("UI/Start");
        game.Takes(0.3, () => game.Scene == MAIN);
        Assert.False(SceneController.Instance.round.Node.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_request_is_refused_but_still_replaces_the_callback(bool withCallback)
    {
        List<string> heard = [];
        SceneController.LOAD_SCENE(MAIN, () => heard.Add("first"), ROUND);
        if (withCallback)
            SceneController.LOAD_SCENE(CREDITS, () => heard.Add("second"), NONE);
        else
            SceneController.LOAD_SCENE(CREDITS, NONE);
        Assert.Equal("지금 로딩중입니다!", game.Logs[^1]);

        game.WaitForScene(MAIN);
        // The first load goes on to MAIN, but its callback is gone in both cases: replaced by
        // "second", or, when the refused request brought none, by nothing.
        Assert.Equal(withCallback ? ["second"] : [], heard);
    }

    [Fact]
    public void A_callback_waits_out_the_credits_and_runs_once()
    {
        var calls = 0;
        SceneController.LOAD_SCENE(CREDITS, () => calls++, NONE);
        // A full second in the credits must not use the callback up; it stays for the scene that
        // follows.
        game.Wait(1);
        Assert.Equal(0, calls);

        SceneController.Instance.LoadScene(TITLE, NONE);
        game.WaitForScene(TITLE);
        // Asking once more after the callback has run shows that it was cleared, as the count
        // stays at 1.
        SceneController.Instance.ChkCallback();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_callback_cannot_leave_a_callback_for_the_next_scene()
    {
        // The inner request is made while the outer callback runs. Its scene, TITLE, does load,
        // but its callback is dropped, or Assert.Fail would run on arrival.
        SceneController.LOAD_SCENE(MAIN, () => SceneController.LOAD_SCENE(TITLE, () => Assert.Fail("It was kept."), ROUND), NONE);
        game.WaitForScene(MAIN);
        game.WaitForScene(TITLE);
    }
}
