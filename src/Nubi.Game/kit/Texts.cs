namespace Nubi.Game;

/// <summary>The type scale. Give a label a size and its text shrinks to fit, never below 18.</summary>
public static class Texts
{
    public static Label Figure(string name, Caption caption = default) => Make(name, caption, 44);

    public static Label Title(string name, Caption caption = default) => Make(name, caption, 32);

    public static Label Heading(string name, Caption caption = default) => Make(name, caption, 28);

    public static Label Body(string name, Caption caption = default) => Make(name, caption, 24);

    public static Label Note(string name, Caption caption = default) => Make(name, caption, 20);

    public static Label Small(string name, Caption caption = default) => Make(name, caption, 18);

    public static Label Colored(this Label label, Color color)
    {
        label.TextColor = color;
        return label;
    }

    /// <summary>White with an ink edge, for text on berry or on a picture.</summary>
    public static Label Outlined(this Label label)
    {
        label.Outline = (Palette.Ink, MathF.Round(label.FontSize * 0.22f));
        return label.Colored(Palette.White);
    }

    /// <summary>Sets both where the text stands in its rectangle and the point that the label is placed by.</summary>
    public static Label Aligned(this Label label, Vector2 side)
    {
        label.Align = side;
        return label.Pivoted(side);
    }

    public static Label Wrapped(this Label label, float width, float height)
    {
        label.Wraps = true;
        return label.Sized(width, height);
    }

    /// <summary>Reads colour and bold tags. Pass what players typed through <see cref="RichText.Escape"/>.</summary>
    public static Label Styled(this Label label)
    {
        label.Rich = true;
        return label;
    }

    /// <summary>Takes the size of its text, for use in a row or column.</summary>
    public static Label Fitted(this Label label)
    {
        label.SizesNode = true;
        return label;
    }

    private static Label Make(string name, Caption caption, float size)
    {
        var label = new Label(caption.Text ?? "") { FontSize = size, TextColor = Palette.Ink }.On(name);
        return caption.Term is { } term ? label.And(new LocalizedLabel(term)) : label;
    }
}
