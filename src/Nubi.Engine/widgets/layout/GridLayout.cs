namespace Nubi.Engine;

/// <summary>Children in rows of equal cells, each in the middle of its cell. The node becomes as large as the grid.</summary>
public sealed class GridLayout(int columns, Vector2 cell, float spacing) : Layout
{
    public int Columns { get; set; } = columns;

    /// <summary>The size of each cell, without the spacing.</summary>
    public Vector2 Cell { get; set; } = cell;

    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += TakesRoom(Node.Children[i]) ? 1 : 0;

        var step = Cell + new Vector2(spacing);
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        Node.Size = Vector2.Max(Vector2.Zero, cells * step - new Vector2(spacing)) + 2 * Padding;

        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesRoom(child))
                continue;
            Place(child, new Vector2(place % Columns, place / Columns) * step + (Cell - child.Size) / 2);
            place++;
        }
    }
}
