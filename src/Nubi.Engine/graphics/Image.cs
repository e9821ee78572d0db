using SkiaSharp;

namespace Nubi.Engine;

/// <summary>Shows a sprite in its node's rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly Box Plain = new(Color.White);

    public Sprite? Sprite { get; set => Set(ref field, value); } = sprite;

    public ImageMode Mode { get; set => Set(ref field, value); }

    /// <summary>When tiled, how many of the sprite's pixels go to one unit: the more, the smaller the tiles.</summary>
    public float PixelsPerUnit { get; set => Set(ref field, value); } = 1;

    /// <summary>How much shows, from 0 to 1, as a sector that opens clockwise from the top.</summary>
    public float FillAmount { get; set => Set(ref field, value); } = 1;

    public override Rect Bounds => Node.Rect.Grown(Sprite?.Overhang ?? 0);

    protected internal override bool DrawsLive => false;

    internal override long Look => base.Look + ((long)(Sprite?.Version ?? 0) << 40);

    internal override Rect? OpaqueArea => FillAmount >= 1 && Mode != ImageMode.KeepAspect ? Sprite?.OpaqueWithin(Node.Rect) : null;

    /// <summary>An image that fills its rectangle with its <see cref="Graphic.Color"/>.</summary>
    public static Image Flat(Color color) => new(Plain) { Color = color };

    /// <summary>Gives the node the sprite's own size and origin.</summary>
    public Image AtNativeSize()
    {
        if (Sprite != null)
            (Node.Size, Node.Pivot) = (Sprite.Size, Sprite.Pivot);
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown || FillAmount <= 0)
            return;

        var rect = Node.Rect;
        if (FillAmount < 1)
            ClipToSector(painter, rect);

        if (Mode == ImageMode.Tiled)
            shown.DrawTiled(painter, rect, shown.Size / Math.Max(PixelsPerUnit, 0.01f));
        else if (Mode == ImageMode.KeepAspect && shown.Size != Vector2.Zero)
            shown.Draw(painter, Fitted(shown.Size, rect));
        else if (!shown.KeepsAsPixels || FillAmount < 1 || !painter.DrawKept(shown, rect))
            shown.Draw(painter, rect);

        if (FillAmount < 1)
            painter.PopClip();
    }

    private static Rect Fitted(Vector2 size, Rect room) =>
        Rect.Around(room.Center, size * Math.Min(room.Width / size.X, room.Height / size.Y));

    private void ClipToSector(Painter painter, Rect rect)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, -rect.Center.Y);
        builder.ArcTo(Painter.Flip(Rect.Around(rect.Center, 2 * rect.Size)), -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        painter.PushClip(sector);
    }
}
