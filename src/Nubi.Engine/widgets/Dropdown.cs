namespace Nubi.Engine;

/// <summary>One of several options, chosen from a list that unfolds on a tap. Its value is the option's index.</summary>
public sealed class Dropdown : ValueWidget<int>, IPressHandler
{
    private Node? popup;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Builds the open list, with its pivot at the top. Its entries call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, Node> BuildList { get; init; }

    /// <summary>The space between the drop-down and its open list.</summary>
    public float Gap { get; init; } = 8;

    public void Choose(int index)
    {
        Fold();
        Value = index;
    }

    void IPressHandler.OnTap(Finger finger)
    {
        if (popup == null)
            Unfold();
    }

    protected override int Accept(int value) => Math.Max(0, Math.Min(value, Options.Count - 1));

    protected override void Show() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnDisabled() => Fold();

    private void Unfold()
    {
        var list = BuildList(this);
        popup = Node.Add(new Node("Popup") { Sorting = SortingAbove(Node) }.With(
            new Button(Fold).On("Outside").Sized(4 * Screen.Size),
            list));

        Layout.ArrangeAll(popup);
        list.Position = new Vector2(Node.Rect.Center.X, Node.Rect.Bottom - Gap);
        if (list.ToScreen(list.Rect.Min).Y < Screen.Rect.Bottom)
            list.Y = Node.Rect.Top + Gap + list.Height;
    }

    private void Fold()
    {
        popup?.Hidden().Destroy();
        popup = null;
    }

    // A piece of its own at the same place is drawn after the rest of its canvas, and outside any clip.
    private static Sorting SortingAbove(Node node) =>
        node.Sorting ?? (node.Parent is { } parent ? SortingAbove(parent) : default);
}
