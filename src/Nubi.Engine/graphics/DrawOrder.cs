namespace Nubi.Engine;

/// <summary>The subtrees that are drawn as one piece each, back to front. Drawing and touching share it, so they agree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Node> pieces = [];
    private Camera? camera;

    public IReadOnlyList<Node> Of(App app)
    {
        camera = app.Camera;
        pieces.Clear();
        pieces.Add(app.Root);
        Collect(app.Root);
        return pieces;
    }

    /// <summary>Whether a child is seen as part of its parent's piece.</summary>
    public bool StaysWithParent(Node child) => child.Sorting == null && IsSeen(child);

    private bool IsSeen(Node node) => node.IsShown && (node.CameraLayer == null || camera?.Shows(node.CameraLayer) != false);

    private void Collect(Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (!IsSeen(node))
                continue;
            if (node.Sorting is { } sorting)
            {
                var place = pieces.Count;
                while (place > 0 && pieces[place - 1].Sorting.GetValueOrDefault().CompareTo(sorting) > 0)
                    place--;
                pieces.Insert(place, node);
            }

            Collect(node);
        }
    }
}
