namespace Nubi.Engine;

/// <summary>Places the shown children of its node by their sizes, starting from the top left.</summary>
public abstract class Layout : Component, IArranger
{
    /// <summary>The space between the children and the node's edges.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Arranges a tree now, for code that cannot wait until the frame ends to know where things stand.</summary>
    public static void ArrangeAll(Node node)
    {
        if (!node.IsShown)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            ArrangeAll(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IArranger arranger and Component { IsRunning: true })
                node.App!.Guard(arranger, static due => due.Arrange());
        }
    }

    public abstract void Arrange();

    protected static bool TakesRoom(Node child) => child is { Active: true, IsDoomed: false };

    /// <summary>Puts a child's top left corner at an offset, to the right and down, from the node's padded top left.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var corner = new Vector2(Node.Rect.Left + Padding.X + offset.X, Node.Rect.Top - Padding.Y - offset.Y);
        child.Position = corner - new Vector2(child.Rect.Left, child.Rect.Top);
    }
}
