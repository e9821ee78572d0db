namespace Nubi.Engine;

/// <summary>
/// The words that templates are written in, so that a tree reads as the tree it builds:
/// <code>
/// new Image(frame).On("Win").Sized(400, 300).With(
///     new Label("Hello").On("Msg").At(0, 40).Into(out var msg));
/// </code>
/// Each returns the part that it was given.
/// </summary>
public static class Build
{
    /// <summary>Puts a component on a new node.</summary>
    public static T On<T>(this T component, string name) where T : Component => new Node(name).Attach(component);

    /// <summary>Puts a component on the node of an existing part.</summary>
    public static T On<T>(this T component, IPart part) where T : Component => part.Node.Attach(component);

    /// <summary>Adds children, back to front.</summary>
    public static T With<T>(this T part, params IEnumerable<IPart> children) where T : IPart
    {
        foreach (var child in children)
            part.Node.Add(child);
        return part;
    }

    /// <summary>Attaches one more component to the part's node.</summary>
    public static T And<T>(this T part, Component component) where T : IPart => part.Set(node => node.Attach(component));

    /// <summary>Names the part for wiring, without breaking the tree apart.</summary>
    public static T Into<T>(this T part, out T variable) where T : IPart => variable = part;

    public static T Named<T>(this T part, string name) where T : IPart => part.Set(node => node.Name = name);

    public static T At<T>(this T part, float x, float y) where T : IPart => part.Set(node => node.Position = new(x, y));

    public static T Sized<T>(this T part, float width, float height) where T : IPart => part.Sized(new Vector2(width, height));

    public static T Sized<T>(this T part, Vector2 size) where T : IPart => part.Set(node => node.Size = size);

    public static T Pivoted<T>(this T part, Vector2 pivot) where T : IPart => part.Set(node => node.Pivot = pivot);

    public static T Scaled<T>(this T part, float scale) where T : IPart => part.Set(node => node.Scale *= scale);

    public static T Mirrored<T>(this T part) where T : IPart => part.Set(node => node.Scale *= new Vector2(-1, 1));

    public static T Rotated<T>(this T part, float degrees) where T : IPart => part.Set(node => node.Rotation = degrees);

    public static T Faded<T>(this T part, float alpha) where T : IPart => part.Set(node => node.Alpha = alpha);

    public static T Sorted<T>(this T part, Sorting sorting) where T : IPart => part.Set(node => node.Sorting = sorting);

    public static T Hidden<T>(this T part) where T : IPart => part.Set(node => node.Active = false);

    public static T Clipped<T>(this T part) where T : IPart => part.Set(node => node.ClipsChildren = true);

    /// <summary>Makes the part take touches, so that none reaches what lies below it.</summary>
    public static T Solid<T>(this T part) where T : IPart => part.Set(node => node.Touchable = true);

    private static T Set<T>(this T part, Action<Node> change) where T : IPart
    {
        change(part.Node);
        return part;
    }
}
