/*
 * Checks the guessing window for a finished design that has an answer: an empty guess, a right one
 * and two near misses. Each case runs in its own game, created at home with the test instance and
 * disposed with it.
 */
namespace Nubi.Game.Tests;

public sealed class AnswerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_guess_is_refused_and_the_window_stays()
    {
        CRAnswerWin.SHOW(Studio.Finish(Studio.Bought("수수께끼", answer: "고래")));
        var window = game.WaitFor<CRAnswerWin>();
        game.Wait(2);
        // After two seconds the picture and title are fully visible while the description stays at
        // alpha 0.
        Assert.Equal((1, 1, 0), (window.pic.Alpha, window.title.Alpha, window.desc.Alpha));

        game.Tap(window.confirmBtn);
        Assert.Equal(CRAnswerWin.EmptyGuess, game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Same(window, game.Shown<CRAnswerWin>());
    }

    /// <summary>
    /// Neither case nor spaces are forgiven: "whale" and "Whale " with a trailing space both fail
    /// against "Whale".
    /// </summary>
    [Theory]
    [InlineData("Whale", "정답입니다")]
    [InlineData("whale", "오답입니다")]
    [InlineData("Whale ", "오답입니다")]
    public void A_guess_must_match_exactly_and_a_touch_then_goes_home(string guess, string verdict)
    {
        // Leaving home first makes the later wait for the main scene prove a real return.
        game.Go(SceneNames.COLORING);
        CRAnswerWin.SHOW(Studio.Finish(Studio.Bought("수수께끼", answer: "Whale")));
        var window = game.WaitFor<CRAnswerWin>();
        game.Tap(window.answer_if);
        game.Type(guess);
        game.Tap(window.confirmBtn);

        var result = game.WaitFor<CRAnswerResultWin>();
        Assert.Equal(verdict, result.title.Text);
        Assert.Equal($"정답 : Whale 내 추측: {guess}", result.desc.Text);
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);
        Assert.DoesNotContain(game.Logs, line => line.EndsWith("CR", StringComparison.Ordinal));
    }
}
