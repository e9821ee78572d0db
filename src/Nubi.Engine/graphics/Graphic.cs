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

    /// <summary>
    /// Whether it may draw differently from one frame to the next without calling <see cref="Changed"/>; if so, it is drawn
    /// afresh every frame. One that tells its changes is drawn again only when they, its node's rectangle, its place on the
    /// screen or its tint change.
    /// </summary>
    protected internal virtual bool DrawsLive => true;

    /// <summary>A rectangle of the node that it covers wholly when drawn untinted, if it has one.</summary>
    internal virtual Rect? OpaqueArea => null;

    /// <summary>Goes up with every change to what it draws, for a graphic that does not draw live.</summary>
    internal virtual long Look => version;

    private long version;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Says that what it draws has changed.</summary>
    protected void Changed() => version++;

    /// <summary>Sets a field that what it draws depends on, and says so if it changes.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }
}
