namespace Nubi.Engine;

/// <summary>A row or a column. The node becomes as long as its children need and, unless it is wider already, as wide.</summary>
public sealed class LineLayout : Layout
{
    private readonly int along;

    private LineLayout(int along, float spacing) => (this.along, Spacing) = (along, spacing);

    public float Spacing { get; set; }

    /// <summary>Where a narrower child stands across the line: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Children from left to right.</summary>
    public static LineLayout Row(float spacing, float align = 0.5f) => new(0, spacing) { Align = align };

    /// <summary>Children from top to bottom.</summary>
    public static LineLayout Column(float spacing, float align = 0.5f) => new(1, spacing) { Align = align };

    public override void Arrange()
    {
        var across = 1 - along;
        var inner = Node.Size - 2 * Padding;
        inner[along] = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesRoom(child))
                continue;
            inner[along] += child.Size[along] + Spacing;
            inner[across] = Math.Max(inner[across], child.Size[across]);
        }

        Node.Size = Vector2.Max(Vector2.Zero, inner) + 2 * Padding;

        var offset = Vector2.Zero;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesRoom(child))
                continue;
            offset[across] = (inner[across] - child.Size[across]) * Align;
            Place(child, offset);
            offset[along] += child.Size[along] + Spacing;
        }
    }
}
