/*
 * Each piece is searched depth first, with the point converted into each node's own space on the
 * way down.
 */
namespace Nubi.Engine;

/// <summary>Finds the topmost touchable node at a screen point, going through the drawing order backwards.</summary>
internal sealed class HitTest(App app)
{
    private readonly DrawOrder order = new();

    public Node? At(Vector2 point)
    {
        var pieces = order.Of(app);
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (Within(pieces[i], pieces[i].FromScreen(point)) is { } hit)
                return hit;
        }

        return null;
    }

    private Node? Within(Node node, Vector2 point)
    {
        var inside = node.Rect.Contains(point);
        // A miss here rules out the whole subtree; without clipping, children that stick out of
        // the rectangle can still be hit.
        if (node.ClipsChildren && !inside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (order.StaysWithParent(child) && Within(child, child.LocalMatrix.Unapply(point)) is { } hit)
                return hit;
        }

        // Reached only when no child was hit; null lets the search go on to whatever was drawn
        // earlier.
        return inside && node.Touchable ? node : null;
    }
}
