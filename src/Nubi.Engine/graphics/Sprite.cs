namespace Nubi.Engine;

/// <summary>Something that an <see cref="Image"/> can show: a drawing, a texture or a shape.</summary>
public abstract class Sprite
{
    /// <summary>Its native size; zero for a shape that has none.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>Where its origin lies, as a <see cref="Node.Pivot"/>.</summary>
    public virtual Vector2 Pivot => Pivots.Center;

    /// <summary>How far it draws outside its rectangle, with an outline or a shadow.</summary>
    public virtual float Overhang => 0;

    public abstract void Draw(Painter painter, Rect rect);

    /// <summary>The part of the rectangle that drawing it there covers wholly, if any.</summary>
    internal virtual Rect? OpaqueWithin(Rect rect) => null;

    /// <summary>Repeats it over a rectangle. A shape has nothing to repeat and just fills it.</summary>
    public virtual void DrawTiled(Painter painter, Rect rect, Vector2 tile) => Draw(painter, rect);
}
