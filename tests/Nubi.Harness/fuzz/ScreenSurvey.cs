namespace Nubi.Harness;

/// <summary>What a player sees of the screen: the things a touch would reach, and a print of what is shown.</summary>
public static class ScreenSurvey
{
    private const float CameraStep = 20;

    /// <summary>The middles of the shown touchable things that a touch at that point would reach, on the screen.</summary>
    public static List<Vector2> Targets(App app) => [.. Reachable(app).Select(target => target.Point)];

    /// <summary>The shown touchable things that a touch at their middle would reach, with that point on the screen.</summary>
    public static List<(Node Node, Vector2 Point)> Reachable(App app)
    {
        List<(Node, Vector2)> points = [];
        Visit(app.Root);
        return points;

        void Visit(Node node)
        {
            if (!node.IsShown)
                return;
            if (node.Touchable && node.AnswersTouches)
            {
                var middle = node.ToScreen(node.Rect.Center);
                if (float.IsFinite(middle.X) && float.IsFinite(middle.Y) && app.Input.Touches.NodeAt(middle) is { AnswersTouches: true } hit &&
                    hit.IsWithin(node))
                    points.Add((node, middle));
            }

            foreach (var child in node.Children)
                Visit(child);
        }
    }

    /// <summary>
    /// A number that changes when the scene, the set of shown things, a shown text or the camera's place changes; a figure that
    /// only idles leaves it as it is.
    /// </summary>
    public static int Print(App app)
    {
        var print = new HashCode();
        print.Add(app.Scenes.Number);
        if (app.Camera?.Node.WorldPosition is { } lens)
            print.Add(Vector2.Round(lens / CameraStep));
        Visit(app.Root);
        return print.ToHashCode();

        void Visit(Node node)
        {
            if (!node.IsShown)
                return;
            print.Add(node.Name);
            if (node.Get<Label>() is { } label)
                print.Add(label.Text);
            foreach (var child in node.Children)
                Visit(child);
        }
    }
}
