namespace Nubi.Engine;

/// <summary>Something that an <see cref="Image"/> can show: a drawing, a texture or a shape.</summary>
public abstract class Sprite
{
    /// <summary>Its native size; zero for a shape that has none.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>Where its origin lies, as a <see cref="Node.Pivot"/>.</summary>
    public virtual Vector2 Pivot => Pivots.Center;

    /// <summary>
    /// Whether a small one that stands still may be kept as pixels and copied: true for shapes that cost more to draw than to
    /// copy. Such a sprite must draw the same whenever its rectangle's size and its tint are the same.
    /// </summary>
    public virtual bool KeepsAsPixels => false;

    /// <summary>How far it draws outside its rectangle, with an outline or a shadow.</summary>
    public virtual float Overhang => 0;

    /// <summary>
    /// Goes up with every change to what it draws. The screen keeps what it has drawn and draws it again only when something
    /// changes, so a sprite that can change must call <see cref="Changed"/>.
    /// </summary>
    public int Version { get; private set; }

    public abstract void Draw(Painter painter, Rect rect);

    /// <summary>The part of the rectangle that drawing it there covers wholly, if any.</summary>
    internal virtual Rect? OpaqueWithin(Rect rect) => null;

    protected void Changed() => Version++;

    /// <summary>Repeats it over a rectangle. A shape has nothing to repeat and just fills it.</summary>
    public virtual void DrawTiled(Painter painter, Rect rect, Vector2 tile) => Draw(painter, rect);
}
