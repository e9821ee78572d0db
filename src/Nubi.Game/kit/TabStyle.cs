/*
 * Walks the whole row on each call, so the earlier choice is undone without being remembered, and
 * a chosen index outside the row leaves every button unselected.
 */
namespace Nubi.Game;

/// <summary>How the chosen button of a row differs from the others.</summary>
public sealed record TabStyle(Sprite Selected, float SelectedHeight, Sprite Unselected, float UnselectedHeight)
{
    public void Select(IReadOnlyList<Node> buttons, int chosen)
    {
        foreach (var (index, button) in buttons.Index())
        {
            var on = index == chosen;
            button.Require<Image>().Sprite = on ? Selected : Unselected;
            button.Height = on ? SelectedHeight : UnselectedHeight;
            // A button without a label below it just skips the colour.
            button.GetBelow<Label>()?.TextColor = on ? Palette.Ink : Palette.Cocoa;
        }
    }
}
