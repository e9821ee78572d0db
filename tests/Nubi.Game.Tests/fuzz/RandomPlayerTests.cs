/*
 * Checks the random player by running it on sound homes and on homes broken on purpose. The sound
 * runs must reach their full count of inputs and replay to the same save, while the broken ones
 * must stop with a RandomPlayerException whose message and kept inputs point at the cause. Two
 * further tests need no running game: one compares a save's text with what the record code writes
 * back, the other shrinks a failing list of inputs.
 */
namespace Nubi.Game.Tests;

/// <summary>The random player's short run; the long one is the tool's fuzz command.</summary>
public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData(0)] // the first run
    [InlineData(5)] // the market open
    [InlineData(10)] // after the outage
    [InlineData(13)] // the finished game
    [InlineData(14)] // Chuseok
    [InlineData(15)] // Halloween
    public void A_random_player_meets_no_exception_no_debt_no_dead_screen_and_no_save_that_comes_back_changed(int seed)
    {
        var player = RandomRun.Play(seed, 700);
        Assert.Equal(700, player.Log.Count);
        Assert.NotNull(player.LastSave);
    }

    [Fact]
    public void A_run_played_again_from_its_kept_inputs_ends_in_the_same_save()
    {
        var first = RandomRun.Play(3, 400);
        Assert.Equal(first.LastSave, RandomRun.Replay(3, first.Log).LastSave);
    }

    [Fact]
    public void A_record_in_debt_fails_at_the_first_input_with_the_seed_and_the_inputs_so_far()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.Quiet(save);
            // Both debts are in the save before the first input, so the fault has to come at input
            // 0 although five are asked for, and its message has to name both.
            save.gold = -5;
            save.inventory.Add(new() { items = [new() { info_id = 50, uid = "50a", stackCnt = -2 }] });
        });
        var fault = Assert.Throws<RandomPlayerException>(() => new RandomPlayer(game, 77, "in debt").Play(5));
        Assert.StartsWith("Seed 77 from \"in debt\", input 0 (scene MAIN", fault.Message);
        Assert.Contains("gold = -5, inventory[0] item 50 (50a) = -2", fault.Message);
        Assert.Contains("  0: ", fault.Message);
    }

    [Fact]
    public void A_button_that_throws_fails_the_run_at_the_tap_that_reached_it()
    {
        using var game = TestGame.AtHome(Story.Quiet);
        game.AddToInterface(new Button(() => throw new InvalidOperationException("the button broke")).On("Broken").Sized(1280, 720));
        var fault = Assert.Throws<RandomPlayerException>(() => new RandomPlayer(game, 3) { MayRestart = false }.Play(200));
        Assert.Contains("A callback threw: the button broke", fault.Message);
        // The run stops at the input that failed, so the last one kept must be some kind of tap.
        Assert.Contains(fault.Inputs[^1].Kind, new[] { InputKind.Tap, InputKind.DoubleTap });
    }

    [Fact]
    public void A_home_under_a_cover_that_takes_every_touch_and_answers_none_is_a_dead_screen()
    {
        using var game = TestGame.AtHome(Story.Quiet);
        game.AddToInterface(new Node("Cover") { Touchable = true, Size = Screen.Size });
        var fault = Assert.Throws<RandomPlayerException>(() => new RandomPlayer(game, 5) { MayRestart = false }.Play(400));
        Assert.Contains("the screen takes no input", fault.Message);
    }

    [Fact]
    public void A_save_that_the_record_code_would_write_otherwise_is_caught_where_it_parts()
    {
        Assert.Null(RecordChecks.RoundTrip(SaveSamples.RichText));
        // Counted from 0, the digit 1 stands at 20 and the point at 21, so the texts agree through
        // the digit and part at the point.
        Assert.Contains("they part at 21", RecordChecks.RoundTrip("""{"gameData":{"gold":1.0}}""")!);
    }

    [Fact]
    public void A_failing_run_is_cut_down_to_the_inputs_that_still_fail_alike()
    {
        // A fault that needs two inputs in order, the Esc and then the long wait, among a hundred taps.
        List<PlayerInput> run = [.. Enumerable.Range(0, 100).Select(i => new PlayerInput(InputKind.Tap, new(i, 0)))];
        run[30] = new(InputKind.Back);
        run[71] = new(InputKind.Wait, Amount: 50);
        // Replay cuts the list after the wait, so the reduction starts from 72 inputs and has 70
        // idle taps to drop.
        var fault = Replay(run)!;
        var replays = 0;
        var shortest = RandomReduction.Reduce(fault, inputs =>
        {
            replays++;
            // Reduce learns of a failure by exception; a list that returns quietly no longer
            // fails.
            if (Replay(inputs) is { } again)
                throw again;
        });
        Assert.Equal([InputKind.Back, InputKind.Wait], shortest.Inputs.Select(input => input.Kind));
        // Dropping the 70 taps singly would need at least 70 replays, so the limit of 60 asks for
        // larger cuts.
        Assert.InRange(replays, 1, 60);

        // FindIndex gives -1 for a missing input. The test on back keeps a lone wait from passing
        // as a fault, since any index is above -1.
        static RandomPlayerException? Replay(List<PlayerInput> inputs)
        {
            var back = inputs.FindIndex(input => input.Kind == InputKind.Back);
            var wait = inputs.FindIndex(input => input.Kind == InputKind.Wait);
            return back >= 0 && wait > back ? new("stuck", "the screen takes no input", inputs[..(wait + 1)]) : null;
        }
    }
}
