namespace Nubi.Engine;

/// <summary>One shape of a body, in world units about the body's node. A sensor feels contacts and stops nothing.</summary>
public sealed record Collider
{
    private Collider(ColliderShape shape, Vector2 size, Vector2 offset, IReadOnlyList<Vector2> points) =>
        (Shape, Size, Offset, Points) = (shape, size, offset, points);

    public ColliderShape Shape { get; }

    /// <summary>The width and height of a box; the diameter, twice, of a circle.</summary>
    public Vector2 Size { get; }

    public Vector2 Offset { get; }

    /// <summary>The corners of a polygon, counter-clockwise, or the two ends of an edge.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public float Friction { get; init; } = 0.5f;

    /// <summary>How much of its speed a contact gives back: 0 stops dead, 1 bounces for ever.</summary>
    public float Bounce { get; init; }

    /// <summary>Mass for each square world unit, relative to the other bodies.</summary>
    public float Density { get; init; } = 1;

    public bool IsSensor { get; init; }

    public static Collider Circle(float radius, Vector2 offset = default) =>
        new(ColliderShape.Circle, new Vector2(2 * radius), offset, []);

    public static Collider Box(float width, float height, Vector2 offset = default) =>
        new(ColliderShape.Box, new Vector2(width, height), offset, []);

    /// <summary>A convex polygon of at most eight corners.</summary>
    public static Collider Polygon(params Vector2[] corners) => new(ColliderShape.Polygon, default, default, corners);

    /// <summary>A line that stops things from either side, for floors and walls.</summary>
    public static Collider Edge(Vector2 from, Vector2 to) => new(ColliderShape.Edge, default, default, [from, to]);
}

public enum ColliderShape
{
    Circle,
    Box,
    Polygon,
    Edge,
}
