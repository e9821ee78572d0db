/*
 * Builds the controls of forms, and the rows that set a caption beside one. Each control method
 * draws its shapes, then puts the component on the outer node and hands it the inner parts it
 * works with. Row takes a finished control and uses its name and width, so both must be set
 * beforehand. OptionList is passed to the dropdown as a function, so that the list is built on
 * request.
 */
namespace Nubi.Game;

/// <summary>The widgets that hold a value.</summary>
public static class Fields
{
    private const float Inset = 16;
    private const float OptionHeight = 40;

    public static Toggle Switch(string name)
    {
        var track = Pictures.Shape(name, Look.Track, 72, 38).With(
            Pictures.Shape("Knob", Look.Pill(Palette.White), 26, 26).Into(out var knob));
        return new Toggle(on =>
        {
            track.Sprite = on ? Look.Pill(Palette.Mint) : Look.Track;
            // At 17 the knob, 26 wide, ends at 30, which is 6 short of the track's end at 36.
            knob.Node.X = on ? 17 : -17;
        }).On(track);
    }

    public static Slider Slider(string name, float length, float min = 0, float max = 1, float step = 0, bool upright = false)
    {
        // A unit vector along the slider lets one set of sums serve both directions; One - along
        // is the direction across it.
        var along = upright ? Vector2.UnitY : Vector2.UnitX;
        // For a length of 200 the groove is 176 by 14 lying, and 14 by 176 upright.
        var groove = along * (length - 24) + (Vector2.One - along) * 14;
        // The fill is pivoted at the groove's low end, left or bottom, so it stays anchored there
        // while its length changes. For a length of 200 that is -88.
        var start = -along * (length - 24) / 2;
        var slider = new Node(name).Sized(along * length + (Vector2.One - along) * Measures.FieldHeight).With(
            Pictures.Shape("Track", Look.Track, groove.X, groove.Y),
            Pictures.Shape("Fill", Look.Pill(Palette.SkyShade), 14, 14).Pivoted(upright ? Pivots.Bottom : Pivots.Left).At(start.X, start.Y)
                .Into(out var fill),
            Pictures.Shape("Handle", new Ball(Tone.Primary), 38, 38).Into(out var handle));
        return new Slider { Handle = handle.Node, Fill = fill.Node, Min = min, Max = max, Step = step }.On(slider);
    }

    public static Dropdown Dropdown(string name, float width, IReadOnlyList<string> options)
    {
        var box = Pictures.Shape(name, Look.Input, width, Measures.FieldHeight).With(
            Texts.Body("Caption").Aligned(Pivots.Left).Sized(width - 60, 0).At(Inset - width / 2, 0).Into(out var caption),
            Pictures.Icon("caret", 36).At(width / 2 - 24, 0));
        // The caption starts empty here; the dropdown receives the label along with the options.
        return new Dropdown { Options = options, Caption = caption, BuildList = OptionList }.On(box);
    }

    /// <param name="lines">More than one makes a taller field whose text wraps.</param>
    public static TextField Text(string name, float width, Caption hint = default, int maxLength = 200, int lines = 1)
    {
        // Each line after the first adds 32, so three lines make the field 64 taller.
        var height = Measures.FieldHeight + (lines - 1) * 32;
        // The room for the text. The clipped view around it is 6 wider and 10 taller, so a caret
        // at the text's edge has 3 to spare at the sides and 5 above and below.
        var room = new Vector2(width - 2 * Inset, height - 20);
        var box = Pictures.Shape(name, Look.Input, width, height).With(
            new Node("View").Sized(room + new Vector2(6, 10)).Clipped().With(
                Line("Hint", hint).Colored(Palette.Hint).Into(out var placeholder),
                Line("Text", default).Into(out var label).With(
                    Image.Flat(Palette.Ink).On("Caret").Sized(2, 26).Hidden().Into(out var caret),
                    Image.Flat(Palette.BerryShade).On("Underline").Sized(0, 2).Pivoted(Pivots.Left).Into(out var underline))));
        // With the smallest size equal to the full one, long text has no smaller size to shrink
        // to.
        label.SmallestSize = label.FontSize;
        return new TextField
        {
            Label = label,
            Caret = caret.Node,
            Underline = underline.Node,
            Placeholder = placeholder.Node,
            MaxLength = maxLength,
        }.On(box);

        // The hint and the text share one box, wrapping and alignment, so typed text begins where
        // the hint did.
        Label Line(string part, Caption caption)
        {
            var line = Texts.Body(part, caption).Sized(room);
            (line.Wraps, line.Align) = (lines > 1, lines > 1 ? Pivots.TopLeft : Pivots.Left);
            return line;
        }
    }

    /// <summary>A line of a form: a caption on the left and its control on the right.</summary>
    public static Node Row(Caption caption, float width, IPart control) =>
        Frames.Well($"{control.Node.Name}Row", width, 68).With(
            Texts.Body("Caption", caption).Aligned(Pivots.Left).Sized(width - control.Node.Width - 48, 0).At(20 - width / 2, 0),
            control.At((width - control.Node.Width) / 2 - Inset, 0)).Node;

    /// <summary>A taller line of a form, which begins with a drawing of the folder "Icons".</summary>
    public static Node Row(string icon, Caption caption, float width, IPart control) =>
        Frames.Well($"{control.Node.Name}Row", width, 84).With(
            Pictures.Icon(icon, 60).At(48 - width / 2, 0),
            Texts.Heading("Caption", caption).Aligned(Pivots.Left).Sized(width - control.Node.Width - 128, 0)
                .At(92 - width / 2, 0),
            control.At((width - control.Node.Width) / 2 - Measures.Margin, 0)).Node;

    /// <summary>
    /// Reads the width, options and value at the time of the call, so the mint mark falls on the
    /// option chosen by then.
    /// </summary>
    private static Node OptionList(Dropdown dropdown)
    {
        var width = dropdown.Node.Width;
        var list = Pictures.Shape("List", Look.Input, width, 0).Pivoted(Pivots.Top).Solid();
        var column = LineLayout.Column(0).On(list);
        // The padding of 6 on each side matches the options, which are 12 narrower than the list.
        column.Padding = new Vector2(6);
        return list.With(dropdown.Options.Select(Option)).Node;

        Button Option(string text, int index) =>
            new Button(() => dropdown.Choose(index)).On($"Option{index}").Sized(width - 12, OptionHeight)
                .And(new Image(index == dropdown.Value ? new Box(Palette.Mint, 10) : null)).With(
                    Texts.Body("Text", text).Aligned(Pivots.Left).Sized(width - 2 * Inset, 0).At(Inset - width / 2, 0));
    }
}
