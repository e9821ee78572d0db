namespace Nubi.Game.Tests;

public sealed class BackdropTests
{
    // A frame drawn with the paper scaled for the old zoom asks for a raster of the paper several times its size: at a saved
    // zoom of 0.3, one of 3456 by 4096 pixels, some 54 MiB that outlive the frame.
    [Fact]
    public void The_paper_keeps_its_size_on_the_screen_in_every_frame_while_the_board_opens_at_a_saved_zoom()
    {
        using var game = TestGame.Start();
        SampleBoard.Open(game, 15, prepare: data => data.zoom = 0.3f);
        var design = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetDataLastIndex();
        game.Go(SceneNames.MAIN);

        var worst = 0f;
        CRManager.Instance.StartColoring(design);
        game.WaitUntil(() =>
        {
            if (game.Shown<BoardBackdrop>() is { } paper)
                worst = Math.Max(worst, MathF.Abs(paper.Node.Scale.X * paper.camera.Zoom - 1));
            return game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false };
        });

        Assert.True(worst < 0.001f, $"the paper was off its size by {worst:P0}");
    }
}
