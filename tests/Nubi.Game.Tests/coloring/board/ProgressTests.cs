/*
 * Opens designs at a given share done and checks the percentage, the bar and the cat's speech
 * bubble. The share already done on opening sets the milestone to start from, so a cheer comes
 * just for tenths passed while the board is open.
 */
namespace Nubi.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cat_cheers_at_each_tenth_but_not_for_what_was_done_before()
    {
        // 20 of 225 cells is 8.9 %; the 23rd makes 10.2 %.
        var board = SampleBoard.Open(game, 15, painted: 20 / 225f);
        var progress = board.cRProcessHelper;
        Assert.Equal("8.89%", progress.left_tx.Text);
        Assert.False(progress.talkBox.Active);

        game.Select(board, SampleDesign.Wall);
        for (var i = 0; i < 3; i++)
            game.TapCell(board, board.FirstOf(SampleDesign.Wall));
        game.Step();
        Assert.True(progress.talkBox.Active);
        Assert.Equal("10% 완성!", progress.msg_tx.Text);

        // The bubble of a tenth goes away by itself within this time, unlike the one for the
        // whole.
        game.Wait(3.3);
        Assert.False(progress.talkBox.Active);
    }

    /// <summary>
    /// The full bar is 302 wide and its height is 28. One cell would give 302 / 225 = 1.3, so 28 is
    /// used instead. Half of 225 is no whole number: 112 or 113 cells give 150.3 or 151.7, hence
    /// the tolerance of 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, false, 28)]
    [InlineData(1 / 225f, true, 28)]
    [InlineData(0.5f, true, 151)]
    [InlineData(1, true, 302)]
    public void The_fill_is_hidden_at_none_and_never_narrower_than_the_bar_is_tall(float painted, bool shown, float width)
    {
        var board = SampleBoard.Open(game, 15, painted: painted);
        var bar = board.cRProcessHelper.bar.Node;
        Assert.Equal(shown, bar.Active);
        Assert.Equal(width, bar.Width, 0.8f);
    }

    [Fact]
    public void A_finish_by_force_cheers_for_the_whole_and_the_bubble_stays()
    {
        var board = SampleBoard.Open(game, 15, painted: 0.35f);
        // Jumps from 35 % to the end in one go, and the cheer names the last tenth passed, not the
        // next one.
        board.cells.ColorAll_FORCE();
        game.Step();
        Assert.Equal("100% 완성!", board.cRProcessHelper.msg_tx.Text);
        game.Wait(4);
        Assert.True(board.cRProcessHelper.talkBox.Active);
        Assert.Equal("100.00%", board.cRProcessHelper.left_tx.Text);
    }

    [Fact]
    public void A_design_reopened_past_a_milestone_is_not_congratulated_again()
    {
        var board = SampleBoard.Open(game, 15, painted: 0.15f);
        Assert.Equal(1, board.cRProcessHelper.chk_idx);
        Assert.False(board.cRProcessHelper.talkBox.Active);
    }
}
