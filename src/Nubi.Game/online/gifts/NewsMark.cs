namespace Nubi.Game;

/// <summary>
/// The home's news badge. News can come while another scene is up, so the mark is kept here and the home's button shows it
/// whenever it comes into being.
/// </summary>
public sealed class NewsMark
{
    private bool shown;
    private Node? view;

    public bool Active
    {
        get => shown;
        set
        {
            shown = value;
            if (view is { IsAlive: true })
                view.Active = value;
        }
    }

    public void Bind(Node button)
    {
        view = button;
        button.Active = shown;
    }
}
