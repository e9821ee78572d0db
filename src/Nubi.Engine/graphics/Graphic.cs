namespace Nubi.Engine;

/// <summary>A component that draws. A node's graphics are drawn in their order, and then its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint that everything it draws is multiplied by.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>, from 0 to 1.</summary>
    public float Alpha { get => Color.Opacity; set => Color = Color.WithOpacity(value); }

    /// <summary>A rectangle that holds all that it draws. While that is out of sight, it is not drawn.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>A rectangle of the node that it covers wholly when drawn untinted, if it has one.</summary>
    internal virtual Rect? OpaqueArea => null;

    protected internal abstract void Draw(Painter painter);
}
