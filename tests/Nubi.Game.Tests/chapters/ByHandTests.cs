/*
 * Opens two designs from the home and leaves both the painting and the final check to PaintByHand,
 * which fails if any cell stays uncoloured.
 */
namespace Nubi.Game.Tests;

public sealed class ByHandTests
{
    [Theory]
    [InlineData(1027)]
    [InlineData(1034)]
    public void A_big_design_is_painted_cell_by_cell_with_the_view_moved_by_two_fingers(int id)
    {
        using var game = TestGame.AtHome();
        var (item, _) = game.Own(id);
        game.Manager<CRManager>().StartColoring(item);
        game.WaitForScene(SceneNames.COLORING);
        game.PaintByHand(game.WaitFor<CRBoard>());
    }
}
