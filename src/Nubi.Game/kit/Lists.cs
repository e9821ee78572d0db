namespace Nubi.Game;

/// <summary>Scrolling and paged lists. What they show goes under the view's content.</summary>
public static class Lists
{
    private const float BarRoom = 28;

    /// <summary>As many cells to a row as fit beside the scroll bar.</summary>
    public static ScrollView Grid(string name, float width, float height, Vector2 cell)
    {
        var columns = Math.Max(1, (int)((width - BarRoom - Measures.Gap) / (cell.X + Measures.Gap)));
        var used = columns * (cell.X + Measures.Gap) - Measures.Gap;
        var grid = new GridLayout(columns, cell, Measures.Gap) { Padding = new((width - BarRoom + Measures.Gap - used) / 2, Measures.Gap) };
        return Scrolling(name, width, height, grid.On("Content").Node);
    }

    /// <summary>Rows of any height, one below the other. <see cref="RowWidth"/> fills the view.</summary>
    public static ScrollView Column(string name, float width, float height)
    {
        var column = LineLayout.Column(Measures.Gap);
        column.Padding = new Vector2(Measures.Gap);
        return Scrolling(name, width, height, column.On("Content").Node);
    }

    public static float RowWidth(float viewWidth) => viewWidth - BarRoom - 2 * Measures.Gap;

    /// <summary>Pages of the given size that snap, with arrows at the sides and room for <see cref="Bullet"/>s below.</summary>
    public static Node Pager(string name, float width, float height, out HorizontalScrollSnap snap)
    {
        var pager = new Node(name).Sized(width, height).With(
            new ScrollView { Content = LineLayout.Row(0).On("Content").Into(out var pages).Node, Horizontal = true }
                .On("View").Sized(width, height).With(pages).Into(out var view),
            Buttons.Round("Prev", "chevron", Tone.Primary).Mirrored().At(-width / 2 - 8, 0).Into(out var previous),
            Buttons.Round("Next", "chevron", Tone.Primary).At(width / 2 + 8, 0).Into(out var next),
            LineLayout.Row(10).On("Bullets").At(0, -height / 2 - 18).Into(out var bullets));
        bullets.Node.Interactable = false;
        snap = new HorizontalScrollSnap { Pagination = bullets.Node, NextButton = next, PrevButton = previous }.On(view);
        return pager;
    }

    public static Toggle Bullet()
    {
        var dot = Pictures.Shape("Bullet", Look.Track, 14, 14);
        return new Toggle(on => dot.Sprite = on ? Look.Pill(Palette.Berry) : Look.Blob(Palette.Stone)).On(dot);
    }

    private static ScrollView Scrolling(string name, float width, float height, Node content)
    {
        var view = new ScrollView { Content = content }.On(name).Sized(width, height).With(content);
        var length = height - 2 * Measures.Gap;
        var bar = new Node("Scrollbar").Sized(BarRoom, length).At((width - BarRoom) / 2 - 4, 0).With(
            Pictures.Shape("Track", Look.Blob(Palette.PaperShade), 14, length),
            Pictures.Shape("Thumb", Look.Pill(Palette.Wood), 14, length).Into(out var thumb));
        return view.With(new Scrollbar(view, thumb.Node).On(bar));
    }
}
