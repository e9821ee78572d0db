/*
 * KindRewardUI.SHOW adds its points to the save at once, 4 + 3 = 7 here, so closing the window
 * must not add them again.
 */
namespace Nubi.Game.Tests;

public sealed class KindRewardUITests
{
    [Fact]
    public void The_kindness_note_has_added_its_points_while_it_shows_them()
    {
        using var game = TestGame.AtHome(save => save.nubi.kind = 4);
        KindRewardUI.SHOW(3);
        Assert.Equal(("+3", 7), (game.Shown<KindRewardUI>()!.kindAmount_tx.Text, game.Data.nubi.kind));
        game.Tap("Messages/KindRewardUI/Win/Close");
        game.WaitForNo<KindRewardUI>();
        Assert.Equal(7, game.Data.nubi.kind);
    }
}
