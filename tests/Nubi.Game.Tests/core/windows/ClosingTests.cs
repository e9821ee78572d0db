/*
 * Plays two or more moves against windows that are open or sliding out, and counts answers,
 * completions and closing sounds. Make turns a Move into a key press, a sweep or a click, so fixed
 * pairs of moves and random series go through the same input. The fixed tests pin known pairs, and
 * the last one searches for series nobody listed.
 */
using CsCheck;

namespace Nubi.Game.Tests;

/// <summary>A window that has begun to close takes no more input, so that nothing is paid or bought twice.</summary>
public class ClosingTests
{
    /// <summary>
    /// The order matters: the random test makes moves by casting 0 to 3 to this type.
    /// </summary>
    public enum Move
    {
        Yes,
        No,
        Escape,
        CloseAll,
    }

    [Theory]
    [InlineData(Move.Yes, Move.Yes, true)]
    [InlineData(Move.Yes, Move.No, true)]
    [InlineData(Move.Yes, Move.Escape, true)]
    [InlineData(Move.Yes, Move.CloseAll, true)]
    [InlineData(Move.No, Move.No, false)]
    [InlineData(Move.No, Move.Yes, false)]
    [InlineData(Move.No, Move.CloseAll, false)]
    public void A_question_keeps_its_first_answer(Move first, Move second, bool answer)
    {
        using var game = TestGame.Start();
        List<bool> answers = [];
        ConfirmWin.Show("살까요?", answers.Add);
        var window = game.WaitFor<ConfirmWin>();
        game.Reach(window.yesBtn!);

        Make(game, first, window.yesBtn, window.closeBtn);
        // The second move must fall into the time when the window is still there but already
        // closing.
        game.WaitUntil(() => window.IsClosing);
        Make(game, second, window.yesBtn, window.closeBtn);
        game.Wait(1);

        Assert.Equal([answer], answers);
        // One sound means that the window began to close only once.
        Assert.Single(game.Sounds, "Sounds/cancel");
    }

    /// <summary>
    /// A sweep removes the message before its slide ends, so its completion is lost, while another
    /// press or the back key leaves the slide and its completion alone.
    /// </summary>
    [Theory]
    [InlineData(Move.No, 1)]
    [InlineData(Move.Escape, 1)]
    [InlineData(Move.CloseAll, 0)]
    public void A_message_that_is_sliding_out_completes_once_unless_it_is_swept_away(Move second, int expected)
    {
        using var game = TestGame.Start();
        var completions = 0;
        MessageWin.Show("받았어요", () => completions++);
        var window = game.WaitFor<MessageWin>();

        game.Tap(window.closeBtn!);
        Make(game, second, null, window.closeBtn);
        game.Wait(1);

        Assert.Equal(expected, completions);
        Assert.Single(game.Sounds, "Sounds/cancel");
    }

    [Fact]
    public void The_second_half_of_a_double_click_does_not_reach_the_window_behind()
    {
        using var game = TestGame.Start();
        List<string> answers = [];
        ConfirmWin.Show("첫째", _ => answers.Add("behind"));
        ConfirmWin.Show("둘째", _ => answers.Add("front"));
        // This point stays fixed for all three clicks. The two questions have their buttons in the
        // same place, so a click that got past the front window would answer the one behind.
        var yes = game.Reach(game.Find("Yes"));

        game.Click(yes);
        // After 0.2 seconds the first press has acted and the front window is on its way out, yet
        // it must still take the click.
        game.Wait(0.2);
        game.Click(yes);
        game.Wait(1);
        Assert.Equal(["front"], answers);

        game.Click(yes);
        game.Wait(1);
        Assert.Equal(["front", "behind"], answers);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_press_is_dropped_when_its_window_closes_under_it(bool hideOnClose, bool noAnimation)
    {
        using var game = TestGame.Start();
        var window = ProbeWin.Open(hideOnClose);
        // A press acts only after a tenth of a second, and the window closes before that. "pay"
        // must therefore be missing from the steps, whether the window is hidden or destroyed and
        // with or without animation.
        game.Click(game.Reach(game.Find("Pay")));
        window.Close(noAnimation);
        game.Wait(1);
        Assert.Equal(["before", "after"], window.Steps);
    }

    [Fact]
    public void However_the_player_hammers_each_window_answers_at_most_once_and_every_question_is_answered()
    {
        // Rolls 0 to 2 give Yes, 3 to 5 No, 6 to 8 Escape, and only 9 gives CloseAll.
        var move = Gen.Int[0, 9].Select(roll => (Move)(roll / 3)); // Closing all ends the fun, so it is rare.
        // Half of the pauses are at most 2 frames, to hit windows in the middle of a movement; the
        // others reach up to 20.
        var pause = Gen.OneOf(Gen.Int[0, 2], Gen.Int[0, 20]);
        // One thread only, because every run goes through static instances such as
        // Messages.instance.
        Gen.Select(Gen.Bool.Array[1, 4], Gen.Select(move, pause).Array[1, 16]).Sample(Hammer, iter: 150, threads: 1);

        static void Hammer(bool[] isQuestion, (Move Move, int Pause)[] moves)
        {
            using var game = TestGame.Start();
            var answers = new int[isQuestion.Length];
            foreach (var (index, question) in isQuestion.Index())
            {
                if (question)
                    ConfirmWin.Show("살까요?", _ => answers[index]++);
                else
                    MessageWin.Show("받았어요", () => answers[index]++);
            }

            foreach (var (move, pause) in moves)
            {
                game.Step(pause);
                // With no window up the move is skipped but its pause has still passed. A message
                // has no "Yes", so that move finds null and does nothing.
                if (Messages.instance.GetActivePrefabWin() is { } top)
                    Make(game, move, top.FindShown("Yes").FirstOrDefault(), top.FindShown("Close").First());
            }

            // Whatever is still open is swept away here, and this must answer the questions that
            // are left.
            Messages.instance.CloseAllWin();
            game.Wait(0.5);
            // A question ends with exactly one answer. A message may end with none, since a sweep
            // drops its completion.
            Assert.All(answers, (count, index) => Assert.InRange(count, isQuestion[index] ? 1 : 0, 1));
            Assert.InRange(game.Sounds.Count(sound => sound == "Sounds/cancel"), 0, answers.Length);
            Assert.Empty(Messages.instance.Node.Children);
            // A press cut off by a closing window must not leave presses blocked for good.
            Assert.False(UIAction.IsBusy);
        }
    }

    // Aims at where a button is by now, however fast it is sliding.
    private static void Make(TestGame game, Move move, IPart? yes, IPart? no)
    {
        if (move == Move.Escape)
            game.Press(Key.Back);
        else if (move == Move.CloseAll)
            Messages.instance.CloseAllWin();
        else if ((move == Move.Yes ? yes : no) is { } button)
            game.Click(button.Node.ToScreen(Vector2.Zero));
    }
}
