namespace Nubi.Engine;

/// <summary>An upright rectangle in a y-up space, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Min.X + Size.X;
    public float Bottom => Min.Y;
    public float Top => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The nearest point inside. Along a side of negative length, that is the middle.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Vector2.Min(Min, Center), Vector2.Max(Max, Center));

    /// <summary>The rectangle grown on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => Grown(new Vector2(margin));

    public Rect Grown(Vector2 margin) => new(Min - margin, Size + 2 * margin);

    /// <summary>Width times height; nothing for an empty rectangle.</summary>
    public float Area => Math.Max(0, Width) * Math.Max(0, Height);

    /// <summary>The smallest rectangle that holds both; an empty one adds nothing.</summary>
    public Rect Union(Rect other) =>
        Area <= 0 ? other
        : other.Area <= 0 ? this
        : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The smallest upright rectangle around this one once it has been transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
