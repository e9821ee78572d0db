/*
 * Checks the sizes and positions that line and grid layouts give their nodes, with cells of known
 * size so that each expected number can be worked out by hand. Containers with a top left pivot at
 * the origin make x grow to the right and y fall below zero going down.
 */
namespace Nubi.Engine.Tests;

public class LayoutTests : EngineTest
{
    [Fact]
    public void Nested_lines_settle_in_one_frame_whatever_the_pivots_and_skip_hidden_children()
    {
        var column = Game.Add(LineLayout.Column(10, align: 0).On("Column").Pivoted(Pivots.TopLeft).With(
            LineLayout.Row(4).On("Row").With(
                Cell(20, 40),
                Cell(99, 99).Hidden(),
                Cell(30, 10).Pivoted(Pivots.BottomLeft).Into(out var second)),
            Cell(10, 10).Into(out var below)));
        column.Padding = new Vector2(5);
        Game.Step();

        // Width is 5 + (20 + 4 + 30) + 5 = 64 and height 5 + 40 + 10 + 10 + 5 = 70; the hidden
        // cell adds neither size nor gap.
        Near(new(64, 70), column.Node.Size);
        // A bottom left pivot: x is 5 + 20 + 4 = 29. The 10 high cell is centred in the 40 high
        // row, so its bottom lies at -(5 + 25) = -30.
        Near(new(29, -30), second.WorldPosition);
        Near(new(10, -60), below.WorldPosition);
    }

    [Fact]
    public void A_grid_centres_children_in_their_cells_and_closes_gaps_on_demand()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Cell(10, 10)).ToList();
        var grid = Game.Add(new GridLayout(3, new Vector2(40, 20), 10).On("Grid").Pivoted(Pivots.TopLeft).With(cells));
        Game.Step();
        Near(new(140, 50), grid.Node.Size);
        // The fourth cell opens the second row: half a cell across, and 20 + 10 + 10 = 40 down.
        Near(new(20, -40), cells[3].Position);

        cells[0].Destroy();
        // Arranges at once, without a frame. The three cells left fill one row, so the last moves
        // to x = 2 × 50 + 20 = 120.
        Layout.ArrangeAll(grid.Node);
        Near(new(140, 20), grid.Node.Size);
        Near(new(120, -10), cells[3].Position);
    }

    [Fact]
    public void A_row_follows_the_text_of_a_label_that_sizes_its_node()
    {
        var label = new Label("9") { SizesNode = true }.On("Price");
        var row = Game.Add(LineLayout.Row(0).On("Row").With(Cell(30, 10), label));
        Game.Step();
        label.Text = "9,999";
        Game.Step();
        Near(new Vector2(30, 0) + label.TextSize, row.Node.Size);
    }

    private static Node Cell(float width, float height) => new Node().Sized(width, height);
}
