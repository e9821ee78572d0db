/*
 * Checks how the gold and cash labels follow the saved amounts in a running home scene. Each test
 * changes game.Data directly, lets frames or seconds pass and then reads the labels, so the viewer
 * has to notice the change by itself. Colour and position count as much as the text, because a
 * finished or interrupted count must leave both as they were.
 */
namespace Nubi.Game.Tests;

public sealed class CurrencyViewerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => (save.gold, save.cash) = (100, 1500));

    private CurrencyViewer Viewer => game.App.Root.GetBelow<CurrencyViewer>()!;

    private Label Coins => Viewer.currency1_tx!;

    private Label Cash => Viewer.currency2_tx!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_counts_up_in_green_step_by_step_and_a_loss_shows_at_once()
    {
        Assert.Equal(("100원", "1,500"), (Coins.Text, Cash.Text));
        var ink = Coins.TextColor;
        var home = Coins.Node.Position;

        game.Data.gold += 3;
        List<string> seen = [];
        // The text is noted only when it changes, so a gain of 3 on 100 must leave exactly 101,
        // 102 and 103, however many frames each one lasts.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            if (seen.LastOrDefault() != Coins.Text)
                seen.Add(Coins.Text);
            if (Coins.Text == "102원")
                Assert.NotEqual(ink, Coins.TextColor);
        }

        Assert.Equal(["101원", "102원", "103원"], seen);
        Assert.Equal((ink, home), (Coins.TextColor, Coins.Node.Position));

        game.Data.cash -= 500;
        game.Step(2);
        Assert.Equal(("1,000", ink), (Cash.Text, Cash.TextColor));
    }

    [Fact]
    public void A_big_gain_ends_soon_and_exactly_and_a_jump_past_the_amount_is_corrected()
    {
        game.Data.gold += 100000;
        game.Data.cash += 100000;
        game.WaitUntil(() => Coins.Text == "100,100원" && Cash.Text == "101,500" && !Viewer.isEffecting1 && !Viewer.isEffecting2, patience: 8);

        // The target becomes 100,100.5, so the count first shows 100,101, past the amount, and
        // must then settle on 100,100.
        game.Data.gold += 0.5;
        game.Step(2);
        Assert.Equal("100,101원", Coins.Text);
        game.Wait(0.2);
        Assert.Equal("100,100원", Coins.Text);
    }

    [Fact]
    public void A_count_cut_short_by_hiding_leaves_the_text_as_it_was()
    {
        var (ink, home) = (Coins.TextColor, Coins.Node.Position);
        game.Data.gold += 1000;
        game.Wait(0.1);
        // Switching the node off in mid-count must not leave the label tinted or shifted.
        Viewer.Node.Active = false;
        Viewer.Node.Active = true;
        game.Step(2);
        Assert.Equal((ink, home, "1,100원"), (Coins.TextColor, Coins.Node.Position, Coins.Text));
    }
}
