/*
 * Sends each link's click to Utility, and closes by hiding the node, so the same panel can be
 * shown again.
 */
namespace Nubi.Game;

/// <summary>The options' credits, with a button for each link that is set.</summary>
public sealed class CreditWin : Component
{
    public required Node panel;

    public void OnClickReview() => Utility.GoReview();

    public void OnClickYoutube() => Utility.GoYouTube();

    public void OnClickBlog() => Utility.GoBlog();

    public void OnClickMore() => Utility.GoMoreGames();

    public void OnClickClose()
    {
        // Blocks further taps while the panel shrinks.
        Node.Interactable = false;
        panel.ScaleTo(0, 0.2f).Eased(Ease.InBack).Then(() =>
        {
            // Undoes the shrinking and the block, ready for the next opening.
            panel.Scale = Vector2.One;
            (Node.Active, Node.Interactable) = (false, true);
        });
    }
}
