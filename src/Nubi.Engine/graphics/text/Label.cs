using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// Shows a text in its node's rectangle, or about the origin of a node without a size. A text that does not fit shrinks, down
/// to <see cref="SmallestSize"/>. Its colour is <see cref="TextColor"/>, which <see cref="Graphic.Color"/> tints.
/// </summary>
public sealed class Label(string text = "") : Graphic, IArranger
{
    /// <summary>Over how many characters' time one character grows into place.</summary>
    private const float GrowingSpan = 3;

    private TextLayout? layout;
    private (string, float, float, float, bool, bool, Vector2, float) laidOutFor;

    public string Text { get; set => Set(ref field, value); } = text;
    public float FontSize { get; set => Set(ref field, value); } = 24;
    public float SmallestSize { get; set => Set(ref field, value); } = 18;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set => Set(ref field, value); } = 1.35f;

    public Color TextColor { get; set => Set(ref field, value); } = Color.White;
    public (Color Color, float Width) Outline { get; set => Set(ref field, value); }

    /// <summary>Where the text stands in the rectangle: one of <see cref="Pivots"/>.</summary>
    public Vector2 Align { get; set => Set(ref field, value); } = Pivots.Center;

    /// <summary>Whether tags are read as <see cref="RichText"/>. Off by default, so that texts from outside are safe.</summary>
    public bool Rich { get; set => Set(ref field, value); }

    /// <summary>Whether lines break at the node's width.</summary>
    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>Makes the node take the text's size (only its height, when wrapping), for use in layouts.</summary>
    public bool SizesNode { get; set => Set(ref field, value); }

    /// <summary>How much of the text shows, from 0 to 1, in reading order. Hidden characters keep their places.</summary>
    public float Reveal { get; set => Set(ref field, value); } = 1;

    /// <summary>Whether characters grow into place as they are revealed, instead of just appearing.</summary>
    public bool GrowsIn { get; set => Set(ref field, value); }

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the text spills out of the rectangle even at its smallest size.</summary>
    public bool Overflows => !Fits(Layout);

    protected internal override bool DrawsLive => false;

    public override Rect Bounds => new Rect(Anchor - Align * TextSize, TextSize).Grown(FontSize / 2 + Outline.Width);

    private Vector2 Anchor => Node.Rect.Min + Align * Node.Size;

    private Vector2 Origin => Anchor + new Vector2(0, (1 - Align.Y) * TextSize.Y);

    /// <summary>The room for the text; zero along an axis where it is free.</summary>
    private Vector2 Room => SizesNode ? new Vector2(Wraps ? Node.Width : 0, 0) : Node.Size;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, SmallestSize, LineSpacing, Rich, Wraps, Room, Align.X);
            if (layout == null || wanted != laidOutFor)
                (layout, laidOutFor) = (Shrunk(FontSize), wanted);
            return layout;
        }
    }

    /// <summary>The middle of a caret before that index of the text, in the node's space.</summary>
    public Vector2 CaretAt(int index) => Origin + Layout.CaretAt(index) * new Vector2(1, -1);

    /// <summary>The caret index nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 point) => Layout.IndexAt((point - Origin) * new Vector2(1, -1));

    void IArranger.Arrange()
    {
        if (SizesNode)
            Node.Size = new Vector2(Wraps ? Node.Width : TextSize.X, TextSize.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.CanvasAt(Origin);
        if (Outline.Width > 0)
            DrawPass(painter, canvas, outline: true);
        DrawPass(painter, canvas, outline: false);
    }

    private void DrawPass(Painter painter, SKCanvas canvas, bool outline)
    {
        if (Reveal >= 1)
        {
            foreach (var run in Layout.Runs)
                canvas.DrawText(run.Blob, 0, 0, PaintFor(run));
            return;
        }

        var singles = Layout.Singles;
        var span = GrowsIn ? GrowingSpan : 1;
        var front = Reveal * (singles.Length + span - 1);
        for (var i = 0; i < Math.Min(singles.Length, GrowsIn ? front : (int)front); i++)
        {
            // In steps of a quarter, since every size of a glyph is rendered and cached anew.
            var scale = MathF.Ceiling(4 * Math.Min(1, (front - i) / span)) / 4;
            canvas.Save();
            canvas.Scale(scale, scale, singles[i].Middle.X, singles[i].Middle.Y);
            canvas.DrawText(singles[i].Blob, 0, 0, PaintFor(singles[i]));
            canvas.Restore();
        }

        SKPaint PaintFor(TextLayout.Run run) =>
            outline ? painter.Stroke(Outline.Color, Outline.Width) : painter.Fill(run.Color ?? TextColor);
    }

    private TextLayout Shrunk(float size)
    {
        var wrapWidth = Wraps && Room.X > 0 ? Room.X : float.PositiveInfinity;
        var set = new TextLayout(App.Assets.Font, Text, Rich, size, LineSpacing, wrapWidth, Align.X);
        return Fits(set) || size - 1 < SmallestSize ? set : Shrunk(size - 1);
    }

    private bool Fits(TextLayout set) =>
        (Room.X <= 0 || set.Size.X <= Room.X + 0.5f) && (Room.Y <= 0 || set.Size.Y <= Room.Y + 0.5f);
}
