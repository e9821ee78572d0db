namespace Nubi.Game;

/// <summary>
/// Grows the paint buttons and spreads them when a design has few paints, so that they fill their well; once every paint is
/// used up, the well shows the finished picture.
/// </summary>
public sealed class PaletteFit : Component, IUpdatable
{
    private const float Largest = 1.3f;

    public required GridLayout grid;
    public required Vector2 room;
    public required Node done;
    public required Image picture;
    public required Image source;

    private int shown = -1;

    public void Update()
    {
        var count = 0;
        foreach (var child in grid.Node.Children)
            count += child.Active ? 1 : 0;
        if (count == shown)
            return;
        shown = count;
        done.Active = count == 0 && CRBoard.Instance.IsOpen;
        picture.Sprite = source.Sprite;

        // The widest cells that show every button at once; a long palette keeps the smallest and scrolls.
        var (columns, cell) = (3, BoardLayout.Slot);
        for (var across = 2; across <= 4 && count > 0; across++)
        {
            var rows = (count + across - 1) / across;
            var side = Math.Min(Math.Min(Across(across), Down(rows)), BoardLayout.Slot * Largest);
            if (side >= BoardLayout.Slot && side > cell)
                (columns, cell) = (across, side);
        }

        grid.Columns = columns;
        grid.Cell = new Vector2(cell);
        grid.Padding = new Vector2((room.X - columns * (cell + Measures.Gap) + 2 * Measures.Gap) / 2, Measures.Gap);
        foreach (var child in grid.Node.Children)
            child.Scale = new Vector2(cell / BoardLayout.Slot);
    }

    private float Across(int columns) => (room.X - (columns + 1) * Measures.Gap) / columns;

    private float Down(int rows) => (room.Y - (rows + 1) * Measures.Gap) / rows;
}
